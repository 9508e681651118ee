/*
 * Turns the current upgrade level into a number of boxes and passes it to the packaging point,
 * while the level itself is kept in the save data.
 */
namespace Crustworks.Service;

/// <summary>The row that raises how many boxes a rider carries.</summary>
public sealed class DeliveryBoyStackUpgrader : TableUpgrader
{
    protected override UpgradeTable Table => JsonDataHandler.Instance.GetDeliveryBoyCapacityUpgrades();

    protected override int SavedLevel
    {
        get => SaveData.Instance.DeliveryBoyStackUpgradeLevel;
        set => SaveData.Instance.DeliveryBoyStackUpgradeLevel = value;
    }

    protected override string MaxText => CSVReader.Text("Text.max");

    public int GetStackCapacity()
    {
        var values = JsonDataHandler.Instance.GetDeliveryBoyCapacityUpgrades().Values;
        // Levels past the end of the table keep its last value: with four values, level 2 reads
        // values[2], while 3 and up read the fourth. An empty table makes values[^1] throw.
        bool isLast = _currentLevel >= values.Count - 1;
        int capacity = isLast ? values[^1] : values[_currentLevel];
        GameLog.ShowMessage(isLast ? $"Delivery boy capacity: {capacity}" : $"Delivery boy capacity: {capacity} with current level: {_currentLevel}");
        return capacity;
    }

    protected override void ApplyUpgrade()
    {
        int capacity = GetStackCapacity();
        GameLog.ShowMessage($"{capacity}");
        PackagingPoint.Instance.SetDeliveryBoyCapacity(capacity);
    }
}
