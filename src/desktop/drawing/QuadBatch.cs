/*
 * Gathers textured quads as loose triangles in a list and sends them to OpenGL in one draw call.
 * Begin sets the program, matrix, atlas, buffer and blending; Add and AddParticles only append to
 * the list; Flush uploads, draws and empties it. Flush relies on the state that Begin left, so it
 * must run before other code changes that state or Begin sets another matrix.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Crustworks.Desktop.Drawing;

/// <summary>Draws rectangles of the atlas in the order they come, many to a call.</summary>
internal sealed class QuadBatch
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec2 edge;
        uniform mat4 toClip;
        out vec2 vUv;
        flat out vec4 vColour;
        flat out vec2 vEdge;
        void main() {
            gl_Position = toClip * vec4(position, 1.0);
            vUv = uv;
            vColour = vec4(colour.rgb * colour.a, colour.a);
            vEdge = edge;
        }
        """;

    /// <summary>
    /// With edge.y above 0 the texel's alpha is a distance: for an edge of (0.5, 8), alpha 0.5
    /// gives half coverage, 0.5625 full and 0.4375 none. Otherwise the texel is used as it is and
    /// must be premultiplied to suit the blending.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2D atlas;
        in vec2 vUv;
        flat in vec4 vColour;
        flat in vec2 vEdge;
        out vec4 result;
        void main() {
            vec4 texel = texture(atlas, vUv);
            result = vColour * (vEdge.y > 0.0 ? vec4(clamp((texel.a - vEdge.x) * vEdge.y + 0.5, 0.0, 1.0)) : texel);
        }
        """;

    private readonly GL _gl;
    private readonly Atlas _atlas;
    private readonly uint _program;
    private readonly uint _vertexArray;
    private readonly uint _buffer;
    private readonly int _toClip;
    private readonly List<Corner> _corners = [];

    public QuadBatch(GL gl, Atlas atlas)
    {
        (_gl, _atlas) = (gl, atlas);
        _program = gl.NewProgram(VertexSource, FragmentSource);
        _toClip = gl.GetUniformLocation(_program, "toClip");
        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        _buffer = gl.NewBuffer<Corner>(BufferTargetARB.ArrayBuffer, []);
        // Must match the field order of Corner: 3 + 2 + 4 + 2 floats. The attributes remember the
        // buffer bound now, so Flush can refill it without describing it again.
        gl.DescribeFloats(0, 3, 2, 4, 2);
    }

    public void Begin(Matrix4x4 toClip)
    {
        _gl.UseProgram(_program);
        _gl.SetMatrix(_toClip, toClip);
        _gl.BindTexture(TextureTarget.Texture2D, _atlas.Handle);
        _gl.BindVertexArray(_vertexArray);
        // The vertex array doesn't record this binding, and Flush uploads to whatever is bound
        // here.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>A parallelogram from its bottom left corner and two sides.</summary>
    /// <param name="edge">For a distance field: the value at the edge, and how steeply coverage rises there.</param>
    public void Add(Vector3 origin, Vector3 across, Vector3 up, Vector2 uvMin, Vector2 uvMax, Colour colour, Vector2 edge = default)
    {
        // All corners share colour and edge, which the shader reads flat from a single corner of
        // each triangle.
        var bottomLeft = new Corner(origin, uvMin, colour, edge);
        var topRight = new Corner(origin + across + up, uvMax, colour, edge);
        _corners.AddRange([
            bottomLeft, new Corner(origin + up, new(uvMin.X, uvMax.Y), colour, edge), topRight,
            bottomLeft, topRight, new Corner(origin + across, new(uvMax.X, uvMin.Y), colour, edge),
        ]);
    }

    /// <summary>The live particles of an emitter, as squares in the plane of two directions.</summary>
    public void AddParticles(ParticleEmitter emitter, in Matrix4x4 placement, Vector3 right, Vector3 up, float alpha = 1)
    {
        var region = _atlas[emitter.Style.Sprite];
        for (int i = 0; i < emitter.Style.Count; i++)
        {
            if (emitter.Sample(i) is { } particle)
            {
                var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
                // Turns the two directions by the angle: at 90 degrees, across becomes up and
                // upward becomes minus right. Both directions should have length 1, or they scale
                // the particle's size.
                Vector3 across = (right * cosine + up * sine) * particle.Size, upward = (up * cosine - right * sine) * particle.Size;
                var centre = Vector3.Transform(particle.Offset, placement);
                Add(centre - (across + upward) / 2, across, upward, region.UvMin, region.UvMax, particle.Colour.WithAlpha(particle.Colour.Alpha * alpha));
            }
        }
    }

    public void Flush()
    {
        if (_corners.Count > 0)
        {
            // The span looks straight into the list's memory, so the list must not grow until the
            // upload is done.
            _gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
            _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
            _corners.Clear();
        }
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Colour Colour, Vector2 Edge);
}
