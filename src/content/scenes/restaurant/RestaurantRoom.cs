/*
 * Builds the restaurant's two looks side by side: Site, which shows the foundations and ghosts,
 * and Open, which starts hidden and holds the lobby, doors and dining areas. The constructor makes
 * the lobby and lays the walkways for the full length of the building at once. BuildArea is called
 * later, once per area, and adds a complete version of the room at that length under Open. Pieces
 * that are to appear later are created now but left flat, sunken or at zero scale, and are handed
 * out through properties and DineInExpansionArea.
 */
using static Crustworks.Content.Scenes.RestaurantPlan;

namespace Crustworks.Content.Scenes;

/// <summary>The building: the site it starts as, the lobby with its door, and the room at each of its four lengths.</summary>
internal sealed class RestaurantRoom
{
    /// <summary>
    /// One mesh serves all areas. As each area repeats the floors before it, four areas show it 1 +
    /// 2 + 3 + 4 = 10 times.
    /// </summary>
    private readonly Mesh _floorboards = RoomModels.Floorboards(AreaDepth);
    private readonly Mesh _wallBay = RoomModels.WestWall(AreaDepth, 1);
    private readonly Mesh[] _siteBays = [.. Enumerable.Range(0, AreaCount).Select(area => SiteModels.Bay(area, AreaDepth))];

    public RestaurantRoom(SceneObject restaurant, Walkways walkways)
    {
        // The same mesh is shown twice, as a ghost on the site and solid in the open lobby, so the
        // two match.
        var counter = LobbyModels.Counter(Counter.Width, Counter.Depth);
        restaurant.Show(SiteModels.Foundation(FloorPlan.Restaurant.Depth), Corner(FloorPlan.Restaurant), castsShadow: false);
        Site = restaurant.Point("Building site");
        Site.Show(SiteModels.Lobby(FloorPlan.Lobby.Depth), Corner(FloorPlan.Lobby));
        Site.Show(counter, Counter.Centre, material: Placing.Ghost());
        RestaurantTables.ShowGhost(Site, Area(0).Centre);
        ShowSite(Site, firstArea: 0);

        Open = restaurant.Point("Open").Hidden();
        Open.Show(RoomModels.LobbyFloor(FloorPlan.Lobby.Depth), Corner(FloorPlan.Lobby), castsShadow: false);
        // Begins half a unit south of the queue's front, at z 4.8, and the extra 0.5 in length
        // makes up for that, so it still ends at the lobby's north edge.
        Open.Show(RoomModels.Runner(FloorPlan.Lobby.North - QueueFront.Z + 0.5f), QueueFront - Vector3.UnitZ / 2, castsShadow: false);
        Open.Show(counter, Counter.Centre);
        Open.Show(LobbyModels.BoxCrate, BoxCrate);
        Open.Show(LobbyModels.MopAndBucket, new(-7.62f, 0, 4.7f));
        FirstWall = Open.Show(RoomModels.HalfWall(Counter.West - WestWallX), new(WestWallX, 0, FloorPlan.Lobby.South + 0.1f));
        // Stands at the door's x but at the lobby's south edge, so the doorway is given as a
        // distance from there. HangDoors uses the same distance and needs Entrance to be set.
        Entrance = Open.Show(RoomModels.Entrance(FloorPlan.Lobby.Depth, Door.Z - FloorPlan.Lobby.South, DoorWidth), Door with { Z = FloorPlan.Lobby.South });
        Doors = HangDoors();
        Pots = [.. FlowerPots.Select(at => Unbuilt(Open.Show(LobbyModels.FlowerPot, at)))];
        Bin = Unbuilt(Open.Show(LobbyModels.TrashBin, TrashBin));
        CoffeeMachine = Unbuilt(Open.Show(LobbyModels.CoffeeMachine, new(Counter.West + 0.6f, LobbyModels.CounterHeight, Counter.Centre.Z)));
        LayWalkways(walkways);
    }

    public SceneObject Site { get; }

    public SceneObject Open { get; }

    public SceneObject FirstWall { get; }

    public SceneObject Entrance { get; }

    public DoorController Doors { get; }

    public IReadOnlyList<SceneObject> Pots { get; }

    public SceneObject Bin { get; }

    public SceneObject CoffeeMachine { get; }

    /// <summary>Each area takes the place of the one before, so it carries the floors and walls of all before it, and the site beyond it.</summary>
    public DineInExpansionArea BuildArea(int index, IReadOnlyList<MainTable> tables)
    {
        var area = Open.Point($"Dining area {index + 1}");
        // Only the first area starts active, because the areas overlap and each one is a whole
        // room.
        area.Active = index == 0;
        // The wall bays hang under this one point, so they share its sunken height and can be
        // raised together.
        var sideWall = area.Point("West wall", Vector3.UnitY * DineInExpansionArea.SunkenHeight);
        var floors = new List<SceneObject>();
        // Area 2, for example, gets floors 0, 1 and 2, and ShowSite below adds the bay of area 3.
        // For the last area that leaves no bays to show.
        for (int i = 0; i <= index; i++)
        {
            floors.Add(area.Show(_floorboards, Corner(Area(i)), castsShadow: false));
            sideWall.Show(_wallBay, new(WestWallX, 0, Area(i).South));
        }

        // Beyond the end of the queue the east wall has room for furniture.
        foreach (var floor in floors.Skip(1))
        {
            // Furniture is placed on the floor object and so shares its scale: on the newest floor
            // it is flat too until that floor is stretched out.
            floor.Show(LobbyModels.Sideboard, new(RoomModels.Width - 0.75f, 0, 2.4f));
            floor.Show(LobbyModels.FlowerPot, new(RoomModels.Width - 0.75f, 0, 0.6f));
        }

        floors[0].Show(RoomModels.Runner(AreaDepth, firstSpot: 0.3f), new(QueueX - FloorPlan.Restaurant.West, 0, 0), castsShadow: false);
        // Only the newest floor is flattened. It is placed by its south-west corner, so stretching
        // z from 0 to 1 unrolls it northwards from the area before.
        floors[index].Scale = new Vector3(1, 1, 0);
        ShowSite(area, index + 1);
        return area.Attach(new DineInExpansionArea
        {
            tables = tables,
            dineInFloor = floors[index],
            sideWall = sideWall,
            frontWall = area.Show(
                RoomModels.NorthWall, new(FloorPlan.Restaurant.West - FloorPlan.WallThickness, DineInExpansionArea.SunkenHeight, Area(index).North)),
        });
    }

    /// <summary>
    /// Zero scale keeps the piece in place and active but invisible, so only its scale has to
    /// change for it to appear.
    /// </summary>
    private static SceneObject Unbuilt(SceneObject piece)
    {
        piece.Scale = Vector3.Zero;
        return piece;
    }

    /// <summary>
    /// Covers all four areas from the start, and blocks the bin and flower pots even while they are
    /// still at zero scale. The strip from the inn reaches 0.1 into the restaurant, so the two
    /// floors overlap at the door.
    /// </summary>
    private static void LayWalkways(Walkways walkways)
    {
        walkways.AddFloor(FloorPlan.Restaurant with { South = Counter.North });
        walkways.AddFloor(new(FloorPlan.Inn.Centre.X - 1, Door.Z - DoorWidth / 2, FloorPlan.Restaurant.West + 0.1f, Door.Z + DoorWidth / 2));
        walkways.AddBlock(Plot.Around(BoxCrate, 1, 1));
        walkways.AddBlock(Plot.Around(TrashBin, 0.8f, 0.7f));
        Array.ForEach(FlowerPots, pot => walkways.AddBlock(Plot.Around(pot, 0.7f, 0.7f)));

        // A row is closed behind its chairs and at its end, so that nobody takes a short cut through a seated guest.
        for (int area = 0; area < AreaCount; area++)
        {
            // The area's first table is the one nearer the aisle. At x -3.95 the row ends at -3.95
            // + 0.85 + 0.45 = -2.65, which leaves the aisle at -2.2 free. The two blocks form an
            // L: one along the row behind the chairs, one thin piece across its end.
            var table = Table(area * DineInUpgrades.TablesPerArea);
            float end = table.X + SeatReach + 0.45f;
            walkways.AddBlock(new(FloorPlan.Restaurant.West, table.Z + 0.5f, end, table.Z + 0.7f));
            walkways.AddBlock(new(end - 0.02f, table.Z - 0.15f, end + 0.02f, table.Z + 0.7f));
        }
    }

    private void ShowSite(SceneObject parent, int firstArea)
    {
        for (int area = firstArea; area < AreaCount; area++)
        {
            parent.Show(_siteBays[area], Corner(Area(area)));
        }
    }

    /// <summary>
    /// Each leaf is 0.9 wide and hangs at its own side of the doorway. The second is built with a
    /// negative width, so both reach towards the middle. The layer created here is the one
    /// DineInArea passes to every guest, which is what links guests to the doors.
    /// </summary>
    private DoorController HangDoors()
    {
        const float leaf = DoorWidth / 2, shut = -90;
        var doorway = Entrance.Point("Doorway", new(0, 0, Door.Z - FloorPlan.Lobby.South));
        return doorway.Attach(new DoorController
        {
            leftDoor = doorway.Show(RoomModels.DoorLeaf(leaf), new(0, 0, -leaf), shut),
            rightDoor = doorway.Show(RoomModels.DoorLeaf(-leaf), new(0, 0, leaf), shut),
            detectionRange = 2.2f,
            customerLayer = new CollisionLayer(),
            rayCastPoint = doorway.Point("Facing out", yaw: -90),
            audioSource = doorway.Attach(new SoundSource { Range = RestaurantPeople.Earshot }),
        });
    }
}
