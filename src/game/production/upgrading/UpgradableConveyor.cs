/*
 * Restores, sells and upgrades a whole production line, whose level picks the belt speed.
 * InitState loads the saved state, Unlock starts the belt, and Upgrade raises the level, passes
 * the new speed on and saves it. OnCreated links the line and its stations back to this object.
 */
namespace Crustworks.Production;

/// <summary>Buying a line starts its belt; upgrading it speeds the belt up.</summary>
public sealed class UpgradableConveyor : Upgradable
{
    public static event Action? OnConveyorUpgrade;

    public static event Action? OnConveyorUnlock;

    public static event Action<PizzaType>? OnConveyorUpgradedNew;

    public static event Action<float, ProductionConveyor>? OnSpeedUpgrade;

    public required ProductionConveyor _productionConveyor { get; init; }

    /// <summary>The player level from which the line can be bought.</summary>
    public required int _requiredLevel { get; init; }

    /// <summary>
    /// The level indexes the speed table directly: level 0 is the speed as bought and the first
    /// upgrade moves to entry 1, so the table needs one entry more than there are upgrades.
    /// </summary>
    private float Speed => JsonDataHandler.Instance.GetSpeed()[_currentLevel];

    public int GetValueToBeAdded() => _productionConveyor.GetValueToAddToPizza();

    public override void InitState()
    {
        _unlockHandler.SetRequiresLevel(true, _requiredLevel);
        if (SaveData.Instance.Level < _requiredLevel)
        {
            GameLevelSystem.OnLevelUpgraded += _unlockHandler.SetUnlockObjectStateNew;
        }

        var saved = SaveData.Instance.GetConveyorState(GetPizzaType())!;
        (_isUnlocked, _currentLevel) = (saved.isUnlocked, saved.level);
        // Needs the level restored just above, and comes before Open so that a saved belt starts
        // at its own speed.
        _machine.SetBaseSpeed(Speed);
        if (_isUnlocked)
        {
            Open();
        }
        else
        {
            _unlockHandler.LockObject();
        }

        // Comes last because the base decides on the upgrade button from the _isUnlocked and
        // _currentLevel restored above.
        base.InitState();
    }

    public override void Upgrade()
    {
        // Raises _currentLevel first, so each use of Speed below already gives the new level's
        // value.
        base.Upgrade();
        AudioManager.Instance.PlaySFX(SFX.Upgrade, UpgradeVolume);
        _machine.SetBaseSpeed(Speed);
        OnSpeedUpgrade?.Invoke(Speed, _productionConveyor);
        SaveConveyorState();
        CheckAndSetUpgradePrice();
        _productionConveyor.SyncMachinesWithConveyorUpgrade();

        // Raised only now, so that the income label shows the upgraded line and not the old one.
        OnConveyorUpgrade?.Invoke();
        EventManager.SendConveyorUpgradeEvent(GetPizzaType(), _currentLevel);
        OnConveyorUpgradedNew?.Invoke(GetPizzaType());
    }

    /// <summary>
    /// Does not call the base version, which would save a machine state; a line is stored through
    /// SaveConveyorState instead.
    /// </summary>
    public override void Unlock()
    {
        AudioManager.Instance.PlaySFX(SFX.Unlock, UnlockVolume);
        _isUnlocked = true;
        SaveConveyorState();
        CheckAndSetUpgradePrice();
        Open();

        string dimension = GameConstants.DIMENSION_STRINGS_FOR_CONVEYOR_UNLOCK[(int)GetPizzaType()];
        EventManager.ConveyorCustomDimension(dimension);
        EventManager.SendAreaUnlockEvent();
        GameLog.ShowMessage("Conveyor Unlock dimension event fired for: " + dimension);

        OnConveyorUnlock?.Invoke();
        ObjectiveEventsInvoker.NotifyMachineUnlock(GetPizzaType(), MachineType.Production);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _productionConveyor._upgradableConveyor = this;
        _productionConveyor._productionLineMachines.ForEach(station => station._upgradableConveyor = this);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so a line that had its level from the
    /// start needs no check.
    /// </summary>
    protected override void OnDestroyed() => GameLevelSystem.OnLevelUpgraded -= _unlockHandler.SetUnlockObjectStateNew;

    private void Open()
    {
        _unlockHandler.UnlockObject();
        _productionConveyor.StartProducingObject();
    }

    private void SaveConveyorState() => SaveData.Instance.SetConveyorState(GetPizzaType(), _isUnlocked, _currentLevel);
}
