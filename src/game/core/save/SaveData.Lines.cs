/*
 * Finds and changes the saved state of lines and their machines by searching ConveyorStates by
 * type. MachineType.Production stands for the line itself: the default machines have no entry for
 * it, and its lock and level are the line's own. MigrateStars stands apart and derives the stars
 * and the level from what is unlocked.
 */
namespace Crustworks.Core;

public sealed partial class SaveData
{
    /// <summary>
    /// With 2, a machine that works the first tray next works the fourth.
    /// </summary>
    private const int TraysMissedAtFirst = 2;
    private const int TraysMissedByALine = 3;

    /// <summary>
    /// Makes new objects on each call, since a line's machines are changed in place and must not be
    /// shared with another line.
    /// </summary>
    public static List<MachineState> GetDefaultMachineStates() =>
    [
        new(MachineType.DoughDropper, false, 0, TraysMissedAtFirst),
        new(MachineType.Roller, false, 0, 0),
        new(MachineType.Puncher, false, 0, TraysMissedAtFirst),
        new(MachineType.Saucer, false, 0, TraysMissedAtFirst),
        new(MachineType.Topper, false, 0, TraysMissedAtFirst),
        new(MachineType.Baker, false, 0, 0),
        new(MachineType.TablePutter, false, 0, TraysMissedAtFirst),
    ];

    /// <summary>The stored record of a line. Loading supplies any that a file lacks.</summary>
    public ConveyorState? GetConveyorState(PizzaType pizzaType)
    {
        var line = FindLine(pizzaType);
        if (line is null)
        {
            GameLog.ShowError($"No machine states are available for the type: {pizzaType}");
        }

        return line;
    }

    public void SetConveyorState(PizzaType pizzaType, bool isUnlocked, int level)
    {
        if (FindLine(pizzaType) is { } line)
        {
            (line.isUnlocked, line.level) = (isUnlocked, level);
        }
        else
        {
            // A line without a record gets one with all its machines locked.
            ConveyorStates.Add(new ConveyorState(pizzaType, isUnlocked, level, GetDefaultMachineStates()));
        }
    }

    /// <summary>The stored record of a machine. For <see cref="MachineType.Production"/>, a copy of the line's own state.</summary>
    public MachineState? GetMachineState(PizzaType pizzaType, MachineType machineType)
    {
        if (FindLine(pizzaType) is not { } line)
        {
            GameLog.ShowError($"Couldn't find target conveyor state index with pizza type : {pizzaType}");
            return null;
        }

        if (machineType == MachineType.Production)
        {
            GameLog.ShowWarning($"Trying to create new machine state from conveyor states list as production machine for machine: {machineType}");
            // Changes to this copy reach the save only through SetMachineState.
            return new MachineState(machineType, line.isUnlocked, line.level, TraysMissedByALine);
        }

        if (line.Find(machineType) is { } machine)
        {
            return machine;
        }

        Log.Info(line.pizzaType.ToString());
        line.machineStates.ForEach(static stored => Log.Info(stored.machineType.ToString()));
        GameLog.ShowError($"Couldn't find target machine state index for machine type: {machineType} with pizza type : {pizzaType}");
        return null;
    }

    /// <summary>
    /// Copies the values into the stored record, and does nothing when the line or the machine has
    /// none. For Production, pizzasToMiss is dropped, as a line has no such member.
    /// </summary>
    public void SetMachineState(PizzaType pizzaType, MachineState state)
    {
        if (FindLine(pizzaType) is not { } line)
        {
            return;
        }

        if (state.machineType == MachineType.Production)
        {
            (line.isUnlocked, line.level) = (state.isUnlocked, state.level);
        }
        else if (line.Find(state.machineType) is { } stored)
        {
            (stored.isUnlocked, stored.level, stored.pizzasToMiss) = (state.isUnlocked, state.level, state.pizzasToMiss);
        }
    }

    internal ConveyorState? FindLine(PizzaType pizzaType)
    {
        foreach (var line in ConveyorStates)
        {
            if (line.pizzaType == pizzaType)
            {
                return line;
            }
        }

        return null;
    }

    /// <summary>Gives a save from before there were stars the stars and the level that its factory is worth.</summary>
    internal void MigrateStars()
    {
        if (LevelStars != 0)
        {
            return;
        }

        // An unlocked line at level 4 with one unlocked machine at level 2 is worth 6 plus twice
        // StarsPerUnlock. Machines of a locked line count for nothing.
        LevelStars = CashMath.Whole(ConveyorStates.Where(line => line.isUnlocked)
            .Sum(line => Worth(line.level) + line.machineStates.Where(machine => machine.isUnlocked).Sum(machine => Worth(machine.level))));
        var levels = LevelsDataMap.Instance;
        Level = 1;
        // IsCompleted is false at the last level, which ends the loop. With running sums of 0, 5
        // and 12, 11 stars give level 2 and 12 give level 3.
        while (levels.IsCompleted(Level, LevelStars))
        {
            Level++;
        }

        // Adds as double, so that a huge level in a file can't overflow an int here.
        static double Worth(int level) => (double)level + GameLevelSystem.StarsPerUnlock;
    }
}
