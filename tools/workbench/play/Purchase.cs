/*
 * Turns the buttons and tables of the scene into a list of purchases, each with its price, its
 * stars, a test against an objective and the presses that buy it. OnSale joins four sources:
 * machines, areas, tables and the rows of the upgrades panel. CountIn works from the save instead,
 * adding one for each unlock and the level reached for each upgrade, so comparing two counts shows
 * whether a purchase went through.
 */
namespace Crustworks.Workbench;

/// <summary>Something that is on sale for cash right now.</summary>
/// <param name="Serves">Whether buying it brings an objective nearer.</param>
/// <param name="Buy">Buys it by pointer. It gives up quietly when something gets in the way.</param>
internal sealed record Purchase(string Name, int Price, int Stars, Func<ObjectiveData, bool> Serves, Action<Finger> Buy)
{
    /// <summary>
    /// Machines, areas and tables give this many when unlocked. Their upgrades give 1, and the rows
    /// of the upgrades panel give 0.
    /// </summary>
    private const int UnlockStars = 3;

    /// <summary>
    /// Evaluated lazily: each enumeration reads the scene as it is at that moment. Copy the result
    /// before buying from it.
    /// </summary>
    public static IEnumerable<Purchase> OnSale(GameScene scene) => InFactory(scene).Concat(Areas(scene)).Concat(Tables(scene)).Concat(Rows(scene));

    /// <summary>How many purchases a save holds.</summary>
    public static int CountIn(SaveData save) =>
        save.ConveyorStates.Sum(line => Count(line.isUnlocked) + line.level + line.machineStates.Sum(machine => Count(machine.isUnlocked) + machine.level))
        + Count(save.IsTakeawayUnlocked) + Count(save.IsDriveThroughUnlocked) + Count(save.IsDineInUnlocked)
        + save.CurrentDineInArea + save.CurrentTableUnlockedIndex + save.TableUpgrades
        + save.PackagingPointUpgradeLevel + save.DeliveryBoyStackUpgradeLevel + save.DeliveryBoySpeedUpgradeLevel + save.PizzaVersionsUpgradeLevel
        + save.CustomerFrequencyUpgradeLevel + save.WorkerCapacityUpgradeLevel + save.WorkerSpeedUpgradeLevel;

    private static int Count(bool isBought) => isBought ? 1 : 0;

    private static IEnumerable<Purchase> InFactory(GameScene scene)
    {
        foreach (var part in scene.Factory.Lines.SelectMany(line => line.Upgradables))
        {
            // Declared inside the loop, so the test of each purchase keeps its own line and kind.
            var (line, kind) = (part.GetPizzaType(), part.GetMachineType());
            var (unlock, upgrade) = (part._unlockHandler._unlockButton, part._upgradeButton);
            if (unlock.Object.IsActiveInScene)
            {
                yield return Tag($"{line} {kind}", unlock, UnlockStars, goal => goal.IsUnlockingAMachine && goal.PizzaType == line && goal.MachineType == kind);
            }

            if (upgrade.Object.IsActiveInScene)
            {
                // Serves no objective, so it is chosen by price alone.
                yield return Tag($"{line} {kind} upgrade {part._currentLevel + 1}", upgrade, 1, static _ => false);
            }
        }
    }

    private static IEnumerable<Purchase> Areas(GameScene scene)
    {
        (AreaUnlock Area, Interactable2DButton Button)[] areas =
        [
            (AreaUnlock.Takeaway, scene.Service.Takeaway.UnlockButton),
            (AreaUnlock.DriveThrough, scene.Service.DriveThrough.UnlockButton),
            (AreaUnlock.DineIn, scene.DineIn.UnlockButton),
        ];
        // An unlock button that is active in the scene is what counts as on sale.
        foreach (var (area, button) in areas.Where(offer => offer.Button.Object.IsActiveInScene))
        {
            yield return Tag(area.ToString(), button, UnlockStars, goal => goal.IsUnlockingArea && goal.AreaType == area);
        }

        if (scene.DineIn.ExpansionButton.Object.IsActiveInScene)
        {
            // CurrentDineInArea counts from zero and names count from one: at 0 the next index is
            // 1, and the purchase is called dining area 2.
            int next = SaveData.Instance.CurrentDineInArea + 1;
            yield return Tag($"dining area {next + 1}", scene.DineIn.ExpansionButton, UnlockStars, goal => goal.IsObjectTypeExpand);
        }
    }

    private static IEnumerable<Purchase> Tables(GameScene scene)
    {
        var panel = scene.DineIn.TablePanel;
        foreach (var (index, row) in scene.DineIn.Upgrades.Tables.Index())
        {
            var table = row.table;
            if (table.unlockButton.Object.IsActiveInScene)
            {
                // Tables take their prices from the row's data and not from the button, so they
                // don't go through Tag.
                yield return new($"table {index + 1}", row.unlockPrice, UnlockStars, goal => goal.IsUnlockingATable, finger => finger.Tap(table.unlockButton));
            }
            else if (table.IsTableUpgradable && table.upgradeButton.Object.IsActiveInScene)
            {
                // The stage to be bought, one past the current one, is also the index of its
                // price: at stage 0 the price is upgradesPrice[1].
                int stage = table.currentStageIndex + 1;
                yield return new($"table {index + 1} upgrade {stage}", row.upgradesPrice[stage], 1, goal => goal.IsUpgradingATable, finger =>
                {
                    // Buying takes two presses, first the button at the table and then the one in
                    // the table panel.
                    finger.Tap(table.upgradeButton);
                    finger.Tap(panel.UpgradeButton);
                });
            }
        }
    }

    /// <summary>
    /// Locked rows are left out even when an upgrade is available. The name shows the level being
    /// bought, counted from one, so a _currentLevel of 0 gives 2.
    /// </summary>
    private static IEnumerable<Purchase> Rows(GameScene scene) =>
        from row in scene.Upgrades.Rows
        where row.IsUpgradeAvailable() && !row.IsLocked
        let kind = row._upgraderType
        select new Purchase($"{kind} {row._currentLevel + 2}", row.GetCurrentPrice(), 0, goal => goal.IsUsingUpgrader && goal.UpgraderType == kind, finger =>
        {
            // The panel may already be open, and then the button that leads to it is skipped. The
            // player closes the panel again when it next clears the screen.
            if (!scene.Upgrades.Panel.IsOpen)
            {
                finger.Tap(scene.Hud.Buttons.Upgrades);
            }

            finger.Tap(row._upgradeButton);
        });

    /// <summary>
    /// Reads the price when the purchase is listed, so it remains the price paid even if the button
    /// shows the next one afterwards.
    /// </summary>
    private static Purchase Tag(string name, Interactable2DButton button, int stars, Func<ObjectiveData, bool> serves) =>
        new(name, button._currentPrice, stars, serves, finger => finger.Tap(button));
}
