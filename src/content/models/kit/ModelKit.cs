namespace Crustworks.Content.Models;

/// <summary>
/// Builds one vertex-coloured mesh from a few kinds of solid. Every solid returns the kit, so a model reads as a list:
/// <c>new ModelKit().Box(...).Cylinder(...).ToMesh()</c>. For a blend shape, build the same list with other measures.
/// </summary>
public sealed partial class ModelKit
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _place = Matrix4x4.Identity;
    private Matrix4x4 _placeNormals = Matrix4x4.Identity;
    private float _glow;

    public int TriangleCount => _indices.Count / 3;

    /// <summary>Until the scope is disposed, solids are scaled, turned (pitch, yaw, roll) and moved like this. Scopes nest.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, Vector3? scale = null) =>
        Enter(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Space.Rotation(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Until the scope is disposed, solids shine by themselves.</summary>
    public Scope Glowing(float glow = 1)
    {
        var scope = new Scope(this, _place, _glow);
        _glow = glow;
        return scope;
    }

    /// <summary>Merges a finished mesh in, at the current placement.</summary>
    public ModelKit Add(Mesh mesh)
    {
        int first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            _vertices.Add(Placed(vertex));
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Spreads a texture over everything so far, as seen from above with north at the picture's top.</summary>
    public ModelKit MapFromAbove()
    {
        var bounds = Bounds.Around(_vertices.Select(vertex => vertex.Position));
        var halfSize = new Vector2(bounds.HalfSize.X, bounds.HalfSize.Z);
        return Map(point => new Vector2(point.X - bounds.Centre.X, bounds.Centre.Z - point.Z) / halfSize * 0.49f + new Vector2(0.5f));
    }

    /// <summary>Gives everything so far texture coordinates by its position; (0, 0) is the picture's top left.</summary>
    public ModelKit Map(Func<Vector3, Vector2> uv)
    {
        for (int i = 0; i < _vertices.Count; i++)
        {
            _vertices[i] = _vertices[i] with { Uv = uv(_vertices[i].Position) };
        }

        return this;
    }

    /// <summary>The mesh with every face, for things that tumble.</summary>
    public Mesh ToMesh(params ModelKit[] blendShapes) => new([.. _vertices], [.. _indices], [.. blendShapes.Select(shape => shape._vertices.ToArray())]);

    /// <summary>The mesh without its undersides, for things that turn but stay upright.</summary>
    public Mesh ToUprightMesh() => Keeping(static face => face.Y > -0.65f);

    /// <summary>The mesh without undersides and north faces, for things that never turn: the camera can't see those.</summary>
    public Mesh ToFixedMesh() => Keeping(static face => face.Y > -0.65f && !(face.Z > 0.9f && face.Y < 0.05f));

    private Mesh Keeping(Func<Vector3, bool> isSeen)
    {
        var vertices = new List<Vertex>();
        var renumbered = new Dictionary<int, int>();
        var indices = new List<int>();
        foreach (int index in _indices.Chunk(3).Where(t => isSeen(Vector3.Normalize(Face(t[0], t[1], t[2])))).SelectMany(t => t))
        {
            if (renumbered.TryAdd(index, vertices.Count))
            {
                vertices.Add(_vertices[index]);
            }

            indices.Add(renumbered[index]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private Scope Enter(Matrix4x4 placement)
    {
        var scope = new Scope(this, _place, _glow);
        Place(placement * _place);
        return scope;
    }

    private void Place(Matrix4x4 placement)
    {
        _place = placement;
        Matrix4x4.Invert(placement, out var inverse);
        _placeNormals = Matrix4x4.Transpose(inverse);
    }

    private Vertex Placed(Vertex vertex) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, _place),
        Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, _placeNormals)),
        Glow = Math.Max(vertex.Glow, _glow),
    };

    private int Corner(Vector3 position, Vector3 normal, Colour colour)
    {
        _vertices.Add(Placed(new Vertex(position, normal, colour)));
        return _vertices.Count - 1;
    }

    private Vector3 Face(int a, int b, int c) => Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);

    /// <summary>Winds the triangle to face the way its normals point, so no solid has to mind its order.</summary>
    private void Triangle(int a, int b, int c)
    {
        var face = Face(a, b, c);
        if (face.LengthSquared() > 1e-14f)
        {
            bool facesOut = Vector3.Dot(face, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
            _indices.AddRange(facesOut ? [a, b, c] : [a, c, b]);
        }
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public readonly struct Scope(ModelKit kit, Matrix4x4 place, float glow) : IDisposable
    {
        public void Dispose()
        {
            kit.Place(place);
            kit._glow = glow;
        }
    }
}
