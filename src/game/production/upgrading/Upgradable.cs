namespace Crustworks.Production;

/// <summary>The cost of reaching a level, counted from 1.</summary>
public sealed record UpgradeData(int level, int cost);

/// <summary>What stands behind the buy and upgrade buttons of a line or a machine. The buttons take the cash; nothing here checks it.</summary>
public abstract class Upgradable : Component
{
    protected const float UnlockVolume = 0.2f;
    protected const float UpgradeVolume = 0.1f;

    private readonly List<UpgradeData> upgrades = [];

    public required UpgradeButton _upgradeButton { get; init; }

    public required UnlockHandler _unlockHandler { get; init; }

    /// <summary>The station, or the line itself.</summary>
    public required Machine _machine { get; init; }

    /// <summary>False hides the upgrade button for good.</summary>
    public bool _isUpgradable { get; init; } = true;

    public bool IsUpgradable => _isUpgradable;

    public int _currentLevel { get; protected set; }

    public bool _isUnlocked { get; protected set; }

    public int unlockCost { get; private set; }

    public MachineType GetMachineType() => _machine._machineType;

    public PizzaType GetPizzaType() => _machine.GetPizzaType();

    public virtual void SetUpgradeDataForMachine(MachineUpgradeWrapper record) => SetCosts(record.Unlock, record.Upgrades);

    public virtual void SetUpgradeDataForConveyor(ConveyorUpgradesWrapper record) => SetCosts(record.Unlock, record.Upgrades);

    /// <summary>Sets the buttons from the state that a subclass has just restored.</summary>
    public virtual void InitState()
    {
        CheckAndSetUpgradePrice();
        _unlockHandler.SetUnlockPrice(unlockCost);
    }

    public virtual void Upgrade()
    {
        _currentLevel++;
        UpgradeParticleManager.Instance.PlayParticles(_upgradeButton.Object.Position);
        ObjectiveEventsInvoker.NotifyMachineUpgrade(GetPizzaType(), GetMachineType());
    }

    public virtual void Unlock()
    {
        _isUnlocked = true;
        SaveMachineState();
        CheckAndSetUpgradePrice();
        _unlockHandler.UnlockObject();
        ObjectiveEventsInvoker.NotifyMachineUnlock(GetPizzaType(), GetMachineType());
    }

    /// <summary>Shows the upgrade button with its price while there is an upgrade to sell that does something, and hides it otherwise.</summary>
    protected void CheckAndSetUpgradePrice()
    {
        bool isOnSale = _isUpgradable && _isUnlocked && _currentLevel < upgrades.Count && _machine._pizzasToMiss > 0;
        _upgradeButton.Object.Active = isOnSale;
        if (isOnSale)
        {
            _upgradeButton.SetPrice(upgrades[_currentLevel].cost);
        }
    }

    protected void SaveMachineState() => SaveData.Instance.SetMachineState(
        GetPizzaType(),
        new MachineState { machineType = GetMachineType(), isUnlocked = _isUnlocked, level = _currentLevel, pizzasToMiss = _machine._pizzasToMiss });

    protected override void OnCreated() => _upgradeButton._upgradable = _unlockHandler._unlockButton._upgradable = this;

    private void SetCosts(int unlock, IReadOnlyList<int>? costs)
    {
        unlockCost = unlock;
        upgrades.Clear();
        upgrades.AddRange((costs ?? []).Select(static (cost, index) => new UpgradeData(index + 1, cost)));
    }
}
