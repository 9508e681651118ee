namespace Crustworks.Core;

/// <summary>What is saved of one dining table.</summary>
public sealed class TableSaveState
{
    public bool isUnlocked { get; set; }

    public int currentUpgradeIndex { get; set; }
}
