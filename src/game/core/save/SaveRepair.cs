namespace Crustworks.Core;

/// <summary>Brings a readable record into the range that the game can run on, and keeps all else.</summary>
internal static class SaveRepair
{
    /// <summary>Far above anything that play can reach, and far enough below the largest int to keep counting.</summary>
    private const int LargestCount = 1_000_000_000;

    /// <summary>Mends what needs no economy document: gaps in the lists, and counts.</summary>
    public static void MendShape(SaveData save)
    {
        save.Level = Math.Clamp(save.Level, 1, LevelsDataMap.Instance.LastLevel);
        save.LevelStars = Count(save.LevelStars);
        save.CurrentOnBoardingIndex = Count(save.CurrentOnBoardingIndex);
        save.CurrentObjectiveIndex = Count(save.CurrentObjectiveIndex);
        save.AutoInterSuccessCount = Count(save.AutoInterSuccessCount);
        save.OrdersServed = Count(save.OrdersServed);
        save.TableUpgrades = Count(save.TableUpgrades);
        save.FlyingCashReward = Math.Max(0, save.FlyingCashReward);
        save.CurrentTableUnlockedIndex = Math.Clamp(save.CurrentTableUnlockedIndex, 0, EconomyCheck.TableCount);
        save.CurrentDineInArea = Math.Clamp(save.CurrentDineInArea, 0, EconomyCheck.DiningAreaCount - 1);
        save.InAppSaveStates.RemoveAll(state => state is null || !Enum.IsDefined(state.storeOffer));
        MendStaff(save.DeliveryBoySaveStates, DeliveryBoysManager.FullStaff);
        MendStaff(save.WorkerSaveStates, GameConstants.MAX_WORKERS_COUNT);
        MendStaff(save.CleanerSaveStates, CleanersManager.FullStaff);
        MendTables(save);
        MendLines(save);
    }

    public static void FitToEconomy(SaveData save, JsonDataHandler economy)
    {
        save.PackagingPointUpgradeLevel = Within(save.PackagingPointUpgradeLevel, economy.GetPackagingPointUpgrades());
        save.DeliveryBoyStackUpgradeLevel = Within(save.DeliveryBoyStackUpgradeLevel, economy.GetDeliveryBoyCapacityUpgrades());
        save.DeliveryBoySpeedUpgradeLevel = Within(save.DeliveryBoySpeedUpgradeLevel, economy.GetDeliveryBoySpeedUpgrades());
        save.CustomerFrequencyUpgradeLevel = Within(save.CustomerFrequencyUpgradeLevel, economy.GetCustomerFrequencyUpgrades());
        save.WorkerCapacityUpgradeLevel = Within(save.WorkerCapacityUpgradeLevel, economy.GetWorkerCapacityUpgrades());
        save.WorkerSpeedUpgradeLevel = Within(save.WorkerSpeedUpgradeLevel, economy.GetWorkerSpeedUpgrades());
        save.PizzaVersionsUpgradeLevel = Math.Clamp(save.PizzaVersionsUpgradeLevel, 0, economy.GetPizzaUpgradePrices().Prices.Count);
        foreach (var line in save.ConveyorStates)
        {
            line.level = Math.Clamp(line.level, 0, economy.GetUpgradeDataForConveyor(line.pizzaType).Upgrades.Count);
            foreach (var start in SaveData.GetDefaultMachineStates())
            {
                var machine = line.Find(start.machineType)!;
                machine.level = Math.Clamp(machine.level, 0, economy.GetUpgradeDataForMachine(start.machineType, line.pizzaType)!.Upgrades.Count);

                // Only a line's upgrades ever add to the trays that a machine misses.
                machine.pizzasToMiss = Math.Clamp(machine.pizzasToMiss, 0, start.pizzasToMiss + line.level);
            }
        }

        static int Within(int level, UpgradeTable table) => Math.Clamp(level, 0, table.LevelCount - 1);
    }

    private static int Count(int count) => Math.Clamp(count, 0, LargestCount);

    /// <summary>Each kind has places for so many, and one more would stand idle on another's place.</summary>
    private static void MendStaff<T>(List<T> staff, int places)
        where T : StaffSaveState, new()
    {
        staff.RemoveAll(hire => hire is null);
        foreach (var hire in staff)
        {
            hire.TimeServed = Count(hire.TimeServed);
            hire.unlockedState = Enum.IsDefined(hire.unlockedState) ? hire.unlockedState : UnlockedState.Permanent;
        }

        // The first of each kind comes with the job, and without it nothing is served.
        if (!staff.Exists(hire => hire.unlockedState == UnlockedState.Permanent))
        {
            staff.Insert(0, new T());
        }

        // One hired for a video goes before one hired for good, and the latest before the earlier.
        while (staff.Count > places)
        {
            int temporary = staff.FindLastIndex(hire => hire.unlockedState == UnlockedState.Temporary);
            staff.RemoveAt(temporary >= 0 ? temporary : staff.Count - 1);
        }
    }

    private static void MendTables(SaveData save)
    {
        // A table is known by its place in the list, so a gap is filled rather than closed.
        int count = Math.Clamp(save.TableSaveStates.Count, save.CurrentTableUnlockedIndex, EconomyCheck.TableCount);
        save.TableSaveStates = [.. Enumerable.Range(0, count).Select(index =>
            save.TableSaveStates.ElementAtOrDefault(index) ?? new TableSaveState { isUnlocked = index < save.CurrentTableUnlockedIndex })];
        save.TableSaveStates.ForEach(table => table.currentUpgradeIndex = Math.Clamp(table.currentUpgradeIndex, 0, EconomyCheck.TableStageCount - 1));
    }

    private static void MendLines(SaveData save)
    {
        save.ConveyorStates.RemoveAll(line => line is null);
        save.ConveyorStates = [.. Enum.GetValues<PizzaType>().Select(shape => save.FindLine(shape) ?? new ConveyorState { pizzaType = shape })];
        foreach (var line in save.ConveyorStates)
        {
            line.machineStates.RemoveAll(machine => machine is null);
            line.machineStates = [.. SaveData.GetDefaultMachineStates().Select(start => line.Find(start.machineType) ?? start)];
        }
    }
}
