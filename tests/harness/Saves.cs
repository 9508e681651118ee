namespace Crustworks.Harness;

/// <summary>Edits of the save record that stage a game. They add up: <c>Launch(Saves.Lines(2) + Saves.Takeaway)</c>.</summary>
public static class Saves
{
    /// <summary>Beyond every table; loading brings it down to the last level.</summary>
    private const int Top = 999;

    public static Action<SaveData> TutorialDone => save => (save.CurrentOnBoardingIndex, save.HasSpeedBoosterOnBoardingPlayed) = (Top, true);

    public static Action<SaveData> Takeaway => Level(2) + (save => save.IsTakeawayUnlocked = true);

    public static Action<SaveData> DriveThrough => Level(3) + (save => save.IsDriveThroughUnlocked = true);

    public static Action<SaveData> Boosters => save => save.HasSpeedBoosterActivatedForever = save.HasImcomeBoosterActivatedForever = true;

    /// <summary>All seven rows of the upgrades panel at their last level.</summary>
    public static Action<SaveData> TopUpgrades => save =>
        save.PackagingPointUpgradeLevel = save.DeliveryBoyStackUpgradeLevel = save.DeliveryBoySpeedUpgradeLevel = save.PizzaVersionsUpgradeLevel =
            save.CustomerFrequencyUpgradeLevel = save.WorkerCapacityUpgradeLevel = save.WorkerSpeedUpgradeLevel = Top;

    /// <summary>Everything that cash can buy, and every objective claimed.</summary>
    public static Action<SaveData> Finished =>
        Lines(7) + Takeaway + DriveThrough + DineIn(tables: 8, stage: 3) + TopUpgrades
        + (save => (save.Level, save.LevelStars, save.CurrentObjectiveIndex) = (Top, 388, Top));

    /// <summary>Goes last. Puts the objective after the latest opened line, machine or area on the card, as real play would have.</summary>
    public static Action<SaveData> NextGoal => save =>
    {
        var chain = ObjectiveData.LoadChain().ToList();
        int opened = chain.FindLastIndex(goal => goal.IsObjectTypeUnlock && IsMet(goal));
        save.CurrentObjectiveIndex = chain.FindIndex(opened + 1, goal => !goal.IsObjectTypeStarsCollection && !IsMet(goal));

        static bool IsMet(ObjectiveData goal) => goal.GetProgress() >= goal.GetTargetValue();
    };

    /// <summary>At least this level.</summary>
    public static Action<SaveData> Level(int level) => save => save.Level = Math.Max(save.Level, level);

    /// <summary>The first lines with all their machines, either as just bought or fully upgraded.</summary>
    public static Action<SaveData> Lines(int count, bool upgraded = true) => Level(count) + (save =>
    {
        foreach (var line in save.ConveyorStates.Take(count))
        {
            (line.isUnlocked, line.level) = (true, upgraded ? Top : 0);
            foreach (var machine in line.machineStates)
            {
                machine.isUnlocked = true;
                (machine.level, machine.pizzasToMiss) = upgraded && machine.pizzasToMiss > 0 ? (Top, 0) : (0, machine.pizzasToMiss);
            }
        }
    });

    /// <summary>The restaurant with some tables at one stage, and the areas that hold them.</summary>
    public static Action<SaveData> DineIn(int tables, int stage = 0) => Level(4) + (save =>
    {
        (save.IsDineInUnlocked, save.CurrentTableUnlockedIndex, save.TableUpgrades) = (true, tables, tables * stage);
        save.CurrentDineInArea = Math.Max(0, tables - 1) / 2;
        save.TableSaveStates = [.. Enumerable.Range(0, tables).Select(_ => new TableSaveState { isUnlocked = true, currentUpgradeIndex = stage })];
    });
}
