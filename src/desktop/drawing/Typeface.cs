using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Crustworks.Desktop.Drawing;

/// <summary>One weight of the typeface. Its glyphs are distance fields, which stay sharp at any size and give outlines for free.</summary>
internal sealed class Typeface
{
    /// <summary>How far, in text sizes, a distance field runs from 0 to 1. The glyph's edge is at a half.</summary>
    public const float FieldSpan = 2f * Reach / PixelsPerEm;

    private const int PixelsPerEm = 56;
    private const int Reach = 9;
    private const int Oversampling = 3;

    private readonly SKTypeface _face;

    private Typeface(byte[] file) => _face = SKTypeface.FromData(SKData.CreateCopy(file));

    /// <summary>Takes two weights out of the resource bundle in the typeface's package.</summary>
    public static (Typeface Bold, Typeface SemiBold) Load()
    {
        using var package = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "typeface.bin")));
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        using var bundle = new BinaryReader(new MemoryStream(resources.ReadBytes(resources.ReadInt32())));
        int filesStart = sizeof(int) + bundle.ReadInt32();
        _ = bundle.ReadInt32();
        var index = Enumerable.Range(0, bundle.ReadInt32())
            .Select(_ => (Path: bundle.ReadString(), Offset: bundle.ReadInt32(), Size: bundle.ReadInt32())).ToList();
        return (Take("/Inter-Bold.ttf"), Take("/Inter-SemiBold.ttf"));

        Typeface Take(string name)
        {
            var (_, offset, size) = index.Single(file => file.Path.EndsWith(name, StringComparison.Ordinal));
            bundle.BaseStream.Position = filesStart + offset;
            return new Typeface(bundle.ReadBytes(size));
        }
    }

    public GlyphImage Draw(char character)
    {
        const int size = PixelsPerEm * Oversampling, margin = Reach * Oversampling;
        using var font = new SKFont(_face, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        string text = character.ToString();
        float advance = font.MeasureText(text, out var ink) / size;
        int left = (int)ink.Left - margin, top = (int)ink.Top - margin;
        int width = (int)ink.Width / Oversampling + 2 * Reach + 1, height = (int)ink.Height / Oversampling + 2 * Reach + 1;

        using var shape = new SKBitmap(width * Oversampling, height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(shape))
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Clear();
            canvas.DrawText(text, -left, -top, SKTextAlign.Left, font, paint);
        }

        // The box is measured from the middle of a capital letter, which is what labels centre.
        var corner = new Vector2(left, -top - height * Oversampling - font.Metrics.CapHeight / 2) / size;
        return new GlyphImage(advance, corner, new Vector2(width, height) / PixelsPerEm, width, height, DistanceField(shape, width, height));
    }

    private static byte[] DistanceField(SKBitmap shape, int width, int height)
    {
        const int reach = Reach * Oversampling;
        var coverage = shape.GetPixelSpan();
        byte[] field = new byte[width * height * 4];

        // First along each row to the nearest pixel inside and outside, then down the column for the nearest of those.
        int[] toInside = new int[shape.Height], toOutside = new int[shape.Height];
        for (int x = 0; x < width; x++)
        {
            int column = x * Oversampling + Oversampling / 2;
            for (int row = 0; row < shape.Height; row++)
            {
                var line = coverage.Slice(row * shape.RowBytes, shape.Width);
                toInside[row] = Nearest(line[..column].LastIndexOfAnyInRange<byte>(128, 255), line[column..].IndexOfAnyInRange<byte>(128, 255), column);
                toOutside[row] = Nearest(line[..column].LastIndexOfAnyInRange<byte>(0, 127), line[column..].IndexOfAnyInRange<byte>(0, 127), column);
            }

            for (int y = 0; y < height; y++)
            {
                int middle = y * Oversampling + Oversampling / 2, nearest = reach * reach;
                bool isInside = toInside[middle] == 0;
                int[] across = isInside ? toOutside : toInside;
                for (int row = Math.Max(0, middle - reach); row < Math.Min(shape.Height, middle + reach); row++)
                {
                    nearest = Math.Min(nearest, across[row] * across[row] + (row - middle) * (row - middle));
                }

                float distance = (MathF.Sqrt(nearest) - 0.5f) / (2 * reach);
                field[(y * width + x) * 4 + 3] = (byte)(255 * (isInside ? 0.5f + distance : 0.5f - distance));
            }
        }

        return field;

        static int Nearest(int before, int after, int column) => Math.Min(before < 0 ? reach : column - before, after < 0 ? reach : after);
    }
}

/// <summary>A glyph's measures in text sizes, and its distance field in the alpha of RGBA pixels.</summary>
internal sealed record GlyphImage(float Advance, Vector2 Corner, Vector2 Size, int Width, int Height, byte[] Pixels);
