/*
 * Builds a restaurant table as one hidden place holding all it can become: a ghost marker, two
 * buttons and a hidden object for each furniture set. Build makes the shared points first, the
 * local Stage function then hangs each set on them, and a MainTable ties the results together.
 * ShowGhost draws the pale preview under any parent, and Build uses it for the marker.
 */
using static Crustworks.Content.Scenes.RestaurantPlan;

namespace Crustworks.Content.Scenes;

/// <summary>A table's place with its two buttons and its four stages. The seats are at the same points in every stage.</summary>
internal static class RestaurantTables
{
    private static readonly Vector2 Footprint = new(0.8f);

    /// <summary>A pale table and chairs where the real ones are yet to be bought.</summary>
    public static void ShowGhost(SceneObject parent, Vector3 at)
    {
        var (furniture, pale, reach) = (TableModels.Stages[1], Placing.Ghost(), Vector3.UnitX * SeatReach);
        parent.Show(furniture.Table, at, material: pale);
        parent.Show(furniture.WestChair, at - reach, material: pale);
        parent.Show(furniture.EastChair, at + reach, material: pale);
    }

    public static MainTable Build(SceneObject room, int index, Walkways walkways)
    {
        var place = room.Point($"Table {index + 1}", Table(index)).Hidden();
        // Order matters here: index 0 is west and 1 is east, and Stage pairs these points with its
        // chairs by position.
        SceneObject[] seats = [place.Point("West seat", new(-SeatReach, 0, 0), yaw: 90), place.Point("East seat", new(SeatReach, 0, 0), yaw: -90)];
        var top = place.Point("Top", new(0, TableModels.TopHeight + 0.01f, -0.04f));
        var cleanersSpot = place.Point("Cleaner's spot", new(0, 0, -1.15f));
        // Stage captures seats, top and cleanersSpot, so they must be assigned before this runs.
        Table[] stages = [.. TableModels.Stages.Select(Stage)];

        var marker = place.Show(TableModels.Marker, castsShadow: false).Hidden();
        ShowGhost(marker, default);
        var unlock = WorldButtons.Unlock(place, new(0, 0, -0.85f), face => new TableUnlockButton { Face = face }, Icons.Table);
        var upgrade = WorldButtons.Upgrade(place, new(0, 0.8f, 1.2f), face => new TableUnlockButton { Face = face });
        unlock.Object.Active = upgrade.Object.Active = false;
        // The main table gets Seat objects of its own, made from the first stage's entries but
        // referring to the same position and transform.
        return place.Attach(new MainTable
        {
            tableList = stages,
            availableSeats =
                [.. stages[0].availableSeats.Select(seat => new Seat { customerPosition = seat.customerPosition, seatTransform = seat.seatTransform })],
            unlockButton = unlock,
            upgradeButton = upgrade,
            unlockSquare = marker,
        });

        Table Stage(TableSet furniture, int number)
        {
            var stage = place.Point($"Stage {number + 1}").Hidden();
            if (furniture.Rug is { } rug)
            {
                stage.Show(rug, castsShadow: false);
            }

            SceneObject[] chairs = [stage.Show(furniture.WestChair, seats[0].LocalPosition), stage.Show(furniture.EastChair, seats[1].LocalPosition)];
            // Each stage has its own obstacle at the same spot on the shared walkway mesh. All
            // start disabled, so building a table blocks no path.
            return stage.Attach(new Table
            {
                availableSeats = [.. seats.Zip(chairs, (seat, chair) => new SeatTransformData(seat, chair))],
                pizzaStackPoint = top,
                obstacles = [stage.Attach(new NavigationObstacle(walkways.Mesh, Footprint) { Enabled = false })],
                tableAndChairs = [stage.Show(furniture.Table), .. chairs],
                TablePosition = cleanersSpot,
            });
        }
    }
}
