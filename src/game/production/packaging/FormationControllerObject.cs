namespace Crustworks.Production;

/// <summary>The pallet of one storage level: its grid of cells and how many boxes it holds.</summary>
public sealed class FormationControllerObject : Component
{
    /// <summary>Cells in a row, and rows in a layer.</summary>
    public required (int X, int Z) ObjectsCountInEachAxis { get; set; }

    /// <summary>The middle of the first cell.</summary>
    public required SceneObject StartPoint { get; init; }

    public int Capacity { get; private set; }

    public void SetCapacity(int capacity) => Capacity = capacity;
}
