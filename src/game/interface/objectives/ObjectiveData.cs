/*
 * Describes one goal as data and works out how far the player has come with it. ObjectiveType,
 * narrowed by UnlockType or UpgradeType, decides the kind, and the Is properties turn that into
 * tests which the three switches match on. GetProgress reads the save record afresh at each call,
 * while GetTargetValue reads the goal's own numbers. Both use the same unit for a given kind, and
 * the goal is met once progress is no longer below the target. A new kind therefore needs an arm
 * in GetProgress, GetTargetValue and GetName.
 */
using System.Text.Json.Serialization;

namespace Crustworks.Interface;

/// <summary>One goal of the chain. Only the members that belong to its kind are read; its progress always comes from the save record.</summary>
public sealed record ObjectiveData
{
    /// <summary>
    /// Names the asset that LoadChain reads. The order of its entries is the order of the chain,
    /// since goals are picked by index.
    /// </summary>
    public const string FileName = "objectives.json";

    /// <summary>The title's key in the localisation table.</summary>
    [JsonPropertyName("objectiveKey")]
    public string ObjectiveKey { get; init; } = "Objective.no1";

    public ObjectiveType ObjectiveType { get; init; }

    public UnlockTypes UnlockType { get; init; }

    public UpgradeTypes UpgradeType { get; init; }

    public CustomerTypes CustomerType { get; init; }

    public WorkerTypes WorkerType { get; init; }

    public AreaUnlock AreaType { get; init; }

    public PizzaType PizzaType { get; init; }

    /// <summary><see cref="MachineType.Production"/> is the line itself.</summary>
    public MachineType MachineType { get; init; }

    /// <summary>Tables bought, or table upgrades bought, in all.</summary>
    public int TableCount { get; init; }

    public int ExpansionCount { get; init; }

    public UpgraderType UpgraderType { get; init; }

    /// <summary>As the row shows it: a row that was never upgraded is at level 1.</summary>
    public int UpgraderLevel { get; init; }

    /// <summary>
    /// Compared with Save.OrdersServed, which counts for the current serving goal and is set back
    /// to 0 when the next one begins.
    /// </summary>
    public int CustomersToServe { get; init; }

    public int StarsCount { get; init; }

    public bool IsObjectTypeUnlock => ObjectiveType == ObjectiveType.Unlock;

    public bool IsObjectTypeUpgrade => ObjectiveType == ObjectiveType.Upgrade;

    public bool IsObjectTypeServing => ObjectiveType == ObjectiveType.Serving;

    public bool IsObjectTypeStarsCollection => ObjectiveType == ObjectiveType.Stars;

    public bool IsObjectTypeExpand => ObjectiveType == ObjectiveType.Expand;

    public bool IsUnlockingAMachine => IsObjectTypeUnlock && UnlockType == UnlockTypes.Machine;

    public bool IsUnlockingArea => IsObjectTypeUnlock && UnlockType == UnlockTypes.Area;

    public bool IsUnlockingAWorker => IsObjectTypeUnlock && UnlockType == UnlockTypes.Workers;

    public bool IsUnlockingATable => IsObjectTypeUnlock && UnlockType == UnlockTypes.Table;

    public bool IsUsingUpgrader => IsObjectTypeUpgrade && UpgradeType == UpgradeTypes.Upgraders;

    public bool IsUpgradingATable => IsObjectTypeUpgrade && UpgradeType == UpgradeTypes.Table;

    /// <summary>
    /// Both table kinds take their target from TableCount, so GetTargetValue and GetName treat them
    /// together. GetProgress has to keep them apart, because they are counted in different save
    /// fields.
    /// </summary>
    public bool IsUnlockingOrUpgradingATable => IsUnlockingATable || IsUpgradingATable;

    private static SaveData Save => SaveData.Instance;

    /// <summary>
    /// Includes the member that the player starts with. An unknown kind gives 1, which GetProgress
    /// turns into 0, so it never counts as hired.
    /// </summary>
    private int StaffCount => WorkerType switch
    {
        WorkerTypes.GenericWorker => Save.WorkerSaveStates.Count,
        WorkerTypes.Cleaner => Save.CleanerSaveStates.Count,
        WorkerTypes.DeliveryBoy => Save.DeliveryBoySaveStates.Count,
        _ => 1,
    };

    /// <summary>
    /// An area without an arm here counts as closed, so a goal for it stays at 0 of 1.
    /// </summary>
    private bool IsAreaOpen => AreaType switch
    {
        AreaUnlock.DineIn => Save.IsDineInUnlocked,
        AreaUnlock.Takeaway => Save.IsTakeawayUnlocked,
        AreaUnlock.DriveThrough => Save.IsDriveThroughUnlocked,
        _ => false,
    };

    /// <summary>
    /// Upgrades bought, one less than the level the row shows. An unknown row gives -1, so that its
    /// level comes out as 0, below the 1 of a row that was never upgraded.
    /// </summary>
    private int UpgradesBought => UpgraderType switch
    {
        UpgraderType.DeliveryBoyStackCapacity => Save.DeliveryBoyStackUpgradeLevel,
        UpgraderType.DeliverBoySpeed => Save.DeliveryBoySpeedUpgradeLevel,
        UpgraderType.PizzaVersions => Save.PizzaVersionsUpgradeLevel,
        UpgraderType.StorageStackCapacity => Save.PackagingPointUpgradeLevel,
        UpgraderType.CustomerFrequency => Save.CustomerFrequencyUpgradeLevel,
        UpgraderType.WorkerCapacity => Save.WorkerCapacityUpgradeLevel,
        UpgraderType.WorkerSpeed => Save.WorkerSpeedUpgradeLevel,
        _ => -1,
    };

    /// <summary>Reads the chain that ships with the game.</summary>
    public static IReadOnlyList<ObjectiveData> LoadChain() => AssetJson.Parse<List<ObjectiveData>>(Folders.ReadAsset(FileName) ?? "[]");

    /// <summary>
    /// Not capped at the target: a player who has bought more than the goal asks for gets the
    /// higher number. For example, a row with 2 upgrades bought is at level 3, which meets an
    /// UpgraderLevel of 3. A machine without a saved state counts as locked. Kinds without an arm
    /// give 0 and log nothing, since GetTargetValue reports them.
    /// </summary>
    public int GetProgress() => this switch
    {
        // Each kind of staff starts with one member, who was never hired.
        { IsUnlockingAWorker: true } => StaffCount - 1,
        { IsUnlockingAMachine: true } => Save.GetMachineState(PizzaType, MachineType) is { isUnlocked: true } ? 1 : 0,
        { IsUnlockingArea: true } => IsAreaOpen ? 1 : 0,
        { IsUnlockingATable: true } => Save.CurrentTableUnlockedIndex,
        { IsUpgradingATable: true } => Save.TableUpgrades,
        { IsUsingUpgrader: true } => UpgradesBought + 1,
        { IsObjectTypeServing: true } => Save.OrdersServed,
        { IsObjectTypeStarsCollection: true } => Save.LevelStars,
        { IsObjectTypeExpand: true } => Save.CurrentDineInArea,
        _ => 0,
    };

    /// <summary>
    /// Goals that are either done or not have a target of 1. The two general arms for upgrades and
    /// unlocks must stay below the specific ones, or they would catch supported goals as well. An
    /// unsupported kind logs an error and gives 0; with a progress of 0 it is not below its target,
    /// so it counts as met and does not block the chain.
    /// </summary>
    public int GetTargetValue() => this switch
    {
        { IsUnlockingAWorker: true } or { IsUnlockingAMachine: true } or { IsUnlockingArea: true } => 1,
        { IsUnlockingOrUpgradingATable: true } => TableCount,
        { IsUsingUpgrader: true } => UpgraderLevel,
        { IsObjectTypeServing: true } => CustomersToServe,
        { IsObjectTypeStarsCollection: true } => StarsCount,
        { IsObjectTypeExpand: true } => ExpansionCount,
        { IsObjectTypeUpgrade: true } => Unsupported($"Upgrade type: {UpgradeType}", 0),
        { IsObjectTypeUnlock: true } => Unsupported($"Unlock type: {UnlockType}", 0),
        _ => Unsupported($"Objective type: {ObjectiveType}", 0),
    };

    /// <summary>A name for the log. The player reads the localised title.</summary>
    public string GetName() => this switch
    {
        { IsUnlockingAWorker: true } => $"{ObjectiveType} {WorkerType}",
        { IsUnlockingAMachine: true } => $"{ObjectiveType} Conveyor {(int)PizzaType + 1} -> {MachineType}",
        { IsUnlockingArea: true } => $"{ObjectiveType} {AreaType}",
        { IsUnlockingOrUpgradingATable: true } => $"{ObjectiveType} {TableCount} {UnlockTypes.Table} ",
        { IsUsingUpgrader: true } => $"{ObjectiveType} {UpgraderType} to Level {UpgraderLevel}",
        { IsObjectTypeServing: true } => $"{ObjectiveType} {CustomersToServe} {CustomerType}",
        { IsObjectTypeStarsCollection: true } => $"Collect {StarsCount} Stars",
        { IsObjectTypeExpand: true } => $"Expand {ExpansionCount} area",
        _ => Unsupported($"Objective type: {ObjectiveType}", ""),
    };

    /// <summary>
    /// Logs the problem and returns the neutral value, so that it can stand as an arm of a switch
    /// that yields a number or a text.
    /// </summary>
    private static T Unsupported<T>(string what, T neutral)
    {
        GameLog.ShowError($"{what} is not supported");
        return neutral;
    }
}
