namespace Crustworks.Content.Scenes;

/// <summary>Where people may walk: the staff's floor and the plaza to begin with. Later areas add their own floors and furniture.</summary>
public sealed class Walkways
{
    public const float WalkerRadius = 0.3f;

    public Walkways(SceneObject root)
    {
        Mesh = root.Point("Walkways").Attach(new NavigationMesh(WalkerRadius));
        var (factory, passage, restaurant) = (FloorPlan.Factory, FloorPlan.Passage, FloorPlan.Restaurant);
        AddFloor(passage);
        AddFloor(factory with { East = FloorPlan.RidersLane.West, North = FloorPlan.Storage.North });
        AddFloor(FloorPlan.Plaza with { East = FloorPlan.Underpass.West });
        AddFloor(FloorPlan.Underpass.Grown(-FloorPlan.WallThickness) with { West = FloorPlan.Underpass.West });

        AddWall(new(passage.West, passage.South, factory.East, passage.South));
        AddWall(passage with { East = passage.West });
        AddWall(restaurant with { West = restaurant.East });
        AddBlock(FloorPlan.TakeawayCounter);
        AddBlock(FloorPlan.DriveThroughWindow);
        AddBlock(FloorPlan.Storage);
    }

    public NavigationMesh Mesh { get; }

    /// <summary>Floors that touch or overlap are one floor.</summary>
    public void AddFloor(Plot floor) => Mesh.AddFloor(ToFootprint(floor));

    /// <summary>For what never moves. What comes and goes is a <see cref="NavigationObstacle"/>.</summary>
    public void AddBlock(Plot block) => Mesh.AddBlock(ToFootprint(block));

    /// <param name="line">A plot without width or without depth, along the middle of the wall.</param>
    public void AddWall(Plot line) => AddBlock(line.Grown(FloorPlan.WallThickness / 2));

    /// <summary>Gives a character its agent, which is off until its first walk.</summary>
    public NavigationAgent AddAgent(SceneObject character, float speed) =>
        character.Attach(new NavigationAgent(Mesh) { Speed = speed, Enabled = false });

    private static Footprint ToFootprint(Plot plot) => new(new(plot.Centre.X, plot.Centre.Z), new(plot.Width, plot.Depth));
}
