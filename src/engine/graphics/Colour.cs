/*
 * Keeps a colour in one vector, so that mixing is a single interpolation over all four channels.
 * Each operation returns a new value.
 */
namespace Crustworks.Engine.Graphics;

/// <summary>Red, green, blue and alpha from 0 to 1, as they appear on the screen.</summary>
public readonly record struct Colour(Vector4 Vector)
{
    public Colour(float red, float green, float blue, float alpha = 1)
        : this(new Vector4(red, green, blue, alpha))
    {
    }

    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Red => new(1, 0, 0);

    public static Colour Clear => new(1, 1, 1, 0);

    public float Alpha => Vector.W;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Colour WithAlpha(float alpha) => new(Vector with { W = alpha });

    /// <summary>
    /// A share of 0 gives this colour and 1 the other, alpha included. The share is not clamped.
    /// </summary>
    public Colour Mixed(Colour other, float share) => new(Vector4.Lerp(Vector, other.Vector, share));

    /// <summary>
    /// White takes this colour's alpha first, so mixing leaves the transparency unchanged.
    /// </summary>
    public Colour Lighter(float share) => Mixed(White.WithAlpha(Alpha), share);

    public Colour Darker(float share) => Mixed(Black.WithAlpha(Alpha), share);
}
