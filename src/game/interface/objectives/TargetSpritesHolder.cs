/*
 * Chooses the icon for an objective by testing the flags of its ObjectiveData in a fixed order.
 * GetSprite settles the simple kinds itself and passes machines, upgrader rows and customers to
 * OfMachine, OfRow and OfCustomers, which switch on the enum value. The helpers answer null for a
 * value they don't know, and GetSprite logs that in one place before returning it.
 */
namespace Crustworks.Interface;

/// <summary>The icon of each kind of objective.</summary>
public sealed class TargetSpritesHolder
{
    /// <summary>One for each <see cref="PizzaType"/>.</summary>
    public required IReadOnlyList<Sprite> PressingMachines { get; init; }

    /// <summary>One for each <see cref="PizzaType"/>.</summary>
    public required IReadOnlyList<Sprite> Pizzas { get; init; }

    /// <summary>
    /// One icon shared by all pizza lines, as for the other single machine sprites. Only
    /// PressingMachines and Pizzas differ by line.
    /// </summary>
    public required Sprite DoughMachine { get; init; }

    public required Sprite RollingMachine { get; init; }

    public required Sprite ToppingMachine { get; init; }

    public required Sprite SauceMachine { get; init; }

    public required Sprite BakerMachine { get; init; }

    public required Sprite TablePutterMachine { get; init; }

    public required Sprite Star { get; init; }

    /// <summary>
    /// For unlocking the drive-through. ServingDriveThru is the one for serving its customers, and
    /// takeaway has the same pair.
    /// </summary>
    public required Sprite DriveThru { get; init; }

    public required Sprite ServingDriveThru { get; init; }

    public required Sprite ServingTakeaway { get; init; }

    public required Sprite ServingDineIn { get; init; }

    public required Sprite ServingDelivery { get; init; }

    public required Sprite Takeaway { get; init; }

    public required Sprite Table { get; init; }

    public required Sprite UpgradeTable { get; init; }

    public required Sprite Expansion { get; init; }

    public required Sprite DeliveryBoyCapacityUpgrade { get; init; }

    public required Sprite DeliveryBoySpeedUpgrade { get; init; }

    public required Sprite PizzaVersionsUpgrade { get; init; }

    public required Sprite StoarageCapactiyUpgrade { get; init; }

    public required Sprite CustomerFrequencyUpgrade { get; init; }

    public required Sprite WorkerCapacityUpgrade { get; init; }

    public required Sprite WorkerSpeedUpgrade { get; init; }

    /// <summary>None, with an error in the log, for a kind that has no icon.</summary>
    public Sprite? GetSprite(ObjectiveData objectiveData)
    {
        // The arms are tried from the top, so if two flags are true the earlier one wins, and a
        // new arm has to be placed with that in mind. In the area arm only DriveThrough has its
        // own icon; any other area, DineIn included, gets Takeaway. An objective with none of
        // these flags gets null.
        var sprite = objectiveData switch
        {
            { IsUnlockingAMachine: true } => OfMachine(objectiveData.MachineType, objectiveData.PizzaType),
            { IsUnlockingArea: true } => objectiveData.AreaType == AreaUnlock.DriveThrough ? DriveThru : Takeaway,
            { IsUnlockingATable: true } => Table,
            { IsUsingUpgrader: true } => OfRow(objectiveData.UpgraderType),
            { IsUpgradingATable: true } => UpgradeTable,
            { IsObjectTypeServing: true } => OfCustomers(objectiveData.CustomerType),
            { IsObjectTypeStarsCollection: true } => Star,
            { IsObjectTypeExpand: true } => Expansion,
            _ => null,
        };
        // Catches a null from the helpers as well as from the last arm. The message names only the
        // objective type, so for a machine, row or customer without an icon the exact value has to
        // be looked up in the data.
        if (sprite is null)
        {
            GameLog.ShowError($"Couldnt find sprite for {objectiveData.ObjectiveType}");
        }

        return sprite;
    }

    /// <summary>
    /// The numeric value of the PizzaType is the index into PressingMachines and Pizzas: value 2
    /// takes the third sprite. Both lists must therefore follow the order of the enum and be as
    /// long. An index past the end throws instead of giving null, so it doesn't reach the log in
    /// GetSprite.
    /// </summary>
    private Sprite? OfMachine(MachineType machine, PizzaType line) => machine switch
    {
        MachineType.DoughDropper => DoughMachine,
        MachineType.Roller => RollingMachine,
        MachineType.Puncher => PressingMachines[(int)line],
        MachineType.Saucer => SauceMachine,
        MachineType.Topper => ToppingMachine,
        MachineType.Baker => BakerMachine,
        MachineType.TablePutter => TablePutterMachine,
        MachineType.Production => Pizzas[(int)line],
        _ => null,
    };

    /// <summary>
    /// Covers the same rows as TargetReferencesHolder.GetUpgrader. A new UpgraderType needs an arm
    /// in both, or it lacks either its icon or its target.
    /// </summary>
    private Sprite? OfRow(UpgraderType row) => row switch
    {
        UpgraderType.DeliveryBoyStackCapacity => DeliveryBoyCapacityUpgrade,
        UpgraderType.DeliverBoySpeed => DeliveryBoySpeedUpgrade,
        UpgraderType.PizzaVersions => PizzaVersionsUpgrade,
        UpgraderType.StorageStackCapacity => StoarageCapactiyUpgrade,
        UpgraderType.CustomerFrequency => CustomerFrequencyUpgrade,
        UpgraderType.WorkerCapacity => WorkerCapacityUpgrade,
        UpgraderType.WorkerSpeed => WorkerSpeedUpgrade,
        _ => null,
    };

    /// <summary>
    /// Keyed by customer, not by area, which is why dine-in has an icon here but none of its own
    /// for unlocking.
    /// </summary>
    private Sprite? OfCustomers(CustomerTypes customers) => customers switch
    {
        CustomerTypes.TakeawayCustomers => ServingTakeaway,
        CustomerTypes.DineInCustomers => ServingDineIn,
        CustomerTypes.DriveThuCustomers => ServingDriveThru,
        CustomerTypes.DeliveryBasedCustomers => ServingDelivery,
        _ => null,
    };
}
