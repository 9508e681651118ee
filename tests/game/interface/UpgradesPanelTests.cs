/*
 * Checks the upgrades panel from the outside: which rows can be bought, what they charge, how the
 * panel behaves when reopened and when its badge lights up. Purchases go through real taps on the
 * row buttons, and the charges observed are compared with the price tables of the economy
 * document, found through the map from upgrade type to table name. Panel tests let time run after
 * opening, because the rows move into place before they are tapped.
 */
using Crustworks.Tests.Core;

namespace Crustworks.Tests.Interface;

public sealed class UpgradesPanelTests
{
    /// <summary>The economy document's table behind each row.</summary>
    private static readonly Dictionary<UpgraderType, string> Tables = new()
    {
        [UpgraderType.StorageStackCapacity] = "StorageCapacity",
        [UpgraderType.DeliveryBoyStackCapacity] = "DeliveryBoyCapacity",
        [UpgraderType.DeliverBoySpeed] = "DeliverySpeed",
        [UpgraderType.WorkerCapacity] = "WorkerStackCapacity",
        [UpgraderType.WorkerSpeed] = "WorkerSpeed",
        [UpgraderType.CustomerFrequency] = "CustomerCount",
        [UpgraderType.PizzaVersions] = "PizzaBoxDesign",
    };

    [Fact]
    public void EveryRowCanBeBoughtWithoutScrollingAndTheLastWaitsForTheRestaurant()
    {
        using var game = Launch(Saves.Takeaway, cash: 10_000_000);
        game.Tap(game.Scene.Hud.Buttons.Upgrades);
        game.Run(1);
        // Cash is plentiful here, so what holds this row back is the missing restaurant and not
        // its price.
        Assert.False(CanTap(game.Scene.Upgrades.PizzaVersion._upgradeButton));

        // Changes the running game's save record in place; the panel is then closed and opened
        // again before the rows are tried.
        game.Do(() => Saves.DineIn(tables: 0)(game.Save));
        game.Tap(game.Scene.Upgrades.CloseButton);
        game.Tap(game.Scene.Hud.Buttons.Upgrades);
        game.Run(1);
        foreach (var row in game.Scene.Upgrades.Rows)
        {
            game.Tap(row._upgradeButton);
        }

        // Sorting makes the comparison independent of the order on screen. A row missed by its tap
        // stays at level 0 and one bought twice stands at 2, so both would be missing from the
        // list.
        Assert.Equal(Enum.GetValues<UpgraderType>(), game.Scene.Upgrades.Rows.Where(row => row._currentLevel == 1).Select(row => row._upgraderType).Order());
    }

    /// <summary>Two levels of every row, one after the other: the second must cost the second price, not the first once more.</summary>
    [Fact]
    public void EachRowChargesTheDocumentsPriceOfEachLevelInTurn()
    {
        using var game = Launch(Saves.Takeaway + Saves.DineIn(tables: 0), cash: 10_000_000);
        var rows = game.Scene.Upgrades.Rows;
        var charges = Charges.From(game);
        game.Tap(game.Scene.Hud.Buttons.Upgrades);
        game.Run(1);

        var paid = new List<string>();
        foreach (var row in rows)
        {
            // Emptied for each row, so that the text built below holds the charges of this row's
            // two taps and not those of earlier rows.
            charges.Clear();
            game.Tap(row._upgradeButton);
            game.Tap(row._upgradeButton);
            paid.Add($"{row._upgraderType}: {string.Join(" + ", charges)}");
        }

        Assert.Equal(rows.Select(row => $"{row._upgraderType}: {string.Join(" + ", PricesOf(row)[..2])}"), paid);
    }

    [Fact]
    public void ReopeningInMidDropShiftsNoRowAndOnlyTheLastOpeningReportsItsArrival()
    {
        using var game = Launch();
        var (ui, rows) = (game.Scene.Hud.Ui, game.Scene.Upgrades.Rows);
        var places = rows.Select(row => (row.Object.LocalPosition, row.Object.Scale)).ToList();
        var arrivals = new List<int>();
        for (int opening = 0; opening < 3; opening++)
        {
            // A for loop has one variable shared by all its passes. Without this copy the
            // callbacks would see its final value, 3, instead of their own opening's number.
            int number = opening;
            game.Do(ui.CloseUpgradesPanel);
            game.Do(() => ui.ShowUpgradesPanel(() => arrivals.Add(number)));
            game.Run(0.1f);
        }

        // The last pass has already run 0.1 seconds, so 0.75 more puts the arrival about 0.85
        // seconds after the third opening.
        Assert.Equal(0.75f, game.RunUntil(() => arrivals.Count > 0), 0.04f);
        Assert.Equal([2], arrivals);
        Assert.Equal(places, rows.Select(row => (row.Object.LocalPosition, row.Object.Scale)));
    }

    [Fact]
    public void TheBadgeShowsOnlyWhileSomethingCanReallyBeBought()
    {
        using var poor = Launch(cash: 0);
        var badge = poor.Scene.Hud.Buttons.UpgradesBadge;
        poor.Run(1);
        Assert.False(badge.Active);
        // Adds exactly the price of one row, the smallest sum that makes that row affordable.
        poor.Do(() => PlayerEconomySystem.Instance.AddCashStatic(poor.Scene.Upgrades.RiderStack.GetCurrentPrice()));
        poor.RunUntil(() => badge.Active, seconds: 1);

        // All that is left is the locked row.
        using var rich = Launch(Saves.TopUpgrades + (save => save.PizzaVersionsUpgradeLevel = 0), cash: 10_000_000);
        rich.Run(1);
        Assert.False(rich.Scene.Hud.Buttons.UpgradesBadge.Active);
    }

    /// <summary>What the economy document asks for each level of a row, from the first.</summary>
    private static int[] PricesOf(UpgraderFromUI row) => Shipped.Whole($"Upgrades/{Tables[row._upgraderType]}/Prices");
}
