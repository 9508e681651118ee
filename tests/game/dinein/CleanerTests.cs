/*
 * Follows restaurant cleaners through hiring, expiry, purchase and relaunch, and checks that the
 * scene, the save records and the hiring controls agree. HireAndAwait brings a temporary cleaner
 * to a chosen phase of its job and can end its time there, and the tests then let it finish or
 * make it permanent. A temporary hire sits behind the permanent one in the save, and its record
 * goes when its time is up, although the cleaner itself may still be finishing a table.
 */
using static Crustworks.Tests.DineIn.Dining;

namespace Crustworks.Tests.DineIn;

public sealed class CleanerTests
{
    /// <summary>
    /// Phases of one cleaning job in the order they are passed through. Now, inside HireAndAwait,
    /// derives them from the cleaner's fields and the litter left on the table.
    /// </summary>
    public enum Moment
    {
        Asleep,
        WalkingToTable,
        PickingUp,
        CarryingLitter,
        WalkingBack,
    }

    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_temporary_cleaner_whose_time_ends_finishes_its_table_and_goes(Moment moment)
    {
        using var game = Open(tables: 0);
        var (restaurant, helper) = (game.Scene.DineIn, HireAndAwait(game, moment, timeEnds: true));
        game.RunUntil(() => !helper.Object.IsActiveInScene, seconds: 15);
        game.Run(2);

        Assert.Empty(InScene<TrashObject>());
        // The list of available cleaners must match the scene exactly, so a departed helper can't
        // be left behind to be given a table.
        Assert.Equal(InScene<Cleaner>(), restaurant.Cleaners._availableCleaners);
        Assert.Equal([UnlockedState.Permanent], game.Save.CleanerSaveStates.Select(record => record.unlockedState));
        Assert.True(restaurant.HiringButton.Object.IsActiveInScene);
        Assert.False(restaurant.Cleaners._timerObject.Active);
    }

    /// <summary>
    /// The last case buys in overtime: the temporary record is already gone while the helper is
    /// still at work, so the purchase has to keep a cleaner whose hire has ended.
    /// </summary>
    [Theory]
    [InlineData(Moment.Asleep, false)]
    [InlineData(Moment.WalkingToTable, false)]
    [InlineData(Moment.PickingUp, false)]
    [InlineData(Moment.CarryingLitter, false)]
    [InlineData(Moment.WalkingBack, false)]
    [InlineData(Moment.WalkingToTable, true)]
    public void Buying_the_second_cleaner_keeps_the_temporary_one_for_good(Moment moment, bool inOvertime)
    {
        using var game = Open(tables: 0);
        var helper = HireAndAwait(game, moment, inOvertime);

        game.Hire(UnlockedState.Permanent);
        // Running past a full hire shows that no countdown left from the temporary hire still
        // sends the cleaner away.
        game.Run(HireCountdown.Seconds + 5);

        Assert.Contains(helper, game.Scene.DineIn.Cleaners._availableCleaners);
        AssertTwoForGood(game);
        game.Relaunch();
        AssertTwoForGood(game);
    }

    [Fact]
    public void A_countdown_goes_on_after_a_relaunch_and_a_purchase_stops_it()
    {
        using var game = Open(tables: 0, save: Temporary(timeServed: 100));
        var cleaners = game.Scene.DineIn.Cleaners;
        // A hire lasts 120 seconds. 100 were served before the launch and Open runs 3 more, which
        // leaves 17.
        Assert.Equal("00:17", cleaners._timerText.Text);

        game.Hire(UnlockedState.Permanent);
        game.Run(2);

        AssertTwoForGood(game);
    }

    [Fact]
    public void A_used_up_hire_is_dropped_from_the_save_and_the_applicant_is_back()
    {
        using var game = Open(tables: 0, save: Temporary(HireCountdown.Seconds));
        Assert.Single(game.Save.CleanerSaveStates);
        Assert.Single(InScene<Cleaner>());

        game.Tap(game.Scene.DineIn.HiringButton);
        game.RunUntil(() => game.Scene.Shop.CleanerHiring.Panel.IsOpen);
    }

    [Fact]
    public void A_cleaner_granted_before_the_restaurant_opens_starts_with_it()
    {
        using var game = Launch(Kitchen, Fortune);
        game.Hire(UnlockedState.Permanent);
        // The grant is held in the save until there is a restaurant to work in, so no cleaner may
        // appear yet.
        Assert.Empty(InScene<Cleaner>());

        game.Tap(game.Scene.DineIn.UnlockButton);

        AssertTwoForGood(game);
    }

    [Fact]
    public void Littered_tables_are_cleared_in_the_order_they_were_left()
    {
        using var game = Open(tables: 4);
        var tables = game.Scene.DineIn.Tables;
        // The order 3, 0, 2 is neither ascending nor descending, so a cleaner that goes by table
        // number fails.
        MainTable[] left = [tables[3], tables[0], tables[2]];
        var cleaner = InScene<Cleaner>().Single();
        game.Do(() => Array.ForEach(left, table => DineInModuleEvents.InvokeTableFreeEvent(table, 4)));

        foreach (var table in left)
        {
            Assert.Same(table, cleaner.tableToBeCleaned);
            // The target changes once the job is done, and by then the table has to be empty.
            // After the last table it becomes null, which ends the wait as well.
            game.RunUntil(() => cleaner.tableToBeCleaned != table, seconds: 30);
            Assert.Empty(table.trashObjects);
        }
    }

    private static Action<SaveData> Temporary(int timeServed) =>
        save => save.CleanerSaveStates.Add(new() { unlockedState = UnlockedState.Temporary, TimeServed = timeServed });

    private static void AssertTwoForGood(HeadlessGame game)
    {
        Assert.Equal([UnlockedState.Permanent, UnlockedState.Permanent], game.Save.CleanerSaveStates.Select(record => record.unlockedState));
        Assert.Equal(2, InScene<Cleaner>().Count);
        Assert.False(game.Scene.DineIn.Cleaners._timerObject.Active || game.Scene.DineIn.HiringButton.Object.IsActiveInScene);
    }

    /// <summary>Hires a cleaner for two minutes, gives it a table, and runs to a moment of that job, at which its time may end.</summary>
    private static Cleaner HireAndAwait(HeadlessGame game, Moment moment, bool timeEnds)
    {
        var restaurant = game.Scene.DineIn;
        var table = restaurant.Tables[0];
        game.Hire(UnlockedState.Temporary);
        var helper = restaurant.Cleaners.tempCleanerRef!;
        // Turning the list round changes who is first in line, so that the table goes to the new
        // helper and not to the permanent cleaner.
        restaurant.Cleaners._availableCleaners.Reverse();
        if (moment != Moment.Asleep)
        {
            game.Do(() => DineInModuleEvents.InvokeTableFreeEvent(table, 8));
        }

        game.RunUntil(() => Now() == moment, seconds: 20);
        if (timeEnds)
        {
            // The countdown looks at its record once a second, and the cleaner must not have got anywhere by then.
            game.Save.CleanerSaveStates[^1].TimeServed = HireCountdown.Seconds;
            var legs = helper._characterMovement.navigationAgent;
            (float speed, legs.Speed) = (legs.Speed, 0);
            // The record's removal marks the end of the hire. The limit of 1.1 seconds leaves room
            // for one check of the countdown.
            game.RunUntil(() => game.Save.CleanerSaveStates.Count == 1, seconds: 1.1f);
            legs.Speed = speed;
        }

        return helper;

        // The order of the arms matters. Litter is still on the table when picking up starts, so
        // startCleaning has to be tested before the litter count, which then tells the way there
        // from the way back with a load.
        Moment Now() => helper switch
        {
            { state: CleanerState.Idle } => Moment.Asleep,
            { tableToBeCleaned: null } => Moment.WalkingBack,
            { startCleaning: true } => Moment.PickingUp,
            _ => table.trashObjects.Count > 0 ? Moment.WalkingToTable : Moment.CarryingLitter,
        };
    }
}
