namespace Crustworks.Engine.Graphics;

/// <summary>An object that shows a mesh.</summary>
public sealed class Model(Mesh mesh, string name = "Model") : SceneObject(name)
{
    /// <summary>The weight at which a blend shape applies in full.</summary>
    public const float FullWeight = 100;

    private readonly float[] _weights = new float[Mesh.MostBlendShapes];

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; init; } = new();

    /// <summary>Switch off for floors and for what is too small or flat to show a shadow: it halves the model's cost.</summary>
    public bool CastsShadow { get; init; } = true;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(ToWorld);

    public float GetBlendShape(int index) => _weights[index];

    public void SetBlendShape(int index, float weight) => _weights[index] = weight;
}
