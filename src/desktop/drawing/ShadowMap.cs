/*
 * Renders depth as seen from the sun into a texture that stays bound to its own unit. Draw sizes
 * the texture, fits the sun's view to the ground in sight, then draws the models whose shadows can
 * reach the camera's view. The order counts, since Fit needs the side that Resize sets. Draw
 * leaves the framebuffer and viewport on the shadow map, so the caller must bind its own target
 * next.
 */
using Silk.NET.OpenGL;

namespace Crustworks.Desktop.Drawing;

/// <summary>The sun's view of the ground that the camera sees.</summary>
internal sealed class ShadowMap
{
    public const int TextureUnit = 1;

    private const float TallestReceiver = 4;
    private const float Depth = 120;

    /// <summary>The covered ground grows in steps of this many units, so that zooming doesn't make shadows crawl.</summary>
    private const float SpanStep = 4;

    private readonly GL _gl;
    private readonly MeshShader _shader;
    private readonly uint _framebuffer;
    private uint _side;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        _shader = new MeshShader(gl, "DEPTH");
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        uint texture = gl.NewTexture(TextureWrapMode.ClampToEdge, TextureMinFilter.Linear);
        // A sampler2DShadow needs this mode. With the linear filter, a lookup can return a share
        // between lit and shadowed.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 ToClip { get; private set; }

    /// <summary>The world length of one texel.</summary>
    public float Texel { get; private set; }

    /// <summary>How far apart, in texture coordinates, the samples that soften an edge lie.</summary>
    public float Blur => 0.9f / _side;

    public void Draw(Camera camera, List<Placed> models, MeshStore meshes)
    {
        // 1280 by 720 is 921,600 pixels and gets 1024; 1920 by 1080 is above a million and gets
        // 2048.
        Resize(GameLoop.Current.ScreenSize is var pixels && pixels.X * pixels.Y > 1e6f ? 2048u : 1024u);
        Fit(camera);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, _side, _side);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _shader.Use(ToClip);

        // Only what can throw its shadow into the view: the model's box, stretched to where the sun lays it on the ground.
        var view = new Frustum(camera.ViewProjection);
        var slant = camera.Daylight.SunDirection / -camera.Daylight.SunDirection.Y;
        foreach (var placed in models)
        {
            // For a sun direction of (1, -2, 0) the slant is (0.5, -1, 0), and a box whose top is
            // at 4 gets (1, -2, 0). Moving the centre by this and widening the box by its size
            // covers both the box and its shadow at height 0.
            var halfThrow = slant * (Math.Max(0, placed.Bounds.Centre.Y + placed.Bounds.HalfSize.Y) / 2);
            if (placed.Model is { CastsShadow: true, Material.Colour.Alpha: >= 1 }
                && view.Touches(new Bounds(placed.Bounds.Centre + halfThrow, placed.Bounds.HalfSize + Vector3.Abs(halfThrow))))
            {
                _shader.Place(placed);
                meshes.Draw(placed.Model.Mesh);
            }
        }
    }

    private unsafe void Resize(uint side)
    {
        if (side != _side)
        {
            _side = side;
            _gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
            _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, side, side, 0,
                PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
            _gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
        }
    }

    private void Fit(Camera camera)
    {
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, camera.Daylight.SunDirection, Vector3.UnitZ);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var eye = camera.Object.Position;
        for (int corner = 0; corner < 8; corner++)
        {
            var ground = camera.GroundAt(Canvas.ScreenSize * new Vector2(corner & 1, corner >> 1 & 1));
            var point = Vector3.Transform(corner < 4 ? ground : Vector3.Lerp(ground, eye, TallestReceiver / eye.Y), toSun);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // An extent of 10 gives ceil(2.6) * 4 = 12, and one of 12 gives 16. The 0.1 leaves at
        // least 0.4 units spare for the snapping below.
        var span = new Vector2(MathF.Ceiling((max.X - min.X) / SpanStep + 0.1f), MathF.Ceiling((max.Y - min.Y) / SpanStep + 0.1f)) * SpanStep;
        var texel = span / _side;
        var middle = (min + max) / 2;
        // Moves the centre in whole texels, so that shadow edges don't shimmer as the camera
        // glides.
        var snapped = Vector2.Round(new Vector2(middle.X, middle.Y) / texel) * texel;
        ToClip = toSun * Matrix4x4.CreateTranslation(-snapped.X, -snapped.Y, -middle.Z) * Matrix4x4.CreateScale(2 / span.X, 2 / span.Y, 2 / Depth);
        Texel = Math.Max(texel.X, texel.Y);
    }
}
