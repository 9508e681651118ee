/*
 * Plays through the buying and upgrading of production lines and their side machines in a headless
 * game, tapping buttons and then comparing cash, levels and machine state. Each test launches its
 * own game from a save shaped by delegates, which run in the order they are added, so a later one
 * overrides an earlier one. Time passes while buttons are tapped, so a working line may earn
 * between two purchases. Expected prices come from the unlock costs on the parts or, through
 * PricesOf and DocumentLists, from the economy document.
 */
using Crustworks.Content.Scenes;
using Crustworks.Tests.Core;

namespace Crustworks.Tests.Production;

public sealed class BuyingTests
{
    /// <summary>
    /// Depends on the enum's values: each kind up to TablePutter counts as a side machine. A kind
    /// added below it joins these tests and needs an entry in DocumentLists before PricesOf can
    /// find its prices.
    /// </summary>
    private static readonly MachineType[] SideMachines = [.. Enum.GetValues<MachineType>().Where(kind => kind <= MachineType.TablePutter)];

    /// <summary>The economy document's name for the list of each kind of side machine.</summary>
    private static readonly Dictionary<MachineType, string> DocumentLists = new()
    {
        [MachineType.DoughDropper] = "Dough",
        [MachineType.Roller] = "Rolling",
        [MachineType.Puncher] = "Pressing",
        [MachineType.Saucer] = "Sauce",
        [MachineType.Topper] = "Topping",
        [MachineType.Baker] = "Backing",
        [MachineType.TablePutter] = "Table",
    };

    /// <summary>Far enough from a level-up that no panel gets in the way of a few dozen taps.</summary>
    private static Action<SaveData> Veteran => Saves.Level(5) + (save => save.LevelStars = 1);

    [Fact]
    public void ALineAndItsMachinesBoughtByPointerPayForEveryStep()
    {
        using var game = Launch(Veteran, cash: 10_000);
        var line = game.Scene.Factory.Lines[0];
        game.Tap(line.UnlockButton);
        Array.ForEach(SideMachines, kind => game.Tap(line.UnlockButtonOf(kind)));
        // An exact match holds only while no box has been paid for, so this comes before the line
        // is left to run.
        Assert.Equal(10_000 - line.Upgradable.unlockCost - line.Machines.Sum(machine => machine.unlockCost), game.Cash);

        // Trays that set off while the machines were being bought are worth less.
        Carrier.EmptyTheStorage(game);
        // These seconds let the cheaper trays clear the belt, so that the boxes measured next have
        // passed all the machines.
        game.Run(25);
        for (int box = 0; box < 3; box++)
        {
            // Cash is read afresh for each box and the run stops at the first change, so the
            // difference is the pay for one box: one step's value per side machine.
            int before = game.Cash;
            game.RunUntil(() => game.Cash != before);
            Assert.Equal(SideMachines.Length * line.Conveyor.GetValueToAddToPizza(), game.Cash - before);
        }
    }

    [Fact]
    public void TheFirstViewHoldsTheFirstLineAndItsFirstFourMachines()
    {
        using var game = Launch(Veteran, cash: 10_000);
        var line = game.Scene.Factory.Lines[0];
        // The rig's position is taken before the first tap, so any camera movement on the way to
        // the five buttons shows up in the comparison below.
        var view = game.Scene.Rig.Rig.Position;
        game.Tap(line.UnlockButton);
        Array.ForEach(SideMachines[..4], kind => game.Tap(line.UnlockButtonOf(kind)));
        Assert.Equal(view, game.Scene.Rig.Rig.Position);
        Assert.All(line.Machines.Take(4), machine => Assert.True(machine.IsUnlocked()));
    }

    [Fact]
    public void LockedStationsWorkNothing()
    {
        // The save opens the belt but none of its machines, so trays run past stations that must
        // neither fill nor price them.
        using var game = Launch(save => save.ConveyorStates[0].isUnlocked = true, cash: 0);
        var (line, storage) = (game.Scene.Factory.Lines[0], game.Scene.Factory.Storage);
        game.Run(30);
        Assert.NotEmpty(line.Conveyor.Trays);
        Assert.All(line.Conveyor.Trays, tray => Assert.True(tray.IsEmpty() && tray._currentPrice == 0));
        Assert.Equal((0, 0), (storage.BoxedCount, game.Cash));
        Assert.Empty(game.Scene.Factory.Lines[1].Conveyor.Trays);
    }

    /// <summary>
    /// The machines are bought down to no tray missed, then the line once, which reopens them, and so on: each part goes up
    /// level after level, and each level costs the economy document's price for it, the first the first price, the second the second.
    /// </summary>
    [Fact]
    public void EveryUpgradeOnSaleCostsItsLevelsPriceDoesSomethingAndTogetherTheyFinishTheLine()
    {
        using var game = Launch(Saves.Lines(1, upgraded: false) + Veteran, cash: 100_000);
        var line = game.Scene.Factory.Lines[0];
        var handler = ProductionLinesHandler.Instance;
        Assert.Equal(new UpgradableMachineFolder(PizzaType.CircularPizza, MachineType.DoughDropper), handler.GetMachineData());

        // The line goes on paying for its pizzas meanwhile.
        var charges = Charges.From(game);
        // Holds the levels bought so far for each part. A part not yet in it counts as 0, which
        // selects the first price in its list.
        var bought = new Dictionary<Upgradable, int>();
        // Takes the first part whose upgrade button is showing. The line is appended after its
        // machines, so it gets its turn only when no machine has anything on sale, and the loop
        // ends when no button is left.
        while (line.Machines.Append<Upgradable>(line.Upgradable).FirstOrDefault(next => next._upgradeButton.Object.Active) is { } upgradable)
        {
            // Speed and missed trays must be read before the tap, as they are what the upgrade
            // changes.
            var (speed, missed) = (line.Conveyor.GetBaseSpeed(), upgradable._machine._pizzasToMiss);
            int level = bought.GetValueOrDefault(upgradable);
            int price = Shipped.Whole(PricesOf(upgradable.GetMachineType(), line: 0))[level];
            charges.Clear();
            game.Tap(upgradable._upgradeButton);
            string bill = $"{upgradable.GetMachineType()} to level {level + 1} for ";
            // Both sides start with the same words, so a failure names the part and level. A
            // second charge would read as "50 + 50" and fail to match a price of 50.
            Assert.Equal(bill + price, bill + string.Join(" + ", charges));
            // A line upgrade must raise the belt speed, while a machine upgrade must lower the
            // trays it misses by exactly one.
            Assert.True(upgradable == line.Upgradable ? line.Conveyor.GetBaseSpeed() > speed : upgradable._machine._pizzasToMiss == missed - 1);
            bought[upgradable] = level + 1;
        }

        // Four levels for each upgradable machine and two for the line: six such machines would
        // make 6 * 4 + 2 = 26 purchases.
        Assert.Equal(line.Machines.Count(machine => machine.IsUpgradable) * 4 + 2, bought.Values.Sum());
        Assert.All(line.Machines, machine => Assert.Equal(0, machine._machine._pizzasToMiss));
        Assert.Equal(GameValues.Instance.GameSpeeds[^1], line.Conveyor.GetBaseSpeed());
        Assert.Null(handler.GetMachineData());
    }

    [Fact]
    public void AnUpgradeThatCostsTooMuchTakesNothing()
    {
        using var game = Launch(Saves.Lines(1, upgraded: false), cash: 1);
        var line = game.Scene.Factory.Lines[0];
        int stars = game.Save.LevelStars;
        game.Tap(line.UpgradeButton);
        game.Run(2);
        Assert.Equal((1, 0, stars), (game.Cash, line.Upgradable._currentLevel, game.Save.LevelStars));
    }

    [Fact]
    public void AMachineWithNoCostsLeftHidesItsUpgradeButton()
    {
        using var game = Launch(Veteran + (save => save.ConveyorStates[0].isUnlocked = true), cash: 1000);
        var dropper = game.Scene.Factory.Lines[0].Machines[0];
        // The empty wrapper goes in before the unlock, because unlocking is the step that must
        // find no costs and leave the upgrade button hidden.
        dropper.SetUpgradeDataForMachine(new MachineUpgradeWrapper());
        game.Tap(dropper._unlockHandler._unlockButton);
        Assert.True(dropper.IsUnlocked());
        Assert.False(dropper._upgradeButton.Object.Active);
    }

    [Fact]
    public void TheIncomeEventOfALineUpgradeSeesTheUpgradedLine()
    {
        using var game = Launch(Saves.Lines(1, upgraded: false), cash: 10_000);
        float announced = 0;
        // The handler reads the income at the moment the event fires. Were the event raised before
        // the new speed applied, it would note the old income and differ from the value read after
        // the tap.
        UpgradableConveyor.OnConveyorUpgrade += () => announced = ProductionLinesHandler.Instance.GetBaseIncomePerSecond();
        game.Tap(game.Scene.Factory.Lines[0].UpgradeButton);
        Assert.Equal(ProductionLinesHandler.Instance.GetBaseIncomePerSecond(), announced);
    }

    [Fact]
    public void LinesGoOnSaleInOrderAndTheFirstLineLeadsTheMachines()
    {
        // Added after Veteran, so that level 2 replaces the level Veteran sets; the third line
        // needs level 3 and must still be held back.
        using var game = Launch(Veteran + (save => (save.Level, save.ConveyorStates[0].isUnlocked) = (2, true)), cash: 1_000_000);
        var lines = game.Scene.Factory.Lines;
        Assert.Equal([true, true, false, false, false, false, false], lines.Select(line => line.Conveyor._productionLineParent.Active));

        game.Tap(lines[1].UnlockButton);
        // With the second line bought, the third comes into view, but shows the level it needs in
        // place of its unlock button.
        Assert.True(lines[2].Upgradable._unlockHandler._requiredLevelIndicator!.IsActiveInScene);
        Assert.False(lines[2].UnlockButton.Object.IsActiveInScene);
        Assert.DoesNotContain(SideMachines, kind => lines[1].UnlockButtonOf(kind).Object.IsActiveInScene);

        // A machine goes on sale on the second line only once the first line has that kind, so
        // buying one saucer there offers just the saucer here.
        game.Tap(lines[0].UnlockButtonOf(MachineType.Saucer));
        Assert.Equal([MachineType.Saucer], SideMachines.Where(kind => lines[1].UnlockButtonOf(kind).Object.IsActiveInScene));

        // The level is written before the event is fired, so that whatever listens already sees 3
        // when it decides what to show.
        game.Save.Level = 3;
        game.Do(GameLevelSystem.Instance.FireGameLevelUpEvent);
        Assert.True(lines[2].UnlockButton.Object.IsActiveInScene);
    }

    [Fact]
    public void WhatWasBoughtSurvivesARelaunch()
    {
        using var game = Launch(Veteran, cash: 10_000);
        var line = game.Scene.Factory.Lines[0];
        game.Tap(line.UnlockButton);
        game.Tap(line.UnlockButtonOf(MachineType.DoughDropper));
        game.Tap(line.UpgradeButtonOf(MachineType.DoughDropper));
        game.Tap(line.UpgradeButton);
        var before = Describe(line);

        game.Relaunch();
        // The line is fetched again because the relaunch builds a new scene, and the earlier
        // variable still points into the old one.
        Assert.Equal(before, Describe(game.Scene.Factory.Lines[0]));
        // Matching fields alone would not show that the restored line works, so it must also earn
        // something within 20 seconds.
        int cash = game.Cash;
        game.RunUntil(() => game.Cash > cash, seconds: 20);

        // Turns each part into one line of text, covering level, missed trays, speed, next price
        // and visible buttons, so that two scenes can be compared by value.
        static string[] Describe(FactoryLine line) =>
        [
            .. line.Machines.Append<Upgradable>(line.Upgradable).Select(part =>
                $"{part._isUnlocked} {part._currentLevel} {part._machine._pizzasToMiss} {part._machine.GetBaseSpeed()} {part._upgradeButton._currentPrice} "
                + $"{part._upgradeButton.Object.IsActiveInScene} {part._unlockHandler._unlockButton.Object.IsActiveInScene}"),
        ];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTimeOfLeavingIsWhenThePlayerLastHadTheGameInFront(bool losesFocusFirst)
    {
        using var game = Launch();
        game.Run(3);
        // Noted while the game is still in front. When focus is lost first, the hour that passes
        // before quitting must not move the saved time; otherwise quitting itself marks the
        // moment.
        string left = SaveDates.Write(Clock.UtcNow);
        if (losesFocusFirst)
        {
            game.Loop.SetFocus(false);
            game.WallClock.Advance(TimeSpan.FromHours(1));
        }

        game.Quit();
        Assert.Equal(left, System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(game.DataFile("SavedGame.json")))!["LastPlayedTime"]!.GetValue<string>());
    }

    /// <summary>Where the economy document lists the upgrade prices of a line, or of one of its side machines.</summary>
    private static string PricesOf(MachineType kind, int line) => kind switch
    {
        MachineType.Production => $"Conveyors/{line}/Upgrades",
        _ => $"SideMachines/{DocumentLists[kind]}/{line}/Upgrades",
    };
}
