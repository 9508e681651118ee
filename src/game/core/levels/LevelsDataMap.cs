namespace Crustworks.Core;

/// <summary>The stars that it takes to reach one level, from the one before and from nothing.</summary>
public sealed record LevelsData(int LevelNumber, int RequiredStars, int RequiredAccumulatedStars);

/// <summary>The level table. The player stays at its last level for good.</summary>
public sealed class LevelsDataMap : SingletonDataAsset<LevelsDataMap>
{
    public List<LevelsData> _levelsData { get; set; } = [];

    public int LastLevel => Math.Max(1, _levelsData.Count);

    public List<LevelsData> GetLevelsData() => _levelsData;

    /// <summary>The stars in all that complete a level. For the last level, those that reached it.</summary>
    public int GetLevelCompletionAccumulatedStars(int level) =>
        _levelsData.ElementAtOrDefault(Math.Min(level, _levelsData.Count - 1))?.RequiredAccumulatedStars ?? 0;

    public bool IsCompleted(int level, int stars) => level < LastLevel && stars >= GetLevelCompletionAccumulatedStars(level);

    /// <summary>Works out each entry's number and running sum, after a change to the stars that one requires.</summary>
    public void Recompute()
    {
        for (int i = 0, sum = 0; i < _levelsData.Count; i++)
        {
            sum += _levelsData[i].RequiredStars;
            _levelsData[i] = _levelsData[i] with { LevelNumber = i + 1, RequiredAccumulatedStars = sum };
        }
    }
}
