namespace com.vorbelt;

/// <summary>A row that climbs one table of the economy. A subclass names the table and the saved level, and applies the effect.</summary>
public abstract class TableUpgrader : UpgraderFromUI
{
    protected abstract UpgradeTable Table { get; }

    protected abstract int SavedLevel { get; set; }

    protected virtual int LevelCount => Table.LevelCount;

    /// <summary>What the value label counts: the table's whole numbers ("12/120"), or levels ("1/6") when this is null.</summary>
    protected virtual IReadOnlyList<int>? ShownValues => (Table as IntegerUpgradeValues)?.Values;

    /// <summary>What the button reads at the last level.</summary>
    protected virtual string MaxText => "Max";

    public override bool IsUpgradeAvailable() => HasLevel(_currentLevel + 1);

    public override void Upgrade()
    {
        if (!HasLevel(SavedLevel + 1))
        {
            return;
        }

        SavedLevel++;
        SetCurrentLevel();
        ApplyUpgrade();
        ObjectiveEventsInvoker.NotifyUpgraderUpgrade(_upgraderType);
    }

    /// <summary>Runs when the saved level and <see cref="UpgraderFromUI._currentLevel"/> have risen, before the objectives hear of it.</summary>
    protected virtual void ApplyUpgrade()
    {
    }

    protected override void SetCurrentLevel() => _currentLevel = SavedLevel;

    protected override float GetUpgradePercentage() => 1f / (LevelCount - 1);

    protected override void SetNextUpgradePrice()
    {
        bool hasNext = HasLevel(_currentLevel + 1);
        _currentUpgradePrice = hasNext ? Table.Prices[_currentLevel] : 0;
        View._upgradePriceText.Text = hasNext ? $"{CurrencyParser.CashIcon}\n{CurrencyParser.FormatCashAmount(_currentUpgradePrice)}" : MaxText;
        _upgradeButton.Interactable = hasNext;
    }

    protected override bool HasLevel(int level) => level < LevelCount;

    protected override void SetCurrentUpgradedValues() =>
        View._upgradedValueText.Text = $"{ShownValues?[_currentLevel] ?? _currentLevel + 1}/{GetUltimateUpgradeValue()}";

    protected override int GetUltimateUpgradeValue() => ShownValues?[^1] ?? LevelCount;

    protected override void SetUpgradePercentages() => View._nextUpgradePercentageText.Text = $"Level {SavedLevel + 1}";
}
