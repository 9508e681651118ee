namespace Crustworks.Core;

/// <summary>The side machines' prices. Each list has one record for each line.</summary>
public sealed class MachineValues
{
    public List<MachineUpgradeWrapper> Dough { get; set; } = [];

    public List<MachineUpgradeWrapper> Rolling { get; set; } = [];

    public List<MachineUpgradeWrapper> Pressing { get; set; } = [];

    public List<MachineUpgradeWrapper> Sauce { get; set; } = [];

    public List<MachineUpgradeWrapper> Topping { get; set; } = [];

    public List<MachineUpgradeWrapper> Backing { get; set; } = [];

    public List<MachineUpgradeWrapper> Table { get; set; } = [];

    /// <summary>The list of one kind of machine, or null for a kind that isn't bought.</summary>
    public List<MachineUpgradeWrapper>? Of(MachineType machineType) => machineType switch
    {
        MachineType.DoughDropper => Dough,
        MachineType.Roller => Rolling,
        MachineType.Puncher => Pressing,
        MachineType.Saucer => Sauce,
        MachineType.Topper => Topping,
        MachineType.Baker => Backing,
        MachineType.TablePutter => Table,
        _ => null,
    };
}

public sealed class MachineUpgradeWrapper
{
    public int Conveyor_No { get; set; }

    public int Unlock { get; set; }

    /// <summary>Entry i is the price of level i + 1.</summary>
    public List<int> Upgrades { get; set; } = [];
}
