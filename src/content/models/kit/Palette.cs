namespace Crustworks.Content.Models;

/// <summary>
/// Every colour of the game. Shades are made from these with <see cref="Colour.Lighter"/>, <see cref="Colour.Darker"/> and
/// <see cref="Colour.Mixed"/>.
/// </summary>
public static class Palette
{
    public static readonly Colour Tomato = Colour.Hex(0xE8452C);
    public static readonly Colour Cheese = Colour.Hex(0xFFC53D);
    public static readonly Colour Crust = Colour.Hex(0xD9954A);
    public static readonly Colour Basil = Colour.Hex(0x46B450);
    public static readonly Colour Sky = Colour.Hex(0x3FA9F5);
    public static readonly Colour Cream = Colour.Hex(0xFFF4DF);
    public static readonly Colour Steel = Colour.Hex(0x8FA3B3);
    public static readonly Colour Ink = Colour.Hex(0x3B2318);

    public static readonly Colour White = Colour.White;
    public static readonly Colour Rose = Colour.Hex(0xFF6F9C);
    public static readonly Colour Plum = Colour.Hex(0x8E4FD0);
    public static readonly Colour Orange = Colour.Hex(0xFF8A2B);
    public static readonly Colour Teal = Colour.Hex(0x2FB8AC);
    public static readonly Colour Navy = Colour.Hex(0x2F4B7C);
    public static readonly Colour Grey = Colour.Hex(0xABA7A2);
    public static readonly Colour Slate = Colour.Hex(0x4A5560);
    public static readonly Colour Sand = Colour.Hex(0xF3DDB5);
    public static readonly Colour Dough = Colour.Hex(0xFBE7BC);
    public static readonly Colour Wood = Colour.Hex(0xB97A45);
    public static readonly Colour Brick = Colour.Hex(0xC9623F);
    public static readonly Colour Glass = Colour.Hex(0xB5E3F7);
    public static readonly Colour Grass = Colour.Hex(0x8FCB62);
    public static readonly Colour Asphalt = Colour.Hex(0x747C88);

    /// <summary>The tint of a locked thing, on a material with a high <see cref="Material.Bleach"/>.</summary>
    public static readonly Colour Ghost = Colour.Hex(0xF0F8FF);

    private static readonly Colour[] LineAccents = [Tomato, Sky, Rose, Cheese, Basil, Plum, Orange];

    /// <summary>A warm afternoon sun from the south-west, so that the faces the player sees are lit.</summary>
    public static Daylight Daylight { get; } = new(
        SunDirection: Vector3.Normalize(new(0.44f, -0.78f, 0.45f)),
        Sun: new(0.35f, 0.31f, 0.23f),
        Sky: new(0.75f, 0.76f, 0.82f),
        Ground: new(0.80f, 0.73f, 0.65f),
        Background: Grass);

    public static Colour LineAccent(int lineIndex) => LineAccents[lineIndex];
}
