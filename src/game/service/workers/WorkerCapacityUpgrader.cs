namespace Crustworks.Service;

/// <summary>The row that raises how many boxes a worker carries, and with it how many a customer may order.</summary>
public sealed class WorkerCapacityUpgrader : TableUpgrader
{
    protected override UpgradeTable Table => JsonDataHandler.Instance.GetWorkerCapacityUpgrades();

    protected override int SavedLevel
    {
        get => SaveData.Instance.WorkerCapacityUpgradeLevel;
        set => SaveData.Instance.WorkerCapacityUpgradeLevel = value;
    }

    public override bool IsUpgradeAvailable() => base.IsUpgradeAvailable() && SaveData.Instance.IsTakeawayUnlocked;

    protected override void ApplyUpgrade()
    {
        GameConstants.WORKER_CAPACITY = GenericWorker.CapacityAtSavedLevel;
        WorkersManager.Instance.UpgradeWorkerCapacitiesText();
    }
}
