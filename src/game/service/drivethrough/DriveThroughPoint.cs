/*
 * Opens the drive-through, whether just bought or restored, and hands cars to its dealing point as
 * orderers.
 */
namespace Crustworks.Service;

/// <summary>The drive-through window.</summary>
public sealed class DriveThroughPoint : ServicePoint<DriveThroughPoint>
{
    public required VehicleDealingPoint _dealingPoint { get; init; }

    protected override bool IsBought => SaveData.Instance.IsDriveThroughUnlocked;

    /// <summary>
    /// The base's Init calls this too when IsBought is true, so on later launches the flag is
    /// merely set again.
    /// </summary>
    public override void UnlockObject()
    {
        SaveData.Instance.IsDriveThroughUnlocked = true;
        _unlockHandler.UnlockObject();
        TrafficManager.Instance.SendInitialVehicles();
        WorkersManager.Instance.Initialize();
    }

    public void AssignCollector(DriveThroughVehicle vehicle) => _dealingPoint.AddOrderer(vehicle);
}
