/*
 * Holds a framebuffer with a colour renderbuffer, plus a depth one when samples is above 0. Resize
 * must run before the first use, as it makes the storage; then Bind or Clear aims drawing at the
 * surface, and CopyTo hands the colours on.
 */
using Silk.NET.OpenGL;

namespace Crustworks.Desktop.Drawing;

/// <summary>Something off screen to draw on. With more than one sample a pixel it also has depth.</summary>
internal sealed class Surface(GL gl, uint samples)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _colour = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Resize(Vector2 size)
    {
        // Expects whole numbers, since the stored size is cut to integers and a fractional one
        // would never match. On a match nothing is bound.
        if (size == new Vector2(Width, Height))
        {
            return;
        }

        (Width, Height) = ((int)size.X, (int)size.Y);
        // Allocate attaches to the bound framebuffer, so this comes first.
        Bind();
        Allocate(_colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (samples > 0)
        {
            Allocate(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(Colour colour)
    {
        Bind();
        gl.ClearColor(colour.Vector.X, colour.Vector.Y, colour.Vector.Z, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies to another surface, or to the window.</summary>
    public void CopyTo(Surface? other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other?._framebuffer ?? 0);
        // From a multisampled surface this blends each pixel's samples into one, for which both
        // rectangles must be the same size. The split read and draw bindings stay, so bind again
        // before drawing.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
