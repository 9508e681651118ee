namespace Crustworks.Production;

/// <summary>Names one side machine of one line.</summary>
public sealed record UpgradableMachineFolder(PizzaType PizzaType, MachineType MachineType);

/// <summary>Starts the factory, then the tutorial and the objectives; keeps the lines in step with unlocks; saves when the player leaves.</summary>
public sealed class ProductionLinesHandler : Singleton<ProductionLinesHandler>, IFocusListener, IQuitListener
{
    private const float SecondsBeforeGuidance = 0.1f;

    private readonly List<UpgradableMachineFolder> _upgradableMachines = [];

    /// <summary>The lines have their prices, their layout and their saved state. Raised once a launch.</summary>
    public static event Action? OnPopulatedData;

    /// <summary>The lines, in the order in which they are bought.</summary>
    public required IReadOnlyList<ProductionConveyor> conveyors { get; init; }

    public required ObjectiveSystem _objectiveSystem { get; init; }

    /// <summary>Reads the time of the last exit, which must stay as it is until the absence has been paid.</summary>
    public required OfflineEarningsManager _offlineEarnings { get; init; }

    public float GetBaseIncomePerSecondRaw()
    {
        float income = 0;
        for (int i = 0; i < conveyors.Count; i++)
        {
            income += conveyors[i].GetIncomePerSecond();
        }

        return income;
    }

    public float GetBaseIncomePerSecond() =>
        GetBaseIncomePerSecondRaw() * (SpeedDoublerPowerUp.SpeedDoublerActive ? 2 : 1) * (IncomeDoublerPowerUp.IncomeDoublerActive ? 2 : 1);

    /// <summary>A machine that is bought and still lets trays pass, if there is one.</summary>
    public UpgradableMachineFolder? GetMachineData() => _upgradableMachines.FirstOrDefault();

    public void SendMachineUnlockDataToConveyor(PizzaType pizzaType)
    {
        GameLog.ShowMessage($"Covneyor complete unlock checking:: Unlock Machine called of conveyor: {pizzaType}");
        if (conveyors.FirstOrDefault(line => line.GetPizzaType() == pizzaType) is { } found)
        {
            found.OnMachineUnlock();
        }
        else
        {
            GameLog.ShowMessage($"Conveyor not found for type: {pizzaType}");
        }
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            RecordLastPlayedTime();
            SaveSystem.SaveProgressAsync();
        }
    }

    public void OnQuit()
    {
        // Without focus the player left earlier, and is owed offline earnings from then.
        if (GameLoop.Current.HasFocus)
        {
            RecordLastPlayedTime();
        }

        SaveSystem.SaveProgressAsync();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GameValues.Instance.RevertBackSpeed();
        if (EventPrefs.isFirstLaunch)
        {
            EventPrefs.isFirstLaunch = false;
            EventManager.SendResourceEventForSource(PlayerEconomySystem.Instance.GetCurrentCash(), SourceType.Ingame, "Default amount");
            EventManager.LevelStartGameEvents(1);
        }
    }

    protected override void OnEnabled()
    {
        UpgradableConveyor.OnConveyorUnlock += CheckProductionStates;
        UpgradableConveyor.OnConveyorUpgradedNew += CheckForNewMachines;
        UpgradableMachine.OnMachineUnlock += SetMachineUnlocking;
        UpgradableMachine.OnMachineUnlockNew += AddMachineToUpgradableMachines;
        UpgradableMachine.OnMachineFullyUpgradedNew += RemoveMachineFromUpgradableMachines;
        SaveSystem.OnWriting += RecordPlayingTime;
    }

    protected override void OnDisabled()
    {
        UpgradableConveyor.OnConveyorUnlock -= CheckProductionStates;
        UpgradableConveyor.OnConveyorUpgradedNew -= CheckForNewMachines;
        UpgradableMachine.OnMachineUnlock -= SetMachineUnlocking;
        UpgradableMachine.OnMachineUnlockNew -= AddMachineToUpgradableMachines;
        UpgradableMachine.OnMachineFullyUpgradedNew -= RemoveMachineFromUpgradableMachines;
        SaveSystem.OnWriting -= RecordPlayingTime;
    }

    protected override void OnStarted() => Run(Launch());

    private static void RecordLastPlayedTime() => SaveData.Instance.LastPlayedTime = SaveDates.Write(Clock.UtcNow);

    /// <summary>Every save made during play, the autosave too, says that the player was here until then: after a crash only the seconds since are time away.</summary>
    private void RecordPlayingTime()
    {
        if (GameLoop.Current is { HasFocus: true, IsRunning: true } && !_offlineEarnings.IsAbsenceOpen)
        {
            RecordLastPlayedTime();
        }
    }

    private Steps Launch()
    {
        SetConveyorUpgades();
        PlaceMachines();
        CheckProductionStates();
        OnPopulatedData?.Invoke();
        yield return Wait.Seconds(SecondsBeforeGuidance);

        OnBoardingManager.Instance?.StartOnBoarding();
        foreach (var line in conveyors.Where(static line => line.IsUnlocked))
        {
            CheckForNewMachines(line.GetPizzaType());
        }

        _objectiveSystem.Initialize();
    }

    private void SetConveyorUpgades()
    {
        foreach (var line in conveyors)
        {
            line.ProvideUpgradesData(JsonDataHandler.Instance.GetConveyorUpgradesForPizzaType(line.GetPizzaType()));
        }
    }

    private void PlaceMachines()
    {
        foreach (var line in conveyors)
        {
            if (line._placeMachines)
            {
                line.PlaceMachines();
                line.InitMachineStates();
            }

            if (line.IsUnlocked)
            {
                SendMachineUnlockDataToConveyor(line.GetPizzaType());
            }
        }
    }

    /// <summary>Shows the unlocked lines at work and the next one for sale, and hides the rest.</summary>
    private void CheckProductionStates()
    {
        for (int i = 0; i < conveyors.Count; i++)
        {
            bool isUnlocked = conveyors[i].IsUnlocked;
            conveyors[i].TurnOnConveyorObject(isUnlocked);
            conveyors[i].TurnOnProductionLineObject(isUnlocked || i == 0 || conveyors[i - 1].IsUnlocked);
            conveyors[i].TurnOnAllMachines(isUnlocked);
        }
    }

    private void SetMachineUnlocking(MachineType machineType)
    {
        foreach (var line in conveyors)
        {
            line.SetUnlockingMachineState(machineType);
        }
    }

    private void AddMachineToUpgradableMachines(PizzaType pizzaType, MachineType machineType) => _upgradableMachines.Add(new(pizzaType, machineType));

    private void RemoveMachineFromUpgradableMachines(PizzaType pizzaType, MachineType machineType) =>
        _upgradableMachines.RemoveAll(new UpgradableMachineFolder(pizzaType, machineType).Equals);

    private void CheckForNewMachines(PizzaType pizzaType)
    {
        foreach (var machine in SaveData.Instance.ConveyorStates[(int)pizzaType].machineStates)
        {
            if (machine is { isUnlocked: true, pizzasToMiss: > 0 })
            {
                AddMachineToUpgradableMachines(pizzaType, machine.machineType);
            }
        }
    }
}
