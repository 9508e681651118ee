/*
 * Covers the tables of the restaurant: walking routes, the course of a meal, seating, upgrades,
 * saving and the objectives that point at them. Most tests open a restaurant with a given number
 * of tables and stage through Dining.Open, act by taps, and compare the save with the scene. A
 * meal needs two seated guests, leaves litter, and frees the seats after cleaning, and several
 * waits rely on that order. Prices are compared with the shipped economy document and not with the
 * game's own reading of it.
 */
using Crustworks.Content.Scenes;
using Crustworks.Tests.Core;
using static Crustworks.Tests.DineIn.Dining;

namespace Crustworks.Tests.DineIn;

public sealed class TableTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_point_that_people_walk_to_can_be_reached_from_the_inn(int stage)
    {
        using var game = Open(tables: 8, stage);
        var restaurant = game.Scene.DineIn;
        var mesh = game.Scene.Walkways.Mesh;
        Vector3[] queue = [.. Enumerable.Range(0, restaurant.Manager.maxCustomerCount).Select(place => restaurant.Counter.GetCustomerPosition(place))];
        // Seats, table points and row entries are gathered from the live tables, so a changed
        // layout or stage is checked without editing a list here.
        var points = restaurant.Tables
            .SelectMany(table => table.availableSeats.Select(seat => seat.customerPosition)
                .Concat([table.AvailableTablePosition, table.rowBasedEntryPoint!, table.rowBasedExitPoint!]))
            .Concat([.. restaurant.Cleaners.idlePoints, restaurant.Manager.exitPoint]);

        // The furniture must block the mesh, or the routes below would prove nothing about walking
        // round it.
        Assert.All(restaurant.Tables, table => Assert.False(mesh.IsWalkable(table.Object.Position)));
        Assert.All(queue, place => Assert.True(place.Z < RestaurantPlan.Area(0).North - 0.4f));
        Assert.All(points.Select(point => point.Position).Concat(queue), point =>
        {
            var corners = new List<Vector2>();
            mesh.FindPath(restaurant.Manager.spawnPoint.Position, point, corners);
            // A route is judged by where it ends: its last corner has to lie on the target,
            // measured on the ground plane.
            Assert.InRange(Vector2.Distance(corners[^1], new(point.X, point.Z)), 0, 0.01f);
        });
    }

    [Fact]
    public void A_meal_takes_a_second_a_plate_and_the_seats_stay_taken_until_the_table_is_clean()
    {
        using var game = Open(tables: 1);
        var table = game.Scene.DineIn.Tables[0];
        game.RunUntil(() => table.OccupiedSeats == 1, seconds: 60);
        // A guest alone at the table waits, so the meal can't begin before the second seat is
        // taken.
        Assert.DoesNotContain(InScene<DineInCustomer>(), guest => guest.isEating);

        game.RunUntil(() => table.OccupiedSeats == 2, seconds: 60);
        int plates = InScene<DineInCustomer>().Where(guest => guest.isEating).Sum(guest => guest.TotalCapacity);
        // Plates away from the table's stack are filtered out by ground distance. The rest lie 0.1
        // apart, so heights of 0, 0.1 and 0.2 become 0, 1 and 2, and a gap or an overlap breaks
        // the sequence.
        var heights = InScene<PlatedPizza>().Select(plate => plate.Object.Position - table.GetSimplePizzaStackPoint)
            .Where(offset => Space.GroundDistance(offset, default) < 0.01f).Select(offset => (int)MathF.Round(offset.Y * 10));
        Assert.Equal(Enumerable.Range(0, plates), heights.Order());

        // RunUntil returns the seconds that passed. A plate takes one second and 8 more are fixed,
        // so 4 plates make 12.
        Assert.Equal(1 + plates + 2 * 2 + 3, game.RunUntil(() => table.trashObjects.Count > 0, seconds: 60), 0.1f);
        Assert.Equal(2 + 2, table.trashObjects.Count);
        game.RunUntil(() => table.trashObjects.Count == 0);
        // Checked at the instant the last litter goes: the seats are still held and come free
        // within the next two seconds.
        Assert.All(table.availableSeats, seat => Assert.True(seat.isOccupied));
        game.RunUntil(() => table.OccupiedSeats == 0, seconds: 2);
    }

    [Fact]
    public void A_guest_who_sits_alone_gets_company_before_an_earlier_empty_table_is_used()
    {
        using var game = Open(tables: 2);
        var (first, second) = (game.Scene.DineIn.Tables[0], game.Scene.DineIn.Tables[1]);
        // One seat of the second table is left, so the first guest has to sit there, alone.
        // OccupiedSeats counts who has sat down and not these flags, which is why it can still be
        // awaited as 1.
        Reserve(first.availableSeats, true);
        Reserve(second.availableSeats.Skip(1), true);
        game.RunUntil(() => second.OccupiedSeats == 1, seconds: 60);
        game.RunUntil(() => game.Scene.DineIn.Counter.Queue[0].isOrderReceived, seconds: 60);
        var waiting = game.Scene.DineIn.Counter.Queue[0];

        // The seats are released together in one step, so the waiting guest has a real choice
        // between the empty first table and the company at the second.
        Reserve([.. first.availableSeats, second.availableSeats[1]], false);
        game.RunUntil(() => waiting.isSeatAssigned);

        Assert.Same(second, waiting.AssignedTable);

        // Sets the flag directly and brings no guest, so a reserved seat blocks seating without
        // starting a meal.
        static void Reserve(IEnumerable<Seat> seats, bool isTaken) => seats.ToList().ForEach(seat => seat.isOccupied = isTaken);
    }

    [Fact]
    public void Stages_bought_in_quick_succession_each_cost_their_price_and_pay_their_star()
    {
        using var game = Open(tables: 2, save: save => save.ConveyorStates.ForEach(line => line.isUnlocked = false));
        var (table, panel) = (game.Scene.DineIn.Tables[1], game.Scene.DineIn.TablePanel);
        int stars = game.Save.LevelStars;
        var charges = Charges.From(game);
        game.Tap(table.upgradeButton);
        game.Run(1);

        // Five quick taps for three stages: the two left over must cost nothing and pay no star.
        for (int taps = 0; taps < 5; taps++)
        {
            game.Tap(panel.UpgradeButton);
        }

        game.Run(4);

        // The economy document's first price is the table's own, and the three after it are the stages'.
        Assert.Equal(Shipped.Whole("TableUnlocking/1/Prices")[1..], charges);
        Assert.Equal((stars + 3, 3, 3), (game.Save.LevelStars, game.Save.TableUpgrades, game.Save.TableSaveStates[1].currentUpgradeIndex));
        // The stage index counts from zero, so index 3 is shown as level 4, the last one.
        Assert.Equal(("LEVEL 4", "MAX"), (panel.Handler.levelNoText.Text, panel.Handler.currentPriceText.Text));
        // Buying in quick succession interrupts the pop-in of the pieces, and they must still end
        // at full size.
        Assert.All(table.ActiveTable.tableAndChairs, piece => Assert.Equal(Vector3.One, piece.Scale));

        game.Tap(panel.CloseButton);
        Assert.False(table.upgradeButton.Object.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stars_of_a_table_that_is_still_popping_in_survive_a_quit_or_a_crash(bool crashes)
    {
        using var game = Open(tables: 1);
        int stars = game.Save.LevelStars;
        game.Tap(game.Scene.DineIn.Tables[1].unlockButton);

        if (crashes)
        {
            // The save is written while the table is still popping in, and the crash gives no
            // later chance to add to it. The stars must therefore be in the save before the
            // animation ends.
            game.Do(SaveSystem.SaveNow);
            game.CrashAndRelaunch();
        }
        else
        {
            game.Relaunch();
        }

        Assert.Equal((2, stars + 3), (game.Save.CurrentTableUnlockedIndex, game.Save.LevelStars));
    }

    [Fact]
    public void The_panel_keeps_presses_from_the_world_and_sells_nothing_once_it_is_closing()
    {
        using var game = Open(tables: 1);
        var restaurant = game.Scene.DineIn;
        float zoom = game.Scene.Rig.Camera.FieldOfView;
        game.Tap(restaurant.Tables[0].upgradeButton);
        game.Run(1);

        // Taps the place on the canvas where the world button lies, not the button itself, so that
        // the open panel gets the press first.
        game.Tap(((Element)restaurant.ExpansionButton._fingerSelectable.Object).CanvasCentre);
        game.Run(0.5f);
        game.Tap(restaurant.TablePanel.CloseButton);
        // No time is run between the two taps, so this one reaches the panel while it is on its
        // way out.
        game.Tap(restaurant.TablePanel.UpgradeButton);
        game.Run(2);

        Assert.Equal((0, 0), (game.Save.CurrentDineInArea, restaurant.Tables[0].currentStageIndex));
        Assert.False(restaurant.TablePanel.Handler.IsOpen);
        Assert.True(game.Scene.Layers.GamePlay.Active && restaurant.Tables[0].upgradeButton.Object.Active && CameraController.Instance._dragCamera.Enabled);
        Assert.Equal(zoom, game.Scene.Rig.Camera.FieldOfView);
    }

    [Fact]
    public void Objectives_point_only_at_tables_in_open_areas()
    {
        // Both tables are at the last stage and the next one lies in a closed area, so there is
        // nothing to point at.
        using var game = Open(tables: 2, stage: 3);
        var restaurant = game.Scene.DineIn;
        Assert.False(restaurant.Upgrades.IsAnyTableUpgradeable());
        Assert.Null(restaurant.Upgrades.ReturnMostRecentUnlockableTableTransform());

        game.Tap(restaurant.ExpansionButton);

        // The owned tables are still at their last stage, so it is the newly reachable third table
        // that makes this true.
        Assert.True(restaurant.Upgrades.IsAnyTableUpgradeable());
        Assert.Same(restaurant.Tables[2].AvailableTablePosition, restaurant.Upgrades.ReturnMostRecentUnlockableTableTransform());
    }
}
