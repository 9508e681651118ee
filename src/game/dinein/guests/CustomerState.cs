namespace DineInModule;

/// <summary>How far a guest has got with its visit.</summary>
public enum CustomerState
{
    WalkingToPizzaPoint,
    GiveOrder,
    WalkToTable,
    SittingAndEating,
    Leaving,
    WaitingToGiveOrder,
}
