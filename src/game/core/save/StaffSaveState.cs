namespace Crustworks.Core;

/// <summary>What is saved of one hire.</summary>
public abstract class StaffSaveState
{
    public UnlockedState unlockedState { get; set; }

    /// <summary>The seconds that a temporary hire has served.</summary>
    public int TimeServed { get; set; }
}

/// <summary>A worker or a cleaner.</summary>
public sealed class WorkerSaveState : StaffSaveState;

public sealed class DeliveryBoySaveState : StaffSaveState;
