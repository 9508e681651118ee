/*
 * Links the speed table and its saved level to the upgrade row; applying an upgrade makes
 * WorkersManager reread the speed and set it on active workers.
 */
namespace Crustworks.Service;

/// <summary>The row that makes the workers walk faster.</summary>
public sealed class WorkerSpeedUpgrader : TableUpgrader
{
    protected override UpgradeTable Table => JsonDataHandler.Instance.GetWorkerSpeedUpgrades();

    protected override int SavedLevel
    {
        get => SaveData.Instance.WorkerSpeedUpgradeLevel;
        set => SaveData.Instance.WorkerSpeedUpgradeLevel = value;
    }

    protected override void ApplyUpgrade() => WorkersManager.Instance.ApplySavedSpeedLevel();
}
