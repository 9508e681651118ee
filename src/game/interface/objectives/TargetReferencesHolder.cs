/*
 * Translates what an objective asks for into the place in the scene where the player does it.
 * Workers, areas, customers and upgraders are matched by a switch, while a machine is searched for
 * by pizza line and then by machine type. A value without a match goes to NotFound, which logs it
 * and returns the default of the type. Positions are read from the scene objects at the time of
 * the call, so a caller that keeps one won't follow a button that moves.
 */
namespace Crustworks.Interface;

/// <summary>
/// Both buttons of one machine. GetMachinePosition chooses between them by the objective's type.
/// </summary>
public sealed record MachineButtonReferencesObject(MachineType MachineType, SceneObject UnlockButton, SceneObject UpgradeButton);

/// <summary>
/// The machines of one pizza line. Lookups take the first match, so a second entry with the same
/// ConveyorType, or the same MachineType within a line, is not reached.
/// </summary>
public sealed record ConveyorButtonReferencesObject(PizzaType ConveyorType, IReadOnlyList<MachineButtonReferencesObject> machineButtonReferencesObjects);

/// <summary>Where the player acts on each kind of objective. A place that is not known is logged, and answered with the origin.</summary>
public sealed class TargetReferencesHolder
{
    /// <summary>
    /// Empty unless set, in which case each machine lookup ends in the "Conveyor type" error
    /// instead of failing on null.
    /// </summary>
    public IReadOnlyList<ConveyorButtonReferencesObject> conveyorButtons { get; init; } = [];

    public required SceneObject DeliveryBoyUnlockingButton { get; init; }

    public required SceneObject CleanerUnlockingButton { get; init; }

    public required SceneObject GenericWorkerUnlockingButton { get; init; }

    /// <summary>
    /// This and the other upgraders are handed out whole by GetUpgrader, not as positions, so the
    /// caller gets the element itself to work with.
    /// </summary>
    public required Element _deliveryBoySpeedUpgrader { get; init; }

    public required Element _deliveryBoyStackUpgrader { get; init; }

    public required Element _pizzaBoxesUpgrader { get; init; }

    public required Element _packagingPointStackUpgrader { get; init; }

    public required Element _customerFrequencyUpgrader { get; init; }

    public required Element _workerStackUpgrader { get; init; }

    public required Element _workerSpeedUpgrader { get; init; }

    public required SceneObject _takeawayUnlockButton { get; init; }

    public required SceneObject _driveThroughUnlockButton { get; init; }

    public required SceneObject _dineInUnlockButton { get; init; }

    public required SceneObject _areaExpansionButton { get; init; }

    /// <summary>
    /// Delivery has no unlock button among the areas here, so its customers get a point of their
    /// own.
    /// </summary>
    public required SceneObject _deliveryCustomerServingPoint { get; init; }

    public Vector3 GetMachinePosition(PizzaType pizzaType, MachineType machineType, ObjectiveType objectiveType)
    {
        // The pattern tests for null and names the result in one go, so conveyor is known to be
        // set below.
        if (conveyorButtons.FirstOrDefault(line => line.ConveyorType == pizzaType) is not { } conveyor)
        {
            return NotFound<Vector3>($"Conveyor type: {pizzaType}");
        }

        if (conveyor.machineButtonReferencesObjects.FirstOrDefault(buttons => buttons.MachineType == machineType) is not { } machine)
        {
            return NotFound<Vector3>($"Machine type: {machineType}");
        }

        // A machine has a button for Unlock and for Upgrade only. Serving, Stars and Expand end in
        // the error and the origin.
        return objectiveType switch
        {
            ObjectiveType.Unlock => machine.UnlockButton.Position,
            ObjectiveType.Upgrade => machine.UpgradeButton.Position,
            _ => NotFound<Vector3>("Objective type"),
        };
    }

    public Vector3 GetWorkerPosition(WorkerTypes workerType) => workerType switch
    {
        WorkerTypes.GenericWorker => GenericWorkerUnlockingButton.Position,
        WorkerTypes.Cleaner => CleanerUnlockingButton.Position,
        WorkerTypes.DeliveryBoy => DeliveryBoyUnlockingButton.Position,
        _ => NotFound<Vector3>($"Worker type: {workerType}"),
    };

    public Vector3 GetAreaPosition(AreaUnlock areaType) => areaType switch
    {
        AreaUnlock.DineIn => _dineInUnlockButton.Position,
        AreaUnlock.Takeaway => _takeawayUnlockButton.Position,
        AreaUnlock.DriveThrough => _driveThroughUnlockButton.Position,
        _ => NotFound<Vector3>($"Area type: {areaType}"),
    };

    /// <summary>
    /// Takeaway, dine-in and drive-through customers are answered with the unlock button of their
    /// area, the same object that GetAreaPosition uses. Moving one of those buttons therefore
    /// shifts the target of both the unlock and the serving objective.
    /// </summary>
    public Vector3 GetServingAreaPosition(CustomerTypes customerType) => customerType switch
    {
        CustomerTypes.TakeawayCustomers => _takeawayUnlockButton.Position,
        CustomerTypes.DineInCustomers => _dineInUnlockButton.Position,
        CustomerTypes.DriveThuCustomers => _driveThroughUnlockButton.Position,
        CustomerTypes.DeliveryBasedCustomers => _deliveryCustomerServingPoint.Position,
        _ => NotFound<Vector3>($"Customer type: {customerType}"),
    };

    /// <summary>A row of the upgrades panel.</summary>
    public Element? GetUpgrader(UpgraderType upgraderType) => upgraderType switch
    {
        UpgraderType.DeliveryBoyStackCapacity => _deliveryBoyStackUpgrader,
        UpgraderType.DeliverBoySpeed => _deliveryBoySpeedUpgrader,
        UpgraderType.PizzaVersions => _pizzaBoxesUpgrader,
        UpgraderType.StorageStackCapacity => _packagingPointStackUpgrader,
        UpgraderType.CustomerFrequency => _customerFrequencyUpgrader,
        UpgraderType.WorkerCapacity => _workerStackUpgrader,
        UpgraderType.WorkerSpeed => _workerSpeedUpgrader,
        _ => NotFound<Element>($"Upgrader type: {upgraderType}"),
    };

    public Vector3 GetExpandButtonPosition() => _areaExpansionButton.Position;

    /// <summary>
    /// T has no constraint, so T? adds no null for a struct: Vector3 comes back as (0, 0, 0), while
    /// Element comes back as null. Callers of the position methods can't tell a miss from a real
    /// place at the origin except by the log.
    /// </summary>
    private static T? NotFound<T>(string what)
    {
        GameLog.ShowError($"{what} not found");
        return default;
    }
}
