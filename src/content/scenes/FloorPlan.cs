namespace Crustworks.Content.Scenes;

/// <summary>A rectangle on the ground, by its west, south, east and north edges.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public float Width => East - West;

    public float Depth => North - South;

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Holds(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;
}

/// <summary>The measures that more than one area depends on. Every floor is at height 0, and a person is about 1.5 tall.</summary>
public static class FloorPlan
{
    public const float WallThickness = 0.3f;

    public const int LineCount = 7;
    public const float LineSpacing = 3.5f;
    public const float BeltStart = 23;

    /// <summary>The belts end in the hoods of a covered duct that runs along the whole hall to the storage.</summary>
    public const float BeltEnd = 9.4f;

    /// <summary>Riders come in along the north half of the lane and leave along the south half, through the east gate.</summary>
    public static Plot RidersLane => new(7, 2.2f, Depot.West, 5.6f);

    public static Plot Factory => new(0, 0, 26.5f, 26.2f);

    /// <summary>The staff passage from the factory to the drive-through window, south of the dine-in counter.</summary>
    public static Plot Passage => new(-9, 0, 0, 4);

    public static Plot Restaurant => new(-9, 4, 0, 26.2f);

    /// <summary>The part of the restaurant that has no tables: door, counter and the start of the queue.</summary>
    public static Plot Lobby => new(-9, 4, 0, 11);

    /// <summary>The pallets. Workers load west of them, facing east; riders load east of them.</summary>
    public static Plot Storage => new(2.5f, 3.4f, 6.2f, 7);

    public static Plot Waste => new(6.8f, 6, 9.4f, 7.4f);

    /// <summary>The gap in the south wall that the takeaway counter fills.</summary>
    public static Plot TakeawayCounter => new(0.2f, -0.4f, 6.6f, 0.4f);

    /// <summary>The gap in the west wall that the drive-through window fills.</summary>
    public static Plot DriveThroughWindow => new(-9.4f, 0.9f, -8.6f, 3.1f);

    /// <summary>The paved square between the shop and the street. Queues have the part south of the counter to themselves.</summary>
    public static Plot Plaza => new(-9, -9.6f, 26.5f, 0);

    public static Plot Street => new(-140, -15, 160, -9.6f);

    /// <summary>Cars come north along its east half, turn at its north end, and leave along its west half.</summary>
    public static Plot Driveway => new(-15, -9.6f, -9.3f, 6.8f);

    /// <summary>The footpath from <see cref="Inn"/> to the restaurant's door.</summary>
    public static Plot GuestPath => new(-17, 7.6f, -9, 10);

    /// <summary>A roofed garage, open to the west, in which riders vanish and appear.</summary>
    public static Plot Depot => new(28.5f, 1, 34, 6.8f);

    /// <summary>A neighbour with an archway to the east, in which dine-in guests vanish and appear.</summary>
    public static Plot Inn => new(-22, 6.6f, -16.5f, 12);

    /// <summary>A roofed underpass, open to the west, in which walk-in customers vanish and appear.</summary>
    public static Plot Underpass => new(12, -7.2f, 15.5f, -4.4f);

    /// <summary>Where the middle of the view may go.</summary>
    public static Plot CameraBounds => new(-10, -4, 24, 22.5f);

    public static float LineX(int index) => 2.4f + index * LineSpacing;
}
