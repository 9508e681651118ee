/*
 * Looks up the riders' speed in the upgrade table at the current level and hands it to the
 * packaging point, while the level itself is kept in the save data.
 */
namespace Crustworks.Service;

/// <summary>The row that makes the riders faster.</summary>
public sealed class DeliveryBoySpeedUpgrader : TableUpgrader
{
    protected override UpgradeTable Table => JsonDataHandler.Instance.GetDeliveryBoySpeedUpgrades();

    protected override int SavedLevel
    {
        get => SaveData.Instance.DeliveryBoySpeedUpgradeLevel;
        set => SaveData.Instance.DeliveryBoySpeedUpgradeLevel = value;
    }

    public float GetDeliveryBoySpeed()
    {
        // The level is used as a plain index, so it must lie between 0 and the last entry of
        // Values, or the lookup throws.
        float speed = JsonDataHandler.Instance.GetDeliveryBoySpeedUpgrades().Values[_currentLevel];
        GameLog.ShowMessage($"COPLOG: Setting delivery boy speed: {speed} with current level: {_currentLevel}");
        return speed;
    }

    protected override void SetCurrentLevel()
    {
        GameLog.ShowMessage($"COPLOG: Delivery boy speed upgrade level: {SavedLevel}");
        base.SetCurrentLevel();
    }

    protected override void ApplyUpgrade() => PackagingPoint.Instance.SetDeliveryBoySpeed(GetDeliveryBoySpeed());
}
