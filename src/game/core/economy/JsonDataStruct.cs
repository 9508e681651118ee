namespace Crustworks.Core;

/// <summary>The economy document: every price and upgrade table. Member names are those of the file.</summary>
public sealed class JsonDataStruct
{
    public int StartingCash { get; set; } = 580;

    public float FlyingRewardMultiplier { get; set; } = 40;

    public float OfflineEarningMultiplier { get; set; } = 4;

    public int ObjectiveRewardMultiplier { get; set; } = 4;

    public int FreePassRewardMultiplier { get; set; } = 4;

    public int ProPassRewardMultiplier { get; set; } = 4;

    /// <summary>Seconds between automatic interstitials.</summary>
    public float Ad_Delay { get; set; } = 60;

    /// <summary>One record for each line, at the number of its <see cref="PizzaType"/>.</summary>
    public List<ConveyorUpgradesWrapper> Conveyors { get; set; } = [];

    public MachineValues? SideMachines { get; set; }

    public Upgrades? Upgrades { get; set; }

    public AreaUnlockWrapper? AreaUnlocking { get; set; }

    public List<TableUnlockWrapper> TableUnlocking { get; set; } = [];
}

public sealed class ConveyorUpgradesWrapper
{
    public int No { get; set; }

    public int Unlock { get; set; }

    /// <summary>Entry i is the price of level i + 1.</summary>
    public List<int> Upgrades { get; set; } = [];

    public PizzaType pizzaType { get; set; }

    /// <summary>What each working station of this line adds to a tray's price.</summary>
    public int Reward_Addition { get; set; }
}

public sealed class AreaUnlockWrapper
{
    public int WalkIn { get; set; }

    public int DriveThru { get; set; }

    public int DineInArea1 { get; set; }

    public int DineInArea2 { get; set; }

    public int DineInArea3 { get; set; }

    public int DineInArea4 { get; set; }

    public int DineInArea5 { get; set; }
}

public sealed class TableUnlockWrapper
{
    public int No { get; set; }

    /// <summary>The unlock price, then the price of each stage.</summary>
    public List<int> Prices { get; set; } = [];
}
