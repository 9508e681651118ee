/*
 * Runs a chain of checks over a parsed economy document and reports the first that fails. Faults
 * is a lazy iterator that yields null for a passed check and a message for a failed one, and
 * FindFault stops at the first message. Later checks therefore rely on what earlier ones
 * established, and their order matters. JsonDataHandler.PopulateData calls this before it accepts
 * a document, which is why its queries can index the lists without testing them.
 */
namespace Crustworks.Core;

/// <summary>Decides whether the game can be played on an economy document, so that no query has to.</summary>
public static class EconomyCheck
{
    /// <summary>
    /// A minimum, not an exact count. Queries use a PizzaType's number as the index, so a shorter
    /// list would fail on the last lines.
    /// </summary>
    public const int LineCount = 7;
    public const int DiningAreaCount = 4;
    public const int TableCount = 8;
    /// <summary>
    /// Counts the unlock price too: entry 0 unlocks the table and entries 1 to 3 upgrade it.
    /// </summary>
    public const int TableStageCount = 4;

    /// <summary>Each storage level needs its pallet in the scene, and each box version its lid.</summary>
    public const int MostStorageLevels = 6, MostBoxVersions = 6;

    /// <summary>What is wrong with the document, or null when nothing is.</summary>
    public static string? FindFault(JsonDataStruct document) => Faults(document).FirstOrDefault(fault => fault is not null);

    private static IEnumerable<string?> Faults(JsonDataStruct document)
    {
        // A null document fails this pattern as well, so it is reported here instead of throwing
        // further down.
        if (document is not { SideMachines: { } machines, Upgrades: { } upgrades, AreaUnlocking: { } areas })
        {
            yield return "SideMachines, Upgrades or AreaUnlocking is missing";
            yield break;
        }

        // The prices that GetAreaUnlockPrice and GetAreaExpansionPrice hand out.
        int[] areaPrices = [areas.WalkIn, areas.DriveThru, areas.DineInArea1, areas.DineInArea2, areas.DineInArea3, areas.DineInArea4];
        float[] figures =
        [
            document.StartingCash, document.FlyingRewardMultiplier, document.OfflineEarningMultiplier, document.ObjectiveRewardMultiplier, document.Ad_Delay,
            .. areaPrices,
        ];
        // Whole numbers are widened to float, which keeps their sign, so one test covers both
        // kinds. Zero passes.
        yield return figures.All(figure => float.IsFinite(figure) && figure >= 0) ? null : "a price or multiplier is out of range";

        // A line starts at level 0 and each price buys one level, so 3 speeds allow at most 2
        // prices. A third would sell level 3, which has no speed.
        int speeds = GameValues.Instance.GameSpeeds.Count;
        yield return Records(nameof(document.Conveyors), document.Conveyors, LineCount,
            line => line.Unlock >= 0 && line.Reward_Addition >= 0 && line.Upgrades.Count < speeds && ArePrices(line.Upgrades));
        foreach (var kind in Enum.GetValues<MachineType>())
        {
            // A kind without a list is accepted, since GetUpgradeDataForMachine answers null for
            // it. A list that is present must cover all the lines.
            if (machines.Of(kind) is { } list)
            {
                yield return Records($"SideMachines ({kind})", list, LineCount, machine => machine.Unlock >= 0 && ArePrices(machine.Upgrades));
            }
        }

        yield return Records(nameof(document.TableUnlocking), document.TableUnlocking, TableCount,
            table => table.Prices.Count >= TableStageCount && ArePrices(table.Prices));
        yield return Table(nameof(upgrades.DeliveryBoyCapacity), upgrades.DeliveryBoyCapacity.Prices, upgrades.DeliveryBoyCapacity.Values);
        yield return Table(nameof(upgrades.StorageCapacity), upgrades.StorageCapacity.Prices, upgrades.StorageCapacity.Values);
        yield return Table(nameof(upgrades.CustomerCount), upgrades.CustomerCount.Prices, upgrades.CustomerCount.Values);
        yield return Table(nameof(upgrades.WorkerStackCapacity), upgrades.WorkerStackCapacity.Prices, upgrades.WorkerStackCapacity.Values);
        yield return Table(nameof(upgrades.DeliverySpeed), upgrades.DeliverySpeed.Prices, upgrades.DeliverySpeed.Values);
        yield return Table(nameof(upgrades.WorkerSpeed), upgrades.WorkerSpeed.Prices, upgrades.WorkerSpeed.Values);
        // Only the prices of the box design are checked, so it doesn't go through Table, which
        // would also demand values.
        yield return upgrades.PizzaBoxDesign.Prices is { Count: > 0 } versions && ArePrices(versions) ? null : "PizzaBoxDesign has no usable prices";
        yield return upgrades.StorageCapacity.LevelCount <= MostStorageLevels ? null : $"StorageCapacity has more than {MostStorageLevels} levels";
        // The first version has no price: 5 prices make 6 versions and pass, while a sixth price
        // would make 7.
        yield return upgrades.PizzaBoxDesign.Prices.Count < MostBoxVersions ? null : $"PizzaBoxDesign has more than {MostBoxVersions} versions";

        // A factory in which nothing earns, or nothing costs, can't be played for anything.
        yield return document.Conveyors.Exists(line => line.Reward_Addition > 0) ? null : "no line earns anything: every Reward_Addition is 0";
        UpgradeTable[] tables =
        [
            upgrades.DeliveryBoyCapacity, upgrades.StorageCapacity, upgrades.PizzaBoxDesign, upgrades.CustomerCount,
            upgrades.WorkerStackCapacity, upgrades.DeliverySpeed, upgrades.WorkerSpeed,
        ];
        // One price above 0 anywhere is enough. The comparison with true makes a machine kind
        // without a list count as costing nothing.
        bool costsSomething = Array.Exists(areaPrices, price => price > 0)
            || document.Conveyors.Exists(line => line.Unlock > 0 || line.Upgrades.Exists(price => price > 0))
            || Enum.GetValues<MachineType>().Any(kind => machines.Of(kind)?.Exists(machine => machine.Unlock > 0 || machine.Upgrades.Exists(price => price > 0)) == true)
            || document.TableUnlocking.Exists(table => table.Prices.Exists(price => price > 0))
            || Array.Exists(tables, table => table.Prices.Exists(price => price > 0));
        yield return costsSomething ? null : "nothing costs anything: every price is 0";
    }

    /// <summary>
    /// An empty list passes, so a caller that needs entries must check the count itself.
    /// </summary>
    private static bool ArePrices(List<int> prices) => prices.TrueForAll(price => price >= 0);

    /// <summary>
    /// The null test comes before isSound, so the predicates may use the record freely. Records
    /// beyond the needed number are allowed but checked too: a bad eighth line refuses the
    /// document.
    /// </summary>
    private static string? Records<T>(string name, List<T> records, int needed, Predicate<T> isSound) =>
        records.Count < needed ? $"{name} has fewer than {needed} records"
        : records.TrueForAll(record => record is not null && isSound(record)) ? null
        : $"{name} has a record that is empty or out of range";

    /// <summary>
    /// The first value needs no price, so 4 values need at least 3 prices. Prices may be 0 but
    /// values may not. INumber lets one method serve whole and fractional tables.
    /// </summary>
    private static string? Table<T>(string name, List<int> prices, List<T> values)
        where T : INumber<T> =>
        values.Count < 2 || prices.Count < values.Count - 1 ? $"{name} is too short"
        : ArePrices(prices) && values.TrueForAll(value => T.IsFinite(value) && value > T.Zero) ? null
        : $"{name} has a price or value that is out of range";
}
