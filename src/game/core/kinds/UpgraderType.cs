namespace com.vorbelt;

/// <summary>The rows of the upgrades panel.</summary>
public enum UpgraderType
{
    DeliveryBoyStackCapacity,
    DeliverBoySpeed,
    PizzaVersions,
    StorageStackCapacity,
    CustomerFrequency,
    WorkerCapacity,
    WorkerSpeed,
}
