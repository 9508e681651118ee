namespace Crustworks.Production;

/// <summary>The upgrade row of the pizza versions. The packaging point reads the saved level for each reward and each lid.</summary>
public sealed class PizzaUpgrader : TableUpgrader
{
    protected override UpgradeTable Table => JsonDataHandler.Instance.GetPizzaUpgradePrices();

    protected override int SavedLevel
    {
        get => SaveData.Instance.PizzaVersionsUpgradeLevel;
        set => SaveData.Instance.PizzaVersionsUpgradeLevel = value;
    }

    /// <summary>Only the table's prices count: there is one more version than there are prices.</summary>
    protected override int LevelCount => Table.Prices.Count + 1;

    protected override IReadOnlyList<int>? ShownValues => null;
}
