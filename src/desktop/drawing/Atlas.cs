/*
 * Packs icons and letter images into a single texture and hands out the Region where each one
 * lies. The constructor rasterises everything in parallel, plans the layout to learn the texture's
 * height, then uploads in the same order on the calling thread. Later, GlyphOf draws missing
 * characters into the rows left spare. A Shelf does the packing both times, and the sprite and
 * glyph dictionaries remember the results.
 */
using Silk.NET.OpenGL;

namespace Crustworks.Desktop.Drawing;

/// <summary>A rectangle of the atlas by its bottom left and top right texture coordinates, and its size in the source's own units.</summary>
internal readonly record struct Region(Vector2 UvMin, Vector2 UvMax, Vector2 Size);

/// <summary>
/// Corner and the region's size are for text of size 1; the renderer multiplies them by the text
/// size.
/// </summary>
internal readonly record struct Glyph(float Advance, Vector2 Corner, Region Region);

/// <summary>Every icon and glyph in one mip-mapped texture, filled at start so that no screen stutters when it first opens.</summary>
internal sealed class Atlas
{
    private const int Width = 4096;
    /// <summary>
    /// One texel of mip level 3 covers 8 by 8 texels of the full image, so a gap of 8 limits how
    /// far neighbours blend into each other. Change it together with SmallestMipLevel.
    /// </summary>
    private const int Gutter = 8;
    private const int SmallestMipLevel = 3;
    private const int RoomForLateGlyphs = 320;

    private readonly GL _gl;
    private readonly (Typeface Bold, Typeface SemiBold) _faces = Typeface.Load();
    private readonly Dictionary<string, Region> _sprites = [];
    private readonly Dictionary<(char Character, bool IsBold), Glyph> _glyphs = [];
    private readonly int _height;
    /// <summary>
    /// Not readonly: Take changes the struct, and on a readonly field it would change a copy.
    /// </summary>
    private Shelf _shelf;

    public Atlas(GL gl)
    {
        _gl = gl;
        // Tallest first wastes little room in each row. The name breaks ties, because the parallel
        // query returns icons in no fixed order.
        var icons = Directory.GetFiles(Folders.Asset("icons"), "*.svg").AsParallel()
            .Select(path => (Name: Path.GetFileNameWithoutExtension(path),
                Bitmap: SvgFile.Rasterise(path, side => side <= 160 ? 1.5f : 1.25f, out var size), Size: size))
            .ToList().OrderByDescending(icon => icon.Bitmap.Height).ThenBy(icon => icon.Name, StringComparer.Ordinal).ToList();
        // The 95 characters from space to tilde, each in both weights.
        var glyphs = Enumerable.Range(' ', 95).SelectMany(code => new[] { ((char)code, true), ((char)code, false) })
            .AsParallel().AsOrdered().Select(key => (Key: key, Image: Draw(key))).ToList();

        // A rehearsal on a separate shelf. The uploads below must take the same sizes in the same
        // order, or the height won't fit them.
        var plan = default(Shelf);
        icons.ForEach(icon => plan.Take(icon.Bitmap.Width, icon.Bitmap.Height));
        glyphs.ForEach(glyph => plan.Take(glyph.Image.Width, glyph.Image.Height));
        // Rounded down to a multiple of 8 so that three halvings come out even: 1001 + 320 = 1321
        // becomes 1320, then 660, 330 and 165.
        _height = (plan.Bottom + RoomForLateGlyphs) / Gutter * Gutter;

        Handle = gl.NewTexture(TextureWrapMode.ClampToEdge, TextureMinFilter.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestMipLevel);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
        gl.SetPixels(Width, _height, new byte[Width * _height * 4]);
        foreach (var (name, bitmap, size) in icons)
        {
            _sprites[name] = Upload(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan(), size);
            bitmap.Dispose();
        }

        glyphs.ForEach(glyph => Add(glyph.Key, glyph.Image));
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // Both corners are the disc's centre, so a quad of any size samples that one spot.
        var disc = _sprites["ui-disc"];
        Solid = new Region((disc.UvMin + disc.UvMax) / 2, (disc.UvMin + disc.UvMax) / 2, Vector2.One);
    }

    public uint Handle { get; }

    /// <summary>A spot of plain white.</summary>
    public Region Solid { get; }

    public Region this[Sprite sprite] =>
        _sprites.TryGetValue(sprite.Name, out var region) ? region : throw new FileNotFoundException($"the picture icons/{sprite.Name}.svg is missing");

    /// <summary>Characters beyond plain English are added when a text first needs them.</summary>
    public Glyph GlyphOf(char character, bool isBold)
    {
        if (_glyphs.TryGetValue((character, isBold), out var glyph))
        {
            return glyph;
        }

        var image = Draw((character, isBold));
        // Assumes the glyph has to open a new row, which is the worst case for height.
        if (_shelf.Bottom + image.Height + Gutter > _height)
        {
            // Storing the substitute spares drawing the character again. The constructor has
            // already added '?', so the nested call returns at its first lookup.
            return _glyphs[(character, isBold)] = GlyphOf('?', isBold);
        }

        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        glyph = Add((character, isBold), image);
        // The smaller levels don't follow the upload by themselves.
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        return glyph;
    }

    private GlyphImage Draw((char Character, bool IsBold) key) => (key.IsBold ? _faces.Bold : _faces.SemiBold).Draw(key.Character);

    private Glyph Add((char, bool) key, GlyphImage image) =>
        _glyphs[key] = new Glyph(image.Advance, image.Corner, Upload(image.Width, image.Height, image.Pixels, image.Size));

    private Region Upload(int width, int height, ReadOnlySpan<byte> pixels, Vector2 size)
    {
        var (x, y) = _shelf.Take(width, height);
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        var whole = new Vector2(Width, _height);
        // Pixel rows run downwards from y, so the bottom left corner has the larger vertical
        // coordinate.
        return new Region(new Vector2(x, y + height) / whole, new Vector2(x + width, y) / whole, size);
    }

    /// <summary>Hands out room from left to right, row under row.</summary>
    private struct Shelf
    {
        private int _x;
        private int _y;

        public int Bottom { get; private set; }

        public (int X, int Y) Take(int width, int height)
        {
            // With _x at 4000, a width of 90 needs 4000 + 90 + 16 = 4106, more than 4096, so a new
            // row starts under the tallest item so far.
            if (_x + width + 2 * Gutter > Width)
            {
                (_x, _y) = (0, Bottom);
            }

            var corner = (_x + Gutter, _y + Gutter);
            _x += width + Gutter;
            Bottom = Math.Max(Bottom, _y + height + Gutter);
            return corner;
        }
    }
}
