using Silk.NET.OpenGL;

namespace Crustworks.Desktop.Drawing;

/// <summary>Uploads each mesh the first time it is drawn.</summary>
internal sealed class MeshStore(GL gl)
{
    private readonly Dictionary<Mesh, uint> _vertexArrays = [];

    public unsafe void Draw(Mesh mesh)
    {
        gl.BindVertexArray(_vertexArrays.TryGetValue(mesh, out uint known) ? known : _vertexArrays[mesh] = Upload(mesh));
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    private uint Upload(Mesh mesh)
    {
        uint vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        gl.NewBuffer<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        gl.NewBuffer<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        gl.DescribeFloats(0, 3, 3, 4, 2, 1);

        // A mesh without a blend shape leaves its attributes off, and they then read as no change.
        for (uint i = 0; i < mesh.BlendShapes.Length; i++)
        {
            Vector3[] changes = [.. mesh.BlendShapes[i].Zip(mesh.Vertices).SelectMany(pair =>
                new[] { pair.First.Position - pair.Second.Position, pair.First.Normal - pair.Second.Normal })];
            gl.NewBuffer<Vector3>(BufferTargetARB.ArrayBuffer, changes);
            gl.DescribeFloats(5 + 2 * i, 3, 3);
        }

        return vertexArray;
    }
}
