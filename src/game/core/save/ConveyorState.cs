/*
 * Plain records that the save file is written from and read into. A line holds its machines in a
 * list that is searched by type, and a search hands out the stored object itself, so a change to
 * it changes the save.
 */
namespace Crustworks.Core;

/// <summary>What is saved of one line.</summary>
public sealed class ConveyorState()
{
    /// <summary>
    /// The list is new but its entries are the caller's own objects, so two lines must not be given
    /// the same ones.
    /// </summary>
    public ConveyorState(PizzaType pizzaType, bool isUnlocked, int level, IEnumerable<MachineState> machineStates)
        : this() => (this.pizzaType, this.isUnlocked, this.level, this.machineStates) = (pizzaType, isUnlocked, level, [.. machineStates]);

    public PizzaType pizzaType { get; set; }

    public bool isUnlocked { get; set; }

    public int level { get; set; }

    public List<MachineState> machineStates { get; set; } = [];

    public MachineState? GetMachineState(MachineType machineType)
    {
        var machine = Find(machineType);
        if (machine is null)
        {
            GameLog.ShowError($"No machine states are available for the type: {machineType}");
        }

        return machine;
    }

    /// <summary>
    /// Gives null without an error in the log, for callers such as SaveRepair that fill the gap
    /// themselves. Of duplicates, the first counts.
    /// </summary>
    internal MachineState? Find(MachineType machineType)
    {
        foreach (var machine in machineStates)
        {
            if (machine.machineType == machineType)
            {
                return machine;
            }
        }

        return null;
    }
}

/// <summary>What is saved of one side machine.</summary>
public sealed class MachineState()
{
    public MachineState(MachineType machineType, bool isUnlocked, int level, int pizzasToMiss)
        : this() => (this.machineType, this.isUnlocked, this.level, this.pizzasToMiss) = (machineType, isUnlocked, level, pizzasToMiss);

    public MachineType machineType { get; set; }

    public bool isUnlocked { get; set; }

    public int level { get; set; }

    /// <summary>How many trays pass between two that it works.</summary>
    public int pizzasToMiss { get; set; }
}
