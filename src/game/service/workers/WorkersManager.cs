namespace Crustworks.Service;

/// <summary>Owns the workers. This half hires them and lets them go; the other gives them their orders.</summary>
public sealed partial class WorkersManager : Singleton<WorkersManager>
{
    private readonly List<GenericWorker> _activeWorkers = [];
    private GenericWorker? _temporaryWorker;
    private int _temporaryWorkerIndex;
    private Routine? _countdown;
    private int workerNumber;

    /// <summary>Every dealing point the workers serve, in the order they are searched for an idle worker. Each area adds its own.</summary>
    public List<DealingPoint> _dealingPoints { get; } = [];

    public required IReadOnlyList<IdleStandingSpot> _idleSpots { get; init; }

    public required IReadOnlyList<PizzaGettingSpot> _workersStandingSpotsToGetPizzas { get; init; }

    public required Template<GenericWorker> _workerTemplate { get; init; }

    public required SceneObject _timerObject { get; init; }

    public required Label _timerText { get; init; }

    public required SceneObject _workerHiringObject { get; init; }

    /// <summary>How far above the floor a worker's origin is.</summary>
    public float _workerVerticalOffset { get; init; } = 0.95f;

    public IReadOnlyList<GenericWorker> ActiveWorkers => _activeWorkers;

    private static List<WorkerSaveState> Records => SaveData.Instance.WorkerSaveStates;

    public override void Init()
    {
        base.Init();
        if (!InstanceNotSelf)
        {
            // The speed is a preference, which knows nothing of the table's first value or of a save that was replaced.
            ApplySavedSpeedLevel();
        }
    }

    /// <summary>Spawns the saved workers. Each service point calls it when it opens, and only the first call finds any to spawn.</summary>
    public void Initialize()
    {
        GameLog.ShowMessage($"Starting to work with {Records.Count} workers");

        // A helper whose time is up has no record any more, but keeps his place until he has left.
        SetWorkerHiringObject(Math.Max(Records.Count, _activeWorkers.Count) < GameConstants.MAX_WORKERS_COUNT);
        if (_activeWorkers.Count >= Records.Count)
        {
            GameLog.ShowMessage($"Already have {_activeWorkers.Count} workers");
            return;
        }

        for (int i = 0; _activeWorkers.Count < Records.Count; i++)
        {
            var worker = SpawnWorker();
            bool isTemporary = Records[i].unlockedState == UnlockedState.Temporary;
            if (isTemporary)
            {
                SetTemporaryWorker(worker, i);
            }

            worker.Object.Name = $"{worker.Object.Name} {++workerNumber} {(isTemporary ? "_temp" : "_permanent")}";
            GameLog.ShowMessage($"Added worker {worker.Object.Name}");
        }
    }

    /// <summary>Hires a helper. One who is already here on a temporary hire is kept on instead: for good, or for two fresh minutes.</summary>
    public void AddNewWorker(UnlockedState unlockedState)
    {
        var worker = _activeWorkers.Find(static active => active.IsUnlockedTemporarily);
        EndTemporaryHire();
        if (Records.Count >= GameConstants.MAX_WORKERS_COUNT)
        {
            return;
        }

        worker ??= SpawnWorker();
        (worker.IsUnlockedTemporarily, worker.HasFinishedTemporaryUnlockedTime) = (false, false);
        Records.Add(new WorkerSaveState { unlockedState = unlockedState });
        if (unlockedState == UnlockedState.Temporary)
        {
            SetTemporaryWorker(worker, Records.Count - 1);
        }

        if (Records.Count >= GameConstants.MAX_WORKERS_COUNT)
        {
            SetWorkerHiringObject(false);
        }
    }

    /// <summary>Starts the countdown of a worker whose record is at an index of the saved list.</summary>
    public void SetTemporaryWorker(GenericWorker worker, int index)
    {
        (_temporaryWorker, _temporaryWorkerIndex, worker.IsUnlockedTemporarily) = (worker, index, true);
        _countdown?.Stop();
        _countdown = Run(StartCountDown(worker, Records[index]));
    }

    public void RemoveWorker(GenericWorker worker)
    {
        DespawnWorker(worker);
        RemoveWorkerFromADealingPoint(worker);
        OrderFulfillmentCoordinator.Instance.RemoveWorkerFromIdleList(worker);
        foreach (var spot in _idleSpots.Where(spot => spot.IsOccupiedBy(worker)))
        {
            spot.GetWorker();
        }
    }

    public void DespawnWorker(GenericWorker worker)
    {
        if (_temporaryWorker == worker)
        {
            _temporaryWorker = null;
        }

        _activeWorkers.Remove(worker);
        worker.Object.ReturnToPool();
    }

    public void SetWorkerHiringObject(bool isShown) => _workerHiringObject.Active = isShown;

    public void ApplySavedSpeedLevel()
    {
        GameConstants.WORKER_SPEED = JsonDataHandler.Instance.GetWorkerSpeedUpgrades().Values[SaveData.Instance.WorkerSpeedUpgradeLevel];
        SetSpeeds();
    }

    public void SetSpeeds() => _activeWorkers.ForEach(static worker => worker.SetSpeed(GameConstants.WORKER_SPEED));

    public void UpgradeWorkerCapacitiesText() => _activeWorkers.ForEach(static worker => worker.UpdateCapacityText());

    private GenericWorker SpawnWorker()
    {
        var spot = GetIdleSpot() ?? _idleSpots[0];
        var worker = _workerTemplate.Take(spot.Object.Position + Vector3.UnitY * _workerVerticalOffset, Space.Yaw(GenericWorker.IdleYaw));
        (worker.IsUnlockedTemporarily, worker.HasFinishedTemporaryUnlockedTime) = (false, false);
        worker.UpdateCapacityText();
        worker.SetSpeed(GameConstants.WORKER_SPEED);
        _activeWorkers.Add(worker);
        if (HasQueuedOrders)
        {
            GoToPackagingForNextOrder(worker);
        }
        else
        {
            spot.SetOccupied(worker);
        }

        return worker;
    }

    private Steps StartCountDown(GenericWorker worker, WorkerSaveState record)
    {
        yield return Wait.For(HireCountdown.Count(_timerObject, _timerText, record));
        yield return Wait.Frame;
        EndTemporaryHire();
        if (worker.HasCurrentOrderAssigned())
        {
            worker.HasFinishedTemporaryUnlockedTime = true;
        }
        else
        {
            worker.DestroyThisWorker();
        }
    }

    /// <summary>Drops the countdown and the record of a running temporary hire. The worker himself is left as he is.</summary>
    private void EndTemporaryHire()
    {
        if (_temporaryWorker is not null)
        {
            _countdown?.Stop();
            _timerObject.Active = false;
            Records.RemoveAt(_temporaryWorkerIndex);
            (_temporaryWorker, _temporaryWorkerIndex) = (null, 0);
        }
    }
}
