/*
 * Wraps the OpenGL calls that make programs, textures and buffers, and those that fill them. The
 * methods that create an object leave it bound or in use, and the others act on whatever is bound,
 * so order matters: a vertex array must be bound before DescribeFloats, and a program must be in
 * use before SetMatrix or SetVectors.
 */
using Silk.NET.OpenGL;

namespace Crustworks.Desktop.Drawing;

/// <summary>Makes the OpenGL objects that the renderers need. Each is left bound.</summary>
internal static unsafe class GlObjects
{
    public static uint NewProgram(this GL gl, string vertexSource, string fragmentSource, string defines = "")
    {
        uint program = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, vertexSource), (ShaderType.FragmentShader, fragmentSource) })
        {
            uint shader = gl.CreateShader(type);
            // GLSL wants #version ahead of all else, so it is put in here and the sources must not
            // carry their own. The defines follow it and reach both stages.
            gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            {
                throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
            }

            gl.AttachShader(program, shader);
        }

        gl.LinkProgram(program);
        gl.UseProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(program)}");
    }

    public static uint NewTexture(this GL gl, TextureWrapMode wrap, TextureMinFilter minify)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        // OpenGL's default minifying filter reads mipmaps, and SetPixels fills level 0 alone, so a
        // filter must be chosen here.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minify);
        return texture;
    }

    /// <summary>Fills the bound texture with RGBA pixels.</summary>
    public static void SetPixels(this GL gl, int width, int height, ReadOnlySpan<byte> pixels) =>
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    public static uint NewBuffer<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>Describes the bound buffer as rows of floats, from attribute <paramref name="first"/> on.</summary>
    public static void DescribeFloats(this GL gl, uint first, params ReadOnlySpan<int> counts)
    {
        int stride = 0, offset = 0;
        foreach (int count in counts)
        {
            stride += count;
        }

        foreach (int count in counts)
        {
            gl.EnableVertexAttribArray(first);
            // Offsets and stride are counted in floats and turned into bytes here: counts of 3, 3,
            // 4, 2, 1 give a stride of 13 floats, or 52 bytes, and offsets of 0, 12, 24, 40 and 48
            // bytes.
            gl.VertexAttribPointer(first++, count, VertexAttribPointerType.Float, false, (uint)stride * sizeof(float), (void*)(offset * sizeof(float)));
            offset += count;
        }
    }

    /// <summary>
    /// The rows go over untransposed and GLSL reads them as columns, which turns the row-vector
    /// matrices of System.Numerics into the column-vector form that the shaders multiply by.
    /// </summary>
    public static void SetMatrix(this GL gl, int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    public static void SetVectors(this GL gl, int location, ReadOnlySpan<Vector4> vectors)
    {
        fixed (Vector4* first = vectors)
        {
            gl.Uniform4(location, (uint)vectors.Length, (float*)first);
        }
    }
}
