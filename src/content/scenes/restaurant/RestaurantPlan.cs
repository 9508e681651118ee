namespace Crustworks.Content.Scenes;

/// <summary>Where things stand inside <see cref="FloorPlan.Restaurant"/>. Guests reach the rows by the aisle between the tables and the queue.</summary>
public static class RestaurantPlan
{
    public const int AreaCount = 4;
    public const float AreaDepth = 3.8f;
    public const float DoorWidth = 1.8f;
    public const float QueueX = -1.3f;
    public const float AisleX = -2.2f;

    /// <summary>From the middle of a table to a seat, west and east.</summary>
    public const float SeatReach = 0.85f;

    public static float WestWallX => FloorPlan.Restaurant.West - FloorPlan.WallThickness / 2;

    public static Vector3 Door => new(WestWallX, 0, FloorPlan.GuestPath.Centre.Z);

    public static Plot Counter => new(-4.3f, 4, -0.3f, 4.7f);

    public static Vector3 QueueFront => new(QueueX, 0, 5.3f);

    public static Vector3 BoxCrate => new(-4.95f, 0, 4.85f);

    public static Vector3 TrashBin => new(-6.1f, 0, 4.8f);

    public static Vector3[] FlowerPots => [Door + new Vector3(0.7f, 0, -1.7f), Door + new Vector3(0.7f, 0, 1.7f), Door + new Vector3(-0.75f, 0, 1.7f)];

    public static Vector3 Applicant => new(-3.3f, 0, 6);

    public static Vector3[] CleanerStations => [new(-7.1f, 0, 5.5f), new(-8.15f, 0, 5.5f)];

    public static Plot Area(int index) =>
        FloorPlan.Restaurant with { South = FloorPlan.Lobby.North + index * AreaDepth, North = FloorPlan.Lobby.North + (index + 1) * AreaDepth };

    /// <summary>In each area the table nearer the counter is sold first.</summary>
    public static Vector3 Table(int index) => new(index % 2 == 0 ? -3.95f : -7.1f, 0, Area(index / DineInUpgrades.TablesPerArea).South + 2);

    /// <summary>The gangway that runs along the south side of an area's tables.</summary>
    public static float GangwayZ(int area) => Area(area).South + 0.65f;

    public static Vector3 Corner(Plot plot) => new(plot.West, 0, plot.South);
}
