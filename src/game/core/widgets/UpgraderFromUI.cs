namespace com.vorbelt;

/// <summary>A row of the upgrades panel: it shows the level and the next price, and buys it. See <see cref="TableUpgrader"/>.</summary>
public abstract class UpgraderFromUI : Component
{
    private const int DineInLevel = 4;
    private const float BarSeconds = 0.25f;

    /// <summary>Keeps a fraction such as a seventh, which a float holds inexactly, from counting as one step more.</summary>
    private const float RoundingSlack = 1e-3f;

    public required UpgraderType _upgraderType { get; init; }

    public required UpgradeRowView View { get; init; }

    public int _currentLevel { get; protected set; }

    /// <summary>0 at the last level.</summary>
    public int _currentUpgradePrice { get; protected set; }

    public Button _upgradeButton => View._upgradeButton;

    public bool _hasLockedState => View.Lock is not null;

    /// <summary>The row still waits for the restaurant.</summary>
    public bool IsLocked => _hasLockedState && !SaveData.Instance.IsDineInUnlocked;

    /// <summary>Runs once the economy and the save record are there.</summary>
    public virtual void Init()
    {
        SetCurrentLevel();
        Refresh();
    }

    public virtual void BuyUpgrade()
    {
        var wallet = PlayerEconomySystem.Instance;
        if (!HasLevel(_currentLevel + 1))
        {
            return;
        }

        if (!wallet.IsTransactionPossible(_currentUpgradePrice))
        {
            wallet.PunchNoCashAnimation();
            return;
        }

        EventManager.SendResourceEventForSink(_currentUpgradePrice, SinkType.Upgrades, _upgraderType.ToString());
        wallet.SubtractCash(_currentUpgradePrice);
        Upgrade();
        Refresh();
        EventManager.SendUiPanelUpgradeEvent(_upgraderType.ToString(), _currentLevel);
    }

    public abstract bool IsUpgradeAvailable();

    /// <summary>Raises the saved level, applies its effect and tells the objectives. It takes no payment.</summary>
    public abstract void Upgrade();

    public int GetCurrentPrice() => _currentUpgradePrice;

    /// <summary>Shows whether the price can be paid.</summary>
    public void SetButtonState()
    {
        bool canPay = PlayerEconomySystem.Instance.IsTransactionPossible(_currentUpgradePrice);
        View._buttonImage.Colour = canPay ? View._activeTextColor : View._inactiveTextColor;
        View._buttonOverlay.Colour = canPay ? View._activeButtonOverlayColor : View._inactiveButtonOverlayColor;
        View._upgradePriceText.Colour = canPay ? View._originalTextColor : View._inactiveColor;
    }

    /// <summary>Reads <see cref="_currentLevel"/> from the save record.</summary>
    protected abstract void SetCurrentLevel();

    /// <summary>The share of all upgrades that one is.</summary>
    protected abstract float GetUpgradePercentage();

    protected abstract void SetNextUpgradePrice();

    protected abstract bool HasLevel(int level);

    protected abstract void SetCurrentUpgradedValues();

    /// <summary>The figure after the slash of the value label.</summary>
    protected abstract int GetUltimateUpgradeValue();

    protected virtual void SetUpgradePercentages()
    {
    }

    protected override void OnEnabled()
    {
        _upgradeButton.Clicked += BuyUpgrade;
        PlayerEconomySystem.ValueChange += SetButtonState;
        Refresh();
        if (View.Lock is { } parts)
        {
            ApplyLock(parts);
        }
    }

    protected override void OnDisabled()
    {
        _upgradeButton.Clicked -= BuyUpgrade;
        PlayerEconomySystem.ValueChange -= SetButtonState;
    }

    private void Refresh()
    {
        SetNextUpgradePrice();
        SetCurrentUpgradedValues();
        SetUpgradePercentages();
        SlideBars();
        SetButtonState();
    }

    private void SlideBars()
    {
        float share = 1 / (MathF.Ceiling(1 / GetUpgradePercentage() - RoundingSlack) + 1);
        float width = View._frontBar.Extent.X;
        View._frontBar.KillTweens();
        View._frontBar.MoveXTo((share * (_currentLevel + 1) - 1) * width, BarSeconds).Eased(Ease.InCubic);
        if (HasLevel(_currentLevel + 1))
        {
            View._backBar.KillTweens();
            View._backBar.MoveXTo((share * (_currentLevel + 2) - 1) * width, BarSeconds).After(BarSeconds).Eased(Ease.Linear);
        }
    }

    private void ApplyLock(UpgradeRowLock parts)
    {
        parts._lockedImage.Active = parts._lockedParent.Active = IsLocked;
        parts._unlockedImage.Active = parts._unlockedParent.Active = !IsLocked;
        parts._image.Colour = IsLocked ? parts._lockedColor : parts._unlockedColor;
        if (IsLocked)
        {
            parts._lockedText.Text = SaveData.Instance.Level < DineInLevel
                ? $"{CSVReader.Text("Text.unlockafterlevel")} {DineInLevel}"
                : CSVReader.Text("Text.unlockafterdinein");
        }
    }
}
