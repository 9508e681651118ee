/*
 * Draws one frame of the world in passes that share OpenGL state, so their order matters. Draw
 * fills the shadow map first, sorts the models in view into two reused lists, packs daylight and
 * the nearest lamps into one vector array, and clears the target. Solid models go first with depth
 * writes on; see-through ones and then particles blend over them with depth writes off. Models are
 * drawn through one of two shaders, and the textures they name are loaded once, in the
 * constructor.
 */
using Silk.NET.OpenGL;

namespace Crustworks.Desktop.Drawing;

/// <summary>Draws the models and particles that the camera sees.</summary>
internal sealed class WorldRenderer
{
    private const float ShadowBiasInTexels = 1.8f;

    private readonly GL _gl;
    private readonly QuadBatch _batch;
    private readonly MeshStore _meshes;
    private readonly ShadowMap _shadows;
    private readonly MeshShader _plain;
    private readonly MeshShader _textured;
    private readonly Dictionary<string, uint> _textures = [];
    /// <summary>
    /// Refilled by Choose on each Draw. Depth is a height in this list, but a squared distance from
    /// the eye in the next.
    /// </summary>
    private readonly List<(Placed Placed, uint Texture, float Depth)> _solid = [];
    private readonly List<(Placed Placed, uint Texture, float Depth)> _seeThrough = [];
    private readonly Vector4[] _lighting = new Vector4[MeshShader.LightingLength];

    public WorldRenderer(GL gl, QuadBatch batch)
    {
        (_gl, _batch, _meshes, _shadows) = (gl, batch, new MeshStore(gl), new ShadowMap(gl));
        (_plain, _textured) = (new MeshShader(gl), new MeshShader(gl, "TEXTURED"));
        // Rasterising runs in parallel, but ToList waits for all of it, so the OpenGL calls below
        // stay on the constructor's thread.
        var pictures = Directory.GetFiles(Folders.Asset("textures"), "*.svg").AsParallel().Select(path => (path, SvgFile.Rasterise(path, _ => 2))).ToList();
        foreach (var (path, bitmap) in pictures)
        {
            _textures[Path.GetFileNameWithoutExtension(path)] = gl.NewTexture(TextureWrapMode.Repeat, TextureMinFilter.LinearMipmapNearest);
            gl.SetPixels(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
            // Works from the pixels just set, so it has to follow them; the minifying filter
            // samples these smaller levels.
            gl.GenerateMipmap(TextureTarget.Texture2D);
            bitmap.Dispose();
        }
    }

    /// <summary>
    /// Counts the models that passed the view test in the latest Draw; particles and the shadow
    /// pass add nothing.
    /// </summary>
    public int TrianglesInView { get; private set; }

    public void Draw(Camera camera, SceneView scene, Surface target)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        // The see-through pass of the previous frame turned blending on.
        _gl.Disable(EnableCap.Blend);
        _gl.FrontFace(FrontFaceDirection.CW);
        _shadows.Draw(camera, scene.Models, _meshes);

        var toClip = camera.ViewProjection;
        var view = new Frustum(toClip);
        Choose(scene.Models, view, camera.Object.Position);
        Light(camera, scene.Lights);
        target.Clear(camera.Daylight.Background);
        DrawAll(_solid, toClip);

        // See-through surfaces are still tested against the solid ones, but mustn't hide each
        // other or the particles drawn after them.
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        DrawAll(_seeThrough, toClip);
        DrawParticles(camera, scene, view);
        // Without this the next frame's solid models would write no depth, and a depth clear would
        // do nothing, since it obeys the mask too.
        _gl.DepthMask(true);
    }

    private void Choose(List<Placed> models, in Frustum view, Vector3 eye)
    {
        _solid.Clear();
        _seeThrough.Clear();
        TrianglesInView = 0;
        foreach (var placed in models)
        {
            if (view.Touches(placed.Bounds))
            {
                var material = placed.Model.Material;
                // Zero marks a model without a texture. A name with no matching picture in the
                // textures folder throws here.
                uint texture = material.Texture is null ? 0 : _textures[material.Texture.Name];

                // From above, what is higher hides what is lower, so height is the cheap way to draw near things first.
                var (list, depth) = material.Colour.Alpha < 1
                    ? (_seeThrough, Vector3.DistanceSquared(eye, placed.Bounds.Centre))
                    : (_solid, placed.Bounds.Centre.Y);
                list.Add((placed, texture, depth));
                TrianglesInView += placed.Model.Mesh.Indices.Length / 3;
            }
        }

        // Descending texture numbers put the untextured 0 last, so textures 0, 3 and 5 run 5, 3,
        // 0: two binds and one change of shader.
        _solid.Sort(static (a, b) => a.Texture != b.Texture ? b.Texture.CompareTo(a.Texture) : b.Depth.CompareTo(a.Depth));
        // Blending needs the farthest first, even where that costs more changes of shader and
        // texture.
        _seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    private void Light(Camera camera, List<PointLight> lamps)
    {
        var day = camera.Daylight;
        Array.Clear(_lighting);
        _lighting[0] = new(day.SunDirection, _shadows.Texel * ShadowBiasInTexels);
        (_lighting[1], _lighting[2], _lighting[3]) = (day.Sun.Vector, day.Sky.Vector, day.Ground.Vector);

        var middle = camera.GroundAt(Canvas.ScreenSize / 2);
        // Sorts the scene's own list in place, so that the loop below keeps the lamps nearest the
        // middle of the view when there are more than fit.
        lamps.Sort((a, b) => Vector3.DistanceSquared(a.Position, middle).CompareTo(Vector3.DistanceSquared(b.Position, middle)));
        // Each lamp takes two slots after the four for daylight: lamp 2 fills 8 and 9. A range of
        // 5 is stored as 0.2.
        for (int i = 0; i < MeshShader.MostLights; i++)
        {
            // An unused lamp is black, and far from any vertex so that its direction is defined.
            (_lighting[4 + 2 * i], _lighting[5 + 2 * i]) = i < lamps.Count
                ? (new Vector4(lamps[i].Position, 1 / lamps[i].Range), lamps[i].Colour.Vector * lamps[i].Intensity)
                : (new Vector4(0, Camera.Far, 0, 1), Vector4.Zero);
        }
    }

    private void DrawAll(List<(Placed Placed, uint Texture, float Depth)> models, Matrix4x4 toClip)
    {
        // Starting from nothing makes the first model set its shader, whatever was in use before
        // the call.
        MeshShader? shader = null;
        uint bound = 0;
        foreach (var (placed, texture, _) in models)
        {
            if ((texture == 0 ? _plain : _textured) is var wanted && wanted != shader)
            {
                (shader = wanted).Use(toClip, _shadows, _lighting);
            }

            if (texture != 0 && texture != bound)
            {
                _gl.BindTexture(TextureTarget.Texture2D, bound = texture);
            }

            wanted.Place(placed);
            _meshes.Draw(placed.Model.Mesh);
        }
    }

    private void DrawParticles(Camera camera, SceneView scene, in Frustum view)
    {
        // Serves as the reach around an emitter in the view test, so an effect that spreads wider
        // could vanish while part of it still shows.
        const float widestEffect = 3;
        var lens = camera.Object.ToWorld;
        _batch.Begin(camera.ViewProjection);
        foreach (var (emitter, shift) in scene.Emitters)
        {
            var placement = emitter.Object.ToWorld;
            // A matrix is a value, so the shift moves only this copy, not the emitter's object.
            placement.Translation += shift;
            if (view.Touches(placement.Translation, widestEffect))
            {
                // The first two rows of the camera's world matrix are its right and up axes, which
                // let flat particles face the lens.
                _batch.AddParticles(emitter, placement, lens.X.AsVector3(), lens.Y.AsVector3());
            }
        }

        _batch.Flush();
    }
}
