namespace Crustworks.Production;

/// <summary>Lays the stack out on the current pallet: along a row, then row by row, then layer by layer.</summary>
public sealed class FormationController : Component
{
    public required FormationControllerObject formationControllerObject { get; set; }

    /// <summary>The pitch of cells, layers and rows.</summary>
    public required Vector3 _objectsSpacing { get; init; }

    public float _movementTime { get; init; } = 0.5f;

    /// <summary>Seconds from one box setting off for a new pallet to the next.</summary>
    public float _delay { get; init; } = 0.15f;

    public required SceneObject StartPoint { get; set; }

    public void SetFormationControllerObject(FormationControllerObject grid) => formationControllerObject = grid;

    public void SetStartPoint(SceneObject startPoint) => StartPoint = startPoint;

    public (int X, int Z) GetXZPosition(int index)
    {
        int columns = formationControllerObject.ObjectsCountInEachAxis.X;
        return (index % columns, index / columns);
    }

    /// <summary>The offset of a slot from the start point.</summary>
    public Vector3 GetStackPositionAt(int index)
    {
        var (columns, rows) = formationControllerObject.ObjectsCountInEachAxis;
        var (layer, cell) = Math.DivRem(index, columns * rows);
        var (column, row) = GetXZPosition(cell);
        return new Vector3(column, layer, row) * _objectsSpacing;
    }

    public Vector3 GetNextStackPosition(int count, int capacity)
    {
        if (count >= capacity)
        {
            GameLog.ShowWarning("Stack Capacity Exceeded");
            return Vector3.Zero;
        }

        return StartPoint.Position + GetStackPositionAt(count);
    }

    /// <summary>Sends every box gliding to its slot, one after another.</summary>
    public void SetObjectsPositions(IReadOnlyList<PizzaPlaceholder> boxes)
    {
        for (int i = 0; i < boxes.Count; i++)
        {
            boxes[i].GlideTo(StartPoint.Position + GetStackPositionAt(i), _movementTime, i * _delay);
        }
    }

    /// <summary>A random cell, as many layers up as the pallet has rows.</summary>
    public Vector3 GetRandomPosition()
    {
        var (columns, rows) = formationControllerObject.ObjectsCountInEachAxis;
        return StartPoint.Position + new Vector3(Chance.Int(0, columns), rows, Chance.Int(0, rows)) * _objectsSpacing;
    }
}
