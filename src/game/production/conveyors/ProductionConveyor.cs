namespace Crustworks.Production;

/// <summary>
/// One production line: a straight belt that carries trays south past its stations. It is a <see cref="Machine"/>
/// itself, so that it is bought and upgraded like any of them.
/// </summary>
public sealed class ProductionConveyor : Machine, IFixedStep
{
    private readonly List<PizzaObject> dynamicObjects = [];
    private Vector3[] positions = [];
    private bool[] _reachedEnd = [];
    private int _valueToBeAddedPerMachine;

    /// <summary>Every side machine of a line is unlocked.</summary>
    public static event Action<PizzaType>? OnConveyorCompletelyUnlocked;

    public required Template<PizzaObject> _pizzaObjectTemplate { get; init; }

    public required PizzaType _pizzaType { get; init; }

    public required SceneObject StartPoint { get; init; }

    public required SceneObject EndPoint { get; init; }

    /// <summary>Every station, in belt order.</summary>
    public List<Machine> _productionLineMachines { get; } = [];

    public List<UpgradableMachine> _upgradableMachinesOnThisConveyor { get; } = [];

    /// <summary>Whether start-up lays the stations out and restores the saved state.</summary>
    public bool _placeMachines { get; init; } = true;

    /// <summary>The distance from the start of the belt to the first station.</summary>
    public required float _startGap { get; init; }

    /// <summary>The distance between neighbouring stations.</summary>
    public required float _perCycleOffset { get; init; }

    /// <summary>All that is seen of the line, shown while it is unlocked or next to be bought.</summary>
    public required SceneObject _productionLineParent { get; init; }

    /// <summary>The belt, shown only while the line is unlocked.</summary>
    public required SceneObject _conveyorObject { get; init; }

    public required ConveyorSpeedController _speedController { get; init; }

    /// <summary>The trays on the belt, front-most first.</summary>
    public IReadOnlyList<PizzaObject> Trays => dynamicObjects;

    public float TotalLength => EndPoint.Position.Z - StartPoint.Position.Z;

    /// <summary>The line's flag in the save record.</summary>
    public bool IsUnlocked => SaveData.Instance.GetConveyorState(_pizzaType)!.isUnlocked;

    public override PizzaType GetPizzaType() => _pizzaType;

    public override int GetValueToAddToPizza() => _valueToBeAddedPerMachine;

    public override void SetBaseSpeed(float speed)
    {
        base.SetBaseSpeed(speed);
        foreach (var station in _productionLineMachines)
        {
            station.SetBaseSpeed(speed);
        }
    }

    /// <summary>An estimate that assumes one tray to a world unit, and ignores the power-ups.</summary>
    public override float GetIncomePerSecond()
    {
        if (!IsUnlocked)
        {
            return 0;
        }

        float income = 0;
        foreach (var station in _productionLineMachines)
        {
            if (station._machineType is not (MachineType.Dumper or MachineType.Packer or MachineType.Production))
            {
                income += station.GetIncomePerSecond();
            }
        }

        return income;
    }

    public void ProvideUpgradesData(ConveyorUpgradesWrapper record)
    {
        _valueToBeAddedPerMachine = record.Reward_Addition;
        _upgradableConveyor.SetUpgradeDataForConveyor(record);
        foreach (var upgradable in _upgradableMachinesOnThisConveyor)
        {
            var kind = upgradable.GetMachineType();
            GameLog.ShowMessage($"Upgrades Data asked for: {kind}, {_pizzaType}");
            upgradable.SetUpgradeDataForMachine(JsonDataHandler.Instance.GetUpgradeDataForMachine(kind, _pizzaType)!);
        }
    }

    public void PlaceMachines()
    {
        float first = StartPoint.Position.Z - _startGap;
        for (int i = 0; i < _productionLineMachines.Count; i++)
        {
            var station = _productionLineMachines[i].Object;
            station.Position = station.Position with { Z = first - i * _perCycleOffset };
        }
    }

    public void InitMachineStates()
    {
        _upgradableConveyor.InitState();
        foreach (var upgradable in _upgradableMachinesOnThisConveyor)
        {
            upgradable.InitState();
            upgradable.SetupUnlocking();
        }
    }

    public void StartProducingObject() => _speedController.StartSpawning();

    /// <summary>Puts a new tray on the belt, unless the line is locked.</summary>
    public PizzaObject? ProduceObjectWithCycle() => IsUnlocked ? AddNewPizzaObject() : null;

    public PizzaObject AddNewPizzaObject()
    {
        var tray = _pizzaObjectTemplate.Take(StartPoint.Position);
        tray.FollowPath(GetBeltPath(), EndPoint.Position.Z, GetBaseSpeed(), this);
        tray.ResetPizza();
        dynamicObjects.Add(tray);
        UpdatePositionArrays();
        return tray;
    }

    /// <summary>Takes a finished tray off the belt, which sends its price to the packaging point.</summary>
    public void RemovePizzaObject(PizzaObject tray)
    {
        dynamicObjects.Remove(tray);
        tray.OnReachingEnd();
        UpdatePositionArrays();
    }

    /// <summary>Takes a tray off the belt unpaid. The caller returns it to its pool.</summary>
    public void DumpPizza(PizzaObject tray)
    {
        dynamicObjects.Remove(tray);
        tray.Object.StepMotion = Vector3.Zero;
        tray.OnDumped();
        UpdatePositionArrays();
    }

    public void TurnOnProductionLineObject(bool on) => _productionLineParent.Active = on;

    public void TurnOnConveyorObject(bool on) => _conveyorObject.Active = on;

    public void TurnOnAllMachines(bool on) => _productionLineMachines.ForEach(station => station.Object.Active = on);

    public void SetUnlockingMachineState(MachineType machineType)
    {
        foreach (var upgradable in _upgradableMachinesOnThisConveyor.Where(upgradable => upgradable.GetMachineType() == machineType))
        {
            upgradable.SetupUnlocking();
        }
    }

    public void OnMachineUnlock()
    {
        if (_upgradableMachinesOnThisConveyor.TrueForAll(static upgradable => upgradable.IsUnlocked()))
        {
            OnConveyorCompletelyUnlocked?.Invoke(_pizzaType);
        }
    }

    public void SyncMachinesWithConveyorUpgrade() => _upgradableMachinesOnThisConveyor.ForEach(static upgradable => upgradable.OnConveyorUpgrade());

    public List<UpgradableMachine> GetUnlockableMachines() => _upgradableMachinesOnThisConveyor;

    public BeltPath GetBeltPath() => new(StartPoint.Position, EndPoint.Position);

    public void FixedStep()
    {
        int count = dynamicObjects.Count;
        if (count == 0)
        {
            return;
        }

        float step = GetBaseSpeed() * Clock.FixedStep * GameValues.Instance.GetProductionSpeed();
        var job = new MoveObjectsJob(positions, step, EndPoint.Position.Z, _reachedEnd);
        for (int i = 0; i < count; i++)
        {
            job.Execute(i);

            // Trays lie in their pool, at the world's origin, so their local position is their world position.
            var tray = dynamicObjects[i].Object;
            (tray.LocalPosition, tray.StepMotion) = (positions[i], new Vector3(0, 0, -step));
        }

        for (int i = 0, removed = 0; i < count; i++)
        {
            if (_reachedEnd[i])
            {
                var tray = dynamicObjects[i - removed++];
                RemovePizzaObject(tray);
                tray.Object.ReturnToPool();
            }
        }
    }

    protected override void OnCreated() => _speedController._myConveyor = this;

    // The arrays only ever grow, so a running line allocates nothing.
    private void UpdatePositionArrays()
    {
        if (positions.Length < dynamicObjects.Count)
        {
            positions = new Vector3[dynamicObjects.Capacity];
            _reachedEnd = new bool[dynamicObjects.Capacity];
        }

        for (int i = 0; i < dynamicObjects.Count; i++)
        {
            positions[i] = dynamicObjects[i].Object.Position;
        }
    }

    /// <summary>One step of one tray. Each index touches only its own position and flag.</summary>
    private readonly record struct MoveObjectsJob(Vector3[] Positions, float MovementFraction, float EndValue, bool[] ReachedEnd)
    {
        public void Execute(int index)
        {
            Positions[index].Z -= MovementFraction;
            ReachedEnd[index] = EndValue >= Positions[index].Z;
        }
    }
}

/// <summary>The straight course of a belt.</summary>
public readonly record struct BeltPath(Vector3 Start, Vector3 End);
