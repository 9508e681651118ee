namespace Crustworks.Service;

/// <summary>The row that raises the number of takeaway customers. The new one comes when the next one leaves.</summary>
public sealed class CustomerFrequencyUpgrader : TableUpgrader
{
    protected override UpgradeTable Table => JsonDataHandler.Instance.GetCustomerFrequencyUpgrades();

    protected override int SavedLevel
    {
        get => SaveData.Instance.CustomerFrequencyUpgradeLevel;
        set => SaveData.Instance.CustomerFrequencyUpgradeLevel = value;
    }

    public override bool IsUpgradeAvailable() => base.IsUpgradeAvailable() && SaveData.Instance.IsTakeawayUnlocked;

    protected override void ApplyUpgrade() => GameConstants.MAX_CUSTOMERS_COUNT = CustomerManager.CountAtSavedLevel;
}
