using System.Text.Json.Serialization;

namespace Crustworks.Core;

/// <summary>The tables behind the rows of the upgrades panel.</summary>
public sealed class Upgrades
{
    public IntegerUpgradeValues DeliveryBoyCapacity { get; set; } = new();

    public IntegerUpgradeValues StorageCapacity { get; set; } = new();

    public IntegerUpgradeValues PizzaBoxDesign { get; set; } = new();

    public IntegerUpgradeValues CustomerCount { get; set; } = new();

    public IntegerUpgradeValues WorkerStackCapacity { get; set; } = new();

    public FloatingUpgradeValues DeliverySpeed { get; set; } = new();

    public FloatingUpgradeValues WorkerSpeed { get; set; } = new();
}

/// <summary>Value k is in force at level k, and price k buys the step from level k to the next.</summary>
public abstract class UpgradeTable
{
    public List<int> Prices { get; set; } = [];

    [JsonIgnore]
    public abstract int LevelCount { get; }
}

public sealed class IntegerUpgradeValues : UpgradeTable
{
    public List<int> Values { get; set; } = [];

    [JsonIgnore]
    public override int LevelCount => Values.Count;
}

public sealed class FloatingUpgradeValues : UpgradeTable
{
    public List<float> Values { get; set; } = [];

    [JsonIgnore]
    public override int LevelCount => Values.Count;
}
