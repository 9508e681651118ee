namespace Crustworks.Production;

/// <summary>A side machine that is bought by itself. Each upgrade lets one tray fewer pass it; each upgrade of its line, one more.</summary>
public sealed class UpgradableMachine : Upgradable
{
    private const int MachineNumberThatAsksForARating = 5;

    public static event Action? OnMachineUpgrade;

    /// <summary>A machine now works every tray.</summary>
    public static event Action<PizzaType, MachineType>? OnMachineFullyUpgradedNew;

    /// <summary>A machine that has upgrades to sell was bought.</summary>
    public static event Action<PizzaType, MachineType>? OnMachineUnlockNew;

    public static event Action<MachineType>? OnMachineUnlock;

    private MachineState Saved => SaveData.Instance.GetMachineState(GetPizzaType(), GetMachineType())!;

    public bool IsUnlocked() => Saved.isUnlocked;

    public override void InitState()
    {
        var saved = Saved;
        (_currentLevel, _isUnlocked, _machine._pizzasToMiss) = (saved.level, saved.isUnlocked, saved.pizzasToMiss);
        if (_isUnlocked)
        {
            _unlockHandler.UnlockObject();
            CullingGroupManager.Instance.RegisterVisualObject(_machine._armObject);
        }
        else
        {
            _unlockHandler.LockObject();
        }

        base.InitState();
    }

    /// <summary>The first line leads: on the others, a kind of machine is for sale only once the first line has it.</summary>
    public void SetupUnlocking()
    {
        var firstLine = SaveData.Instance.ConveyorStates[0];
        if (firstLine.pizzaType != GetPizzaType())
        {
            _unlockHandler.ShowUnlockButton(firstLine.GetMachineState(GetMachineType())!.isUnlocked && !IsUnlocked());
        }
    }

    public override void Upgrade()
    {
        base.Upgrade();
        AudioManager.Instance.PlaySFX(SFX.Upgrade, UpgradeVolume);
        _machine.UpgradeLevel();
        SaveMachineState();
        CheckAndSetUpgradePrice();
        OnMachineUpgrade?.Invoke();
        EventManager.SendMachineUpgradeEvent(GetPizzaType(), GetMachineType(), _currentLevel);
        if (_machine._pizzasToMiss == 0)
        {
            OnMachineFullyUpgradedNew?.Invoke(GetPizzaType(), GetMachineType());
        }
    }

    public void OnConveyorUpgrade()
    {
        if (_isUpgradable)
        {
            _machine._pizzasToMiss++;
            SaveMachineState();
        }

        CheckAndSetUpgradePrice();
    }

    public override void Unlock()
    {
        base.Unlock();
        AudioManager.Instance.PlaySFX(SFX.Unlock, UnlockVolume);
        CullingGroupManager.Instance.RegisterVisualObject(_machine._armObject);
        OnMachineUnlock?.Invoke(GetMachineType());
        if (_machine._pizzasToMiss > 0)
        {
            OnMachineUnlockNew?.Invoke(GetPizzaType(), GetMachineType());
        }

        EventManager.SendSideMachineUnlockEventByCount();
        EventManager.SendSideMachineUnlockEventByName(GetPizzaType(), GetMachineType());
        ProductionLinesHandler.Instance.SendMachineUnlockDataToConveyor(GetPizzaType());
        if (EventPrefs.incrementalMachineNumber == MachineNumberThatAsksForARating)
        {
            BrevantSdkManagerBase.Instance.ShowRateUs();
        }
    }
}
