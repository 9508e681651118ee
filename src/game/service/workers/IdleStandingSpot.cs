namespace Crustworks.Service;

/// <summary>Where one worker with nothing to do parks. It is his from the moment he sets off for it.</summary>
public sealed class IdleStandingSpot : Component
{
    private GenericWorker? _worker;

    public bool IsOccupied => _worker is not null;

    public bool IsOccupiedBy(GenericWorker worker) => _worker == worker;

    public void SetOccupied(GenericWorker worker)
    {
        _worker = worker;
        worker.SetState(WorkerStates.IdleAtIdleSpot);
    }

    /// <summary>Frees the spot and returns who had it.</summary>
    public GenericWorker? GetWorker()
    {
        var worker = _worker;
        _worker = null;
        return worker;
    }
}
