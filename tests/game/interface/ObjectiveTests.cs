/*
 * Tests the chain of objectives and the card that shows the current one. The first test walks the
 * shipped chain without playing it; the others replace the objective file with a few goals through
 * LaunchWith and play those. Progress reaches the card through notifications, purchases or the
 * save, and a tap on the card either claims a finished goal or leads the player to the button that
 * serves it.
 */
using Crustworks.Content.Scenes;

namespace Crustworks.Tests.Interface;

public sealed class ObjectiveTests
{
    /// <summary>
    /// Already met at launch, so it can be claimed without collecting anything.
    /// </summary>
    private const string MetGoal = """{ "ObjectiveType": "Stars", "StarsCount": 1 }""";
    /// <summary>
    /// Out of reach in these tests, so it stays current as an unfinished follow-up.
    /// </summary>
    private const string AnyGoal = """{ "ObjectiveType": "Stars", "StarsCount": 999 }""";
    private const string RiderStackGoal = """{ "ObjectiveType": "Upgrade", "UpgraderType": "DeliveryBoyStackCapacity", "UpgraderLevel": 2 }""";

    [Fact]
    public void TheChainUsesEveryKindAndAsksOnlyForWhatEarlierGoalsHaveOpened()
    {
        using var game = Launch();
        var (chain, levels) = (game.Scene.Guidance.Objectives.objectives, LevelsDataMap.Instance);
        Assert.InRange(chain.Count, 60, 200);
        // Distinct and sorted, the kinds in the chain must equal the whole enum, so a new kind
        // that no goal uses fails here.
        Assert.Equal(Enum.GetValues<ObjectiveType>(), chain.Select(goal => goal.ObjectiveType).Distinct().Order());
        Assert.DoesNotContain(chain, goal => goal.IsUnlockingAWorker);

        // The stars of a player who buys nothing but what the goals ask for.
        int stars = 0;
        // Areas opened by the goals passed so far in the walk.
        var open = new HashSet<AreaUnlock>();
        foreach (var goal in chain)
        {
            // The level at which the goal's button becomes available. The last area arm catches
            // what the two above it leave, so it must stay below them. Goals that unlock neither a
            // machine nor an area count as level 1.
            int gate = goal switch
            {
                { IsUnlockingAMachine: true } => game.Scene.Factory.Lines[(int)goal.PizzaType].Upgradable._requiredLevel,
                { IsUnlockingArea: true, AreaType: AreaUnlock.Takeaway } => game.Scene.Service.Takeaway.Counter.GetUnlockLevel(),
                { IsUnlockingArea: true, AreaType: AreaUnlock.DriveThrough } => game.Scene.Service.DriveThrough.Window.GetUnlockLevel(),
                { IsUnlockingArea: true } => DineInArea.RequiredLevel,
                _ => 1,
            };
            // The area that must be open before the goal can be worked on, or null if it depends
            // on none. Machine and area unlocks are held back by their level instead.
            AreaUnlock? needs = goal switch
            {
                { IsObjectTypeServing: true, CustomerType: CustomerTypes.DriveThuCustomers } => AreaUnlock.DriveThrough,
                { IsObjectTypeServing: true, CustomerType: CustomerTypes.TakeawayCustomers } => AreaUnlock.Takeaway,
                { UpgraderType: UpgraderType.WorkerCapacity or UpgraderType.WorkerSpeed or UpgraderType.CustomerFrequency } => AreaUnlock.Takeaway,
                { IsObjectTypeServing: true, CustomerType: CustomerTypes.DineInCustomers } => AreaUnlock.DineIn,
                { IsUnlockingOrUpgradingATable: true } or { IsObjectTypeExpand: true } or { UpgraderType: UpgraderType.PizzaVersions } => AreaUnlock.DineIn,
                _ => null,
            };
            // Reaching level n takes the stars that complete level n - 1, so a gate of 3 is
            // compared with the total for level 2.
            Assert.True(stars >= levels.GetLevelCompletionAccumulatedStars(gate - 1), $"{goal.GetName()} comes before its level");
            Assert.True(needs is null || open.Contains(needs.Value), $"{goal.GetName()} comes before {needs}");
            Assert.NotEmpty(CSVReader.Text(goal.ObjectiveKey));
            Assert.NotNull(game.Scene.Guidance.Objectives.targetSpritesHolder.GetSprite(goal));
            // An unlock or expansion adds three stars, and a star goal lifts the count to at least
            // its own number. From 7 stars, an unlock gives 10, and a goal of 12 stars then gives
            // 12. Upgrades add nothing, which keeps the estimate low.
            stars = Math.Max(goal.StarsCount, stars + (goal.IsObjectTypeUnlock || goal.IsObjectTypeExpand ? 3 : 0));
            if (goal.IsUnlockingArea)
            {
                // Added only after the goal's own checks, so an area counts as open for later
                // goals alone.
                open.Add(goal.AreaType);
            }
        }
    }

    [Fact]
    public void OneObjectiveIsClaimedOnceWhateverHappensDuringItsFlight()
    {
        // All three goals are already met, so a second claim by mistake would go through and show
        // in both the index and the cash.
        const string met = """{ "ObjectiveType": "Stars", "StarsCount": 1 }""";
        using var game = LaunchWith([met, met, met], cash: 0);
        var card = game.Scene.Guidance.Card.Button;
        game.Tap(card);
        // A progress notice and then another tap arrive while the first claim is still in flight.
        // Neither may start a second one.
        game.Do(ObjectiveEventsInvoker.NotifyStarsCollected);
        game.Run(0.4f);
        game.Tap(card);
        game.Run(3);
        Assert.Equal((1, 5), (game.Save.CurrentObjectiveIndex, game.Cash));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCardShowsWhatAClaimPaysWhileTheIncomeChanges(bool upgradesTheLine)
    {
        using var game = LaunchWith([MetGoal, AnyGoal], Saves.Lines(1, upgraded: false), cash: 100_000);
        var (line, reward) = (game.Scene.Factory.Lines[0], game.Scene.Guidance.Card.Handler._objectiveRewardText);
        string before = reward.Text;
        // The line is upgraded once, or machines four times. The button is looked up anew for each
        // tap, since the active one can change.
        for (int upgrade = 0; upgrade < (upgradesTheLine ? 1 : 4); upgrade++)
        {
            game.Tap(upgradesTheLine ? line.UpgradeButton : line.Machines.First(machine => machine._upgradeButton.Object.IsActiveInScene)._upgradeButton);
        }

        game.Run(0.1f);
        // Kept before the tap, because the claim moves the card on to the next goal.
        string shown = reward.Text;
        game.Tap(game.Scene.Guidance.Card.Button);
        game.Run(2);
        // The paid amount is the text after the last space of the log entry. Single also requires
        // that there was exactly one claim.
        string claimed = game.LogLines.Select(entry => entry.Text).Single(text => text.Contains("Objective Reward Claimed : "));
        int paid = int.Parse(claimed[(claimed.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        // Without a changed text, the comparison below would not show that the card follows the
        // income.
        Assert.NotEqual(before, shown);
        Assert.Equal(CurrencyParser.CashIcon + CurrencyParser.FormatCashAmount(paid), shown);
    }

    [Fact]
    public void OnlyOrdersOfTheRightKindCountAndTheCountStartsAfreshForTheNextGoal()
    {
        const string twoCars = """{ "ObjectiveType": "Serving", "CustomerType": "DriveThuCustomers", "CustomersToServe": 2 }""";
        using var game = LaunchWith([twoCars, twoCars]);
        var card = game.Scene.Guidance.Card;
        // An order of the wrong kind comes first, and the count must still read 0/2.
        game.Do(() => ObjectiveEventsInvoker.NotifyOrderServed(CustomerTypes.TakeawayCustomers));
        for (int goal = 0; goal < 2; goal++)
        {
            // The text is checked before each notice, so four orders are sent for a goal of two.
            // The count stops at 2/2, and the surplus must not carry over: the next goal starts at
            // 0/2 again.
            foreach (string shown in new[] { "0/2", "1/2", "2/2", "2/2" })
            {
                Assert.Equal(shown, card.Handler._objectiveStatusText.Text);
                game.Do(() => ObjectiveEventsInvoker.NotifyOrderServed(CustomerTypes.DriveThuCustomers));
            }

            game.Run(3.5f);
            Assert.True(card.Handler._highlightObject.Active);
            Assert.Equal(card.Handler._completeColor, card.Button.Colour);
            game.Tap(card.Button);
            game.Run(2);
        }

        // With both goals claimed the chain is at its end, and the card disappears.
        Assert.False(card.Button.Active);
    }

    [Theory]
    [InlineData("""{ "UnlockType": "Machine", "PizzaType": "HeartPizza", "MachineType": "Production" }""")]
    [InlineData("""{ "UnlockType": "Area", "AreaType": "Takeaway" }""")]
    [InlineData("""{ "UnlockType": "Area", "AreaType": "DriveThrough" }""")]
    [InlineData("""{ "UnlockType": "Table", "TableCount": 2 }""")]
    [InlineData("""{ "ObjectiveType": "Expand", "ExpansionCount": 1 }""")]
    [InlineData("""{ "ObjectiveType": "Stars", "StarsCount": 999 }""")]
    public void TheCardBringsTheGoalsButtonIntoView(string goal)
    {
        // Two lines and one table are already owned, so the next ones to buy are at index 2 in the
        // factory and index 1 in the dining area.
        using var game = LaunchWith([goal], Saves.Lines(2, upgraded: false) + Saves.DineIn(tables: 1));
        var scene = game.Scene;
        // The button that the card should lead to for each goal. The star goal has no button of
        // its own and falls through to the first line's dough dropper upgrade.
        Interactable2DButton button = scene.Guidance.Objectives.CurrentObjective switch
        {
            { IsUnlockingAMachine: true } => scene.Factory.Lines[2].UnlockButton,
            { IsUnlockingArea: true, AreaType: AreaUnlock.Takeaway } => scene.Service.Takeaway.UnlockButton,
            { IsUnlockingArea: true } => scene.Service.DriveThrough.UnlockButton,
            { IsUnlockingATable: true } => scene.DineIn.Tables[1].unlockButton,
            { IsObjectTypeExpand: true } => scene.DineIn.ExpansionButton,
            _ => scene.Factory.Lines[0].UpgradeButtonOf(MachineType.DoughDropper),
        };
        // Each case starts from the same corner of the camera bounds, and the tap on the card has
        // to bring the button within reach.
        game.LookAt(new(FloorPlan.CameraBounds.East, 0, FloorPlan.CameraBounds.South));
        game.Run(2);
        game.Tap(scene.Guidance.Card.Button);
        game.Run(2);
        Assert.True(HeadlessHost.CanTap((Element)button._fingerSelectable.Object));
    }

    [Fact]
    public void ATableUpgradedBehindItsPanelCompletesTheGoal()
    {
        using var game = LaunchWith(["""{ "ObjectiveType": "Upgrade", "UpgradeType": "Table", "TableCount": 1 }"""], Saves.DineIn(tables: 1), cash: 100_000);
        game.Run(2);
        game.Tap(game.Scene.DineIn.Tables[0].upgradeButton);
        game.Run(1);
        game.Tap(game.Scene.DineIn.TablePanel.UpgradeButton);
        game.Run(1);
        // Checked with the table panel never closed, so the goal must complete while the panel is
        // still in front.
        Assert.True(game.Scene.Guidance.Card.Handler._completedObjectiveParent.Active);
    }

    [Fact]
    public void ACleanerCountsAlthoughItIsAnnouncedBeforeItIsSaved()
    {
        using var game = LaunchWith(["""{ "UnlockType": "Workers", "WorkerType": "Cleaner" }"""]);
        // The notice goes out while the save holds no new cleaner. The card must read the count
        // again afterwards, or it would stay at the old number.
        game.Do(() => ObjectiveEventsInvoker.NotifyWorkerUnlock(WorkerTypes.Cleaner));
        game.Save.CleanerSaveStates.Add(new());
        game.Frame();
        Assert.Equal("1/1", game.Scene.Guidance.Card.Handler._objectiveStatusText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLiftedRowCanBeBoughtAndGoesBackEvenIfItsPanelCloses(bool buys)
    {
        using var game = LaunchWith([RiderStackGoal, AnyGoal], cash: 1000);
        var (row, focus) = ((Element)game.Scene.Upgrades.RiderStack.Object, game.Scene.Guidance.Focus);
        // Noted before the row is lifted, since being lifted may change its parent, order, place
        // and size.
        var home = (row.Parent, row.SiblingIndex, row.Offset, row.Size);
        game.Tap(game.Scene.Guidance.Card.Button);
        game.Run(1.5f);
        Assert.True(focus.inStealFocusMode);
        // While one row is in focus, the other rows' buttons must not react.
        Assert.False(HeadlessHost.CanTap(game.Scene.Upgrades.Storage._upgradeButton));

        if (buys)
        {
            game.Tap(game.Scene.Upgrades.RiderStack._upgradeButton);
        }
        else
        {
            // Closes the panel without buying, which must end the focus and put the row back just
            // as a purchase does.
            game.Do(UiManager.Instance.CloseUpgradesPanel);
        }

        game.Run(1);
        Assert.Equal(buys ? 1 : 0, game.Save.DeliveryBoyStackUpgradeLevel);
        Assert.Equal(home, (row.Parent, row.SiblingIndex, row.Offset, row.Size));
        Assert.False(focus.upperCanvas.Active);
    }

    /// <summary>
    /// Launches with the given goals as the whole objective file: the strings are joined with
    /// commas inside brackets, so they must each be a valid JSON object. The half second lets the
    /// card come up before the test goes on.
    /// </summary>
    private static HeadlessGame LaunchWith(string[] goals, Action<SaveData>? save = null, int? cash = null)
    {
        var game = Launch(save, cash, prepare: launch => launch.EditAsset(ObjectiveData.FileName, _ => $"[{string.Join(',', goals)}]"));
        game.Run(0.5f);
        return game;
    }
}
