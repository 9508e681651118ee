/*
 * Keeps a single file of cars whose list order is their order on the road. Spawning links each new
 * car to the one ahead, and despawning returns a car to the pool and unlinks its follower.
 */
namespace Crustworks.Service;

/// <summary>The line of cars on the drive-through's road.</summary>
public sealed class TrafficManager : Singleton<TrafficManager>
{
    public const int InitialVehicles = 5;

    private readonly List<DriveThroughVehicle> _vehicles = [];

    public required Spline _trafficPath { get; init; }

    public required Template<DriveThroughVehicle> _vehicleTemplate { get; init; }

    /// <summary>Leading car first.</summary>
    public IReadOnlyList<DriveThroughVehicle> Vehicles => _vehicles;

    /// <summary>They all start on one spot, and spread out by keeping their distance.</summary>
    public void SendInitialVehicles()
    {
        for (int i = 0; i < InitialVehicles; i++)
        {
            SpawnVehicle();
        }
    }

    public void SpawnVehicle()
    {
        var vehicle = _vehicleTemplate.Take(_trafficPath.PointAt(0), _trafficPath.RotationAt(0));
        vehicle.SetPath(_trafficPath);
        // The last car must be read before the new one is added, or the car would follow itself.
        // In an empty line it gets null.
        vehicle.SetVehicleInFront(_vehicles.LastOrDefault());
        _vehicles.Add(vehicle);
    }

    public void DespawnVehicle(DriveThroughVehicle vehicle)
    {
        int index = _vehicles.IndexOf(vehicle);
        if (index >= 0)
        {
            vehicle.Object.ReturnToPool();
            _vehicles.RemoveAt(index);
            // RemoveAt has moved the follower into this index: when car 0 goes, old car 1 sits at
            // 0 and now leads. Removing the last car leaves nobody to tell.
            _vehicles.ElementAtOrDefault(index)?.SetVehicleInFront(null);
        }
    }
}
