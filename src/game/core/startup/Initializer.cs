namespace Tovik.Core.Singletons;

/// <summary>One row of an <see cref="Initializer"/>.</summary>
public sealed record SingletonEntry(SingletonBase? _singletonBase, bool _initialize = true)
{
    public void Init()
    {
        if (_initialize)
        {
            _singletonBase?.Init();
        }
    }
}

/// <summary>Initialises singletons in a fixed order when it is created. Put it first in its scene.</summary>
public sealed class Initializer : Component
{
    public List<SingletonEntry?> _singletons { get; } = [];

    /// <summary>Appends a row, and hands the singleton back.</summary>
    public T Add<T>(T singleton)
        where T : SingletonBase
    {
        _singletons.Add(new SingletonEntry(singleton));
        return singleton;
    }

    protected override void OnCreated()
    {
        foreach (var entry in _singletons)
        {
            entry?.Init();
        }
    }
}
