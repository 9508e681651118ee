using Silk.NET.OpenGL;
using SkiaSharp;

namespace Crustworks.Desktop.Drawing;

/// <summary>Draws the running game at its screen size: the world with smooth edges, then the interface over it. It only reads.</summary>
public sealed class Renderer
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly SceneView _scene = new();
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvases;
    private readonly Surface _worldSurface;
    private readonly Surface _frame;

    public Renderer(GL gl)
    {
        var atlas = new Atlas(gl);
        var batch = new QuadBatch(gl, atlas);
        (_gl, _world, _canvases) = (gl, new WorldRenderer(gl, batch), new CanvasRenderer(gl, atlas, batch));
        (_worldSurface, _frame) = (new Surface(gl, Samples), new Surface(gl, 0));

        // The staging copies of the atlas are large and now dead; hand their memory back before play begins.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public int TrianglesInView => _world.TrianglesInView;

    public void Draw()
    {
        _scene.Collect();
        _frame.Resize(GameLoop.Current.ScreenSize);
        if (Camera.Main is { } camera)
        {
            _worldSurface.Resize(GameLoop.Current.ScreenSize);
            _world.Draw(camera, _scene, _worldSurface);
            _worldSurface.CopyTo(_frame);
            _frame.Bind();
        }
        else
        {
            _frame.Clear(Colour.Black);
        }

        _canvases.Draw(_scene.Layers);
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void CopyToWindow() => _frame.CopyTo(null);

    /// <summary>Waits until the last frame is really drawn.</summary>
    public void Finish() => _gl.Finish();

    public void SavePng(string path)
    {
        byte[] pixels = new byte[_frame.Width * _frame.Height * 4];
        _frame.Bind();
        _gl.ReadPixels(0, 0, (uint)_frame.Width, (uint)_frame.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        byte[] topRowFirst = [.. pixels.Chunk(_frame.Width * 4).Reverse().SelectMany(row => row)];
        using var image = SKImage.FromPixelCopy(new SKImageInfo(_frame.Width, _frame.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), topRowFirst);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
