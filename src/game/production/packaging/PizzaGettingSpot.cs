namespace Crustworks.Production;

/// <summary>A place beside the storage where one worker waits for boxes.</summary>
public sealed class PizzaGettingSpot : Component
{
    private GenericWorker? _worker;

    public Vector3 Position => Object.Position;

    public void SetWorker(GenericWorker worker) => _worker = worker;

    public void RemoveWorker() => _worker = null;

    public bool IsEmpty() => _worker is null;

    public bool IsAssignedWorker(GenericWorker worker) => _worker == worker;

    public bool HasIdleWorker() => _worker is { AssociatedInACooperationGroup: false } && _worker.GetState() == WorkerStates.IdleAtCollectionSpot;

    /// <summary>Takes the worker off the spot.</summary>
    public GenericWorker? GetWorker()
    {
        var worker = _worker;
        RemoveWorker();
        return worker;
    }
}
