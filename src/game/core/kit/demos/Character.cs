namespace Crustworks.Core;

/// <summary>The smallest poolable thing: it says what happens to it. The demos show how the kit is used, and are in no scene.</summary>
public sealed class Character : Component, IPoolable
{
    public int _id { get; init; } = 1;

    public int ID => _id;

    public void Init() => Log.Info("Init");

    public void Spawn() => Log.Info("Spawn");

    public void Reset() => Log.Info("Reset");
}
