namespace vorbelt.ObjectiveSystem;

/// <summary>The kinds of staff that an objective can ask for.</summary>
public enum WorkerTypes
{
    GenericWorker,
    Cleaner,
    DeliveryBoy,
}
