namespace Crustworks.DineIn;

/// <summary>A place at a table. It outlasts the table's stages, each of which lends it a chair.</summary>
public sealed class Seat
{
    /// <summary>From the moment it is promised to a guest until the table has been cleaned.</summary>
    public bool isOccupied { get; set; }

    public required SceneObject customerPosition { get; set; }

    public required SceneObject seatTransform { get; set; }
}

/// <summary>Where a guest sits at one stage of a table, and on which chair.</summary>
public sealed record SeatTransformData(SceneObject customerPosition, SceneObject seatTransform);
