/*
 * Compiles the world's shader in one variant and feeds its uniforms. Use must come first, then
 * Place before a mesh is drawn, since uniforms go to the program in use. ShadowMap runs the DEPTH
 * variant, which writes depth only and needs just the short Use. The longer Use reads the shadow
 * map's matrix and blur, so ShadowMap.Draw must have run before it.
 */
using Silk.NET.OpenGL;

namespace Crustworks.Desktop.Drawing;

/// <summary>
/// The one shader of the world, in its variants. All light is worked out per vertex and all that differs between
/// models stays in the vertex stage, which is what keeps it quick without a graphics card.
/// </summary>
internal sealed class MeshShader
{
    /// <summary>
    /// The shader's lighting[12] and its loop bound spell out 4 + 2 * 4, so they must change
    /// together with this.
    /// </summary>
    public const int MostLights = 4;

    /// <summary>Sun direction and shadow texel, sun, sky, ground, then a position and a colour for each lamp.</summary>
    public const int LightingLength = 4 + 2 * MostLights;

    /// <summary>
    /// Ambient light runs from the ground colour for a normal pointing down to the sky colour for
    /// one pointing up. A lamp's w is one over its range: at half the range, reach is 0.5 and the
    /// light a quarter. The shadow lookup is moved along the normal by lighting[0].w, which helps
    /// keep a surface from shadowing itself.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec2 uv;
        layout(location = 4) in float glow;
        layout(location = 5) in vec3 firstShift;
        layout(location = 6) in vec3 firstTurn;
        layout(location = 7) in vec3 secondShift;
        layout(location = 8) in vec3 secondTurn;
        uniform mat4 toClip;
        uniform mat4 toShadow;
        uniform vec4 lighting[12];
        // Four rows of the placement; tint; glow, bleach and two blend weights; texture offset.
        uniform vec4 model[7];
        out vec4 vShade;
        out vec3 vSun;
        out vec3 vShadow;
        out vec2 vUv;
        void main() {
            mat4 toWorld = mat4(model[0], model[1], model[2], model[3]);
            vec4 world = toWorld * vec4(position + firstShift * model[5].z + secondShift * model[5].w, 1.0);
            gl_Position = toClip * world;
        #ifndef DEPTH
            vec3 facing = normalize(mat3(toWorld) * (normal + firstTurn * model[5].z + secondTurn * model[5].w));
            vec4 albedo = vec4(mix(colour.rgb, vec3(1.0), model[5].y), colour.a) * model[4];
            vec3 ambient = mix(lighting[3].rgb, lighting[2].rgb, facing.y * 0.5 + 0.5);
            for (int i = 4; i < 12; i += 2) {
                vec3 toLamp = lighting[i].xyz - world.xyz;
                float reach = max(0.0, 1.0 - length(toLamp) * lighting[i].w);
                ambient += lighting[i + 1].rgb * reach * reach * (0.6 + 0.4 * dot(facing, normalize(toLamp)));
            }
            float shine = max(glow, model[5].x);
            vShade = vec4(albedo.rgb * mix(ambient, vec3(1.0), shine), albedo.a);
            vSun = albedo.rgb * lighting[1].rgb * (max(0.0, dot(facing, -lighting[0].xyz)) * (1.0 - shine));
            vShadow = (toShadow * (world + vec4(facing * lighting[0].w, 0.0))).xyz * 0.5 + 0.5;
            vUv = uv + model[6].xy;
        #endif
        }
        """;

    /// <summary>
    /// Each shadow lookup yields a lit share from 0 to 1, and three of them in a triangle around
    /// the point are averaged, so one lit sample in three lets through a third of the sun. Only
    /// vSun is dimmed by this.
    /// </summary>
    private const string FragmentSource = """
        #ifdef DEPTH
        void main() {}
        #else
        uniform sampler2D picture;
        uniform sampler2DShadow shadows;
        uniform float blur;
        in vec4 vShade;
        in vec3 vSun;
        in vec3 vShadow;
        in vec2 vUv;
        out vec4 result;
        void main() {
            float sunlit = texture(shadows, vShadow + vec3(0.0, blur, 0.0))
                + texture(shadows, vShadow + vec3(0.87 * blur, -0.5 * blur, 0.0))
                + texture(shadows, vShadow + vec3(-0.87 * blur, -0.5 * blur, 0.0));
            result = vec4(vShade.rgb + vSun * (sunlit / 3.0), vShade.a);
        #ifdef TEXTURED
            result *= texture(picture, vUv);
        #endif
        }
        #endif
        """;

    private readonly GL _gl;
    private readonly uint _program;
    private readonly int _toClip, _toShadow, _lighting, _blur, _model;

    public MeshShader(GL gl, string variant = "PLAIN")
    {
        _gl = gl;
        _program = gl.NewProgram(VertexSource, FragmentSource, $"#define {variant}");
        (_toClip, _toShadow, _lighting, _blur, _model) = (Find("toClip"), Find("toShadow"), Find("lighting"), Find("blur"), Find("model"));
        // The program keeps this value, so setting it once is enough. In the DEPTH variant the
        // name has no location, and OpenGL ignores a uniform set at -1.
        gl.Uniform1(Find("shadows"), ShadowMap.TextureUnit);

        int Find(string name) => gl.GetUniformLocation(_program, name);
    }

    public void Use(Matrix4x4 toClip)
    {
        _gl.UseProgram(_program);
        _gl.SetMatrix(_toClip, toClip);
    }

    public void Use(Matrix4x4 toClip, ShadowMap shadows, ReadOnlySpan<Vector4> lighting)
    {
        Use(toClip);
        _gl.SetMatrix(_toShadow, shadows.ToClip);
        _gl.SetVectors(_lighting, lighting);
        _gl.Uniform1(_blur, shadows.Blur);
    }

    public void Place(in Placed placed)
    {
        var (model, m, material) = (placed.Model, placed.ToWorld, placed.Model.Material);
        // Fills model[7] in the order the vertex stage reads it. Weights are divided so that
        // FullWeight becomes 1. At a step fraction of 0.25 the texture offset is drawn 0.75 of a
        // step back, in line with SceneView.
        _gl.SetVectors(_model, [
            m.X, m.Y, m.Z, m.W,
            material.Colour.Vector,
            new(material.Glow, material.Bleach, model.GetBlendShape(0) / Model.FullWeight, model.GetBlendShape(1) / Model.FullWeight),
            new(material.TextureOffset + material.TextureStep * (Clock.StepFraction - 1), 0, 0),
        ]);
    }
}
