namespace Crustworks.DineIn;

/// <summary>A table, how it starts in a new game, and its prices.</summary>
public sealed class TablesData
{
    public const int StageCount = EconomyCheck.TableStageCount;

    public required MainTable table { get; init; }

    public bool isUnlocked { get; init; }

    public int upgradeIndex { get; init; }

    public int unlockPrice { get; set; }

    /// <summary>Entry k is the price of reaching stage k.</summary>
    public int[] upgradesPrice { get; } = new int[StageCount];
}
