/*
 * Ties the storage's price table to its saved level; ApplyUpgrade passes that level on, so it must
 * be saved before the packaging point picks its pallet.
 */
namespace Crustworks.Production;

/// <summary>The upgrade row that makes the storage larger.</summary>
public sealed class PackagingPointUpgrader : TableUpgrader
{
    protected override UpgradeTable Table => JsonDataHandler.Instance.GetPackagingPointUpgrades();

    protected override int SavedLevel
    {
        get => SaveData.Instance.PackagingPointUpgradeLevel;
        set => SaveData.Instance.PackagingPointUpgradeLevel = value;
    }

    protected override void ApplyUpgrade() => PackagingPoint.Instance.UpgradePackagingPoint(SavedLevel);
}
