namespace Crustworks.Engine.Graphics;

/// <summary>One corner of a triangle. <paramref name="Glow"/> runs from 0 (lit by the scene) to 1 (shines by itself).</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv = default, float Glow = 0);

public readonly record struct Bounds(Vector3 Centre, Vector3 HalfSize)
{
    public float Radius => HalfSize.Length();

    public static Bounds Around(IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return min.X > max.X ? default : new((min + max) / 2, (max - min) / 2);
    }

    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Centre, m),
        Vector3.Abs(new(m.M11, m.M12, m.M13)) * HalfSize.X
        + Vector3.Abs(new(m.M21, m.M22, m.M23)) * HalfSize.Y
        + Vector3.Abs(new(m.M31, m.M32, m.M33)) * HalfSize.Z);
}

/// <summary>Triangles that never change. Seen from outside, each runs clockwise.</summary>
public sealed class Mesh
{
    public const int MostBlendShapes = 2;

    /// <param name="blendShapes">Other forms of the same vertices, in the same order.</param>
    public Mesh(Vertex[] vertices, int[] indices, params Vertex[][] blendShapes)
    {
        if (blendShapes.Length > MostBlendShapes || blendShapes.Any(shape => shape.Length != vertices.Length))
        {
            throw new ArgumentException("A mesh takes up to two blend shapes, each with as many vertices as itself.", nameof(blendShapes));
        }

        (Vertices, Indices, BlendShapes) = (vertices, indices, blendShapes);
        Bounds = Bounds.Around(blendShapes.Append(vertices).SelectMany(form => form).Select(vertex => vertex.Position));
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Vertex[][] BlendShapes { get; }

    public Bounds Bounds { get; }
}
