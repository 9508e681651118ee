/*
 * Plays the opening of the dine-in restaurant: the level gate, the purchases, the first-table hint
 * and the swinging door. The long test buys in the order a player must, since the restaurant
 * brings the first table's button, and that table then offers its upgrade. The others start from a
 * prepared save or restaurant and look at one moment. Purchases are checked in the save and in the
 * scene, and the camera's drag control shows whether the tutorial has let go of the player.
 */
using Crustworks.Content.Scenes;
using static Crustworks.Tests.DineIn.Dining;

namespace Crustworks.Tests.DineIn;

public sealed class OpeningTests
{
    /// <summary>
    /// Key of the hint's text. IsShown looks it up and searches the active labels for the result,
    /// so the test does not depend on the wording.
    /// </summary>
    private const string Hint = "Text.dinein.firsttable";

    [Fact]
    public void A_player_buys_the_restaurant_a_table_a_stage_and_an_area_and_finds_them_after_a_relaunch()
    {
        using var game = Launch(Kitchen, Fortune);
        var restaurant = game.Scene.DineIn;
        var table = restaurant.Tables[0];
        int stars = game.Save.LevelStars;

        game.Tap(restaurant.UnlockButton);
        game.RunUntil(() => IsShown(Hint), seconds: 60);
        Assert.False(restaurant.UnlockButton.Object.IsActiveInScene);
        Assert.False(CameraController.Instance._dragCamera.Enabled);
        // The hint locks camera dragging, so the one button the player needs must be within reach
        // of a tap.
        Assert.True(CanTap((Element)table.unlockButton._fingerSelectable.Object));

        game.Tap(table.unlockButton);
        Assert.False(IsShown(Hint));
        Assert.True(CameraController.Instance._dragCamera.Enabled);
        game.RunUntil(() => table.trashObjects.Count > 0, seconds: 90);
        // The seats are given back after cleaning, so when they are free the litter must be gone
        // too.
        game.RunUntil(() => table.OccupiedSeats == 0, seconds: 30);
        Assert.Empty(table.trashObjects);

        game.Tap(table.upgradeButton);
        game.Run(1);
        game.Tap(restaurant.TablePanel.UpgradeButton);
        game.Tap(restaurant.TablePanel.CloseButton);
        game.Run(2);
        game.Tap(restaurant.ExpansionButton);
        game.Run(4);
        // In order of purchase: 3 stars for the restaurant, 3 for the table, 1 for the stage and 3
        // for the area, 10 in all.
        Assert.Equal(stars + 3 + 3 + 1 + 3, game.Save.LevelStars);
        AssertBought();

        game.Relaunch();
        game.Run(4);
        AssertBought();
        game.RunUntil(() => game.Scene.DineIn.Tables[0].OccupiedSeats > 0, seconds: 60);
        // The tutorial must not start again in a restaurant that already has its table.
        Assert.Equal(StepName.None, game.Scene.DineIn.Tutorial.currentStepName);

        // Called before and after the relaunch with the same expectations. It takes the restaurant
        // from the game's scene on each call, so the second call looks at what was loaded.
        void AssertBought()
        {
            var now = game.Scene.DineIn;
            Assert.Equal([now.Tables[0]], now.Tables.Where(each => each.IsUnlocked));
            Assert.Equal([false, true, false, false], now.Tables[0].tableList.Select(stage => stage.Object.IsActiveInScene));
            Assert.Equal(now.Tables.Take(4), now.Tables.Where(each => each.Object.IsActiveInScene));
            Assert.Equal([now.Tables[1]], now.Tables.Where(each => each.unlockButton.Object.IsActiveInScene));
            Assert.Equal(JsonDataHandler.Instance.GetTableUpgradePrice(0, 1), now.Tables[0].upgradeButton._currentPrice);
            Assert.Equal(JsonDataHandler.Instance.GetAreaExpansionPrice(2), now.ExpansionButton._currentPrice);
            Assert.True(RestaurantPlan.Area(2).Holds(now.ExpansionButton.Object.Position));
        }
    }

    [Fact]
    public void The_camera_shows_the_button_at_the_level_up_that_reaches_the_gate_and_at_no_other()
    {
        // Two below the gate: the first level-up stops one short, the second reaches it and the
        // third goes past.
        using var game = Launch(Saves.Level(DineInArea.RequiredLevel - 2));
        var button = game.Scene.DineIn.UnlockButton.Object;

        LevelUp();
        Assert.False(button.Active);
        Assert.False(IsLookingAtButton());

        LevelUp();
        Assert.True(button.Active);
        Assert.True(IsLookingAtButton());

        // The camera would otherwise still rest on the button from the level-up before, and the
        // last check could not tell a new visit from the old one.
        game.LookAt(FloorPlan.Factory.Centre);
        LevelUp();
        Assert.False(IsLookingAtButton());

        bool IsLookingAtButton() => Space.GroundDistance(CameraController.Instance.Object.Position, button.Position) < 0.1f;

        void LevelUp()
        {
            // The level is raised before the event is fired, so that listeners find the new level
            // in the save.
            game.Save.Level++;
            game.Do(GameLevelSystem.Instance.FireGameLevelUpEvent);
            game.Run(5);
        }
    }

    [Fact]
    public void Nothing_is_sold_without_the_cash()
    {
        // The block closes the first game before the second one is launched.
        using (var locked = Launch(Saves.Level(DineInArea.RequiredLevel), cash: 10))
        {
            locked.Tap(locked.Scene.DineIn.UnlockButton);
            Assert.False(locked.Save.IsDineInUnlocked);
        }

        using var game = Launch(Saves.DineIn(tables: 1), cash: 10);
        var restaurant = game.Scene.DineIn;
        game.Run(3);
        game.Tap(restaurant.Tables[1].unlockButton);
        game.Tap(restaurant.ExpansionButton);
        game.Tap(restaurant.Tables[0].upgradeButton);
        game.Run(1);
        game.Tap(restaurant.TablePanel.UpgradeButton);
        // One table, no expansion, no stage and the same 10 in cash: a refused purchase must leave
        // both progress and money alone.
        Assert.Equal((1, 0, 0, 10), (game.Save.CurrentTableUnlockedIndex, game.Save.CurrentDineInArea, game.Save.TableUpgrades, game.Cash));
    }

    [Fact]
    public void A_table_bought_while_the_camera_is_still_on_its_way_leaves_no_hint_behind()
    {
        using var game = Open(tables: 0);
        var restaurant = game.Scene.DineIn;
        game.RunUntil(() => restaurant.Tutorial.currentStepName == StepName.UnlockFirstTable, seconds: 60);

        // Bought by a direct call as soon as the step begins, without waiting for the hint. The
        // camera move still under way must neither bring the hint up afterwards nor leave dragging
        // locked.
        game.Do(restaurant.Tables[0].UnlockTable);
        game.Run(3);

        Assert.False(IsShown(Hint));
        Assert.True(CameraController.Instance._dragCamera.Enabled);
    }

    [Fact]
    public void The_door_swings_away_from_guests_and_shuts_behind_them()
    {
        using var game = Open(tables: 1);
        var doors = game.Scene.DineIn.Doors;

        game.RunUntil(() => doors.isOpen);
        // doorOpenSpeed is used as a duration here: after that many seconds the leaves should have
        // come to rest.
        game.Run(doors.doorOpenSpeed);
        Assert.All(LeafMiddles(), x => Assert.True(x > RestaurantPlan.Door.X + 0.3f));

        game.RunUntil(() => !doors.isOpen, seconds: 30);
        game.Run(doors.doorOpenSpeed);
        Assert.All(LeafMiddles(), x => Assert.Equal(RestaurantPlan.Door.X, x, 0.05f));

        // A guest on the way out pushes from the other side, so the leaves must swing to lower X.
        // That takes a whole meal, hence the long limit.
        game.RunUntil(() => doors.isOpen && LeafMiddles().All(x => x < RestaurantPlan.Door.X - 0.3f), seconds: 120);

        float[] LeafMiddles() => [((Model)doors.leftDoor).WorldBounds.Centre.X, ((Model)doors.rightDoor).WorldBounds.Centre.X];
    }
}
