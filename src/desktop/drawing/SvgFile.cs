/*
 * Draws an SVG file into a new bitmap, which the caller must dispose of, at a scale chosen from
 * its longer side.
 */
using SkiaSharp;
using Svg.Skia;

namespace Crustworks.Desktop.Drawing;

internal static class SvgFile
{
    /// <summary>The picture as premultiplied RGBA, top row first.</summary>
    /// <param name="scaleFor">Pixels per unit of the file, given its longer side.</param>
    public static SKBitmap Rasterise(string path, Func<float, float> scaleFor) => Rasterise(path, scaleFor, out _);

    public static SKBitmap Rasterise(string path, Func<float, float> scaleFor, out Vector2 size)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new IOException($"{path} is not a picture");
        size = new(picture.CullRect.Width, picture.CullRect.Height);
        var pixels = Vector2.Round(size * scaleFor(Math.Max(size.X, size.Y)));
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Scales by the rounded size so that the picture fills the bitmap: 24 by 10.3 at scale 2
        // gives 48 by 21, and a vertical scale of 21 / 10.3.
        canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
