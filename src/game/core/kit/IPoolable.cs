namespace Crustworks.Core;

/// <summary>A component that a <see cref="Pool"/> hands out.</summary>
public interface IPoolable
{
    int ID { get; }

    SceneObject Object { get; }

    /// <summary>Runs once, when the copy is made.</summary>
    void Init();

    /// <summary>Runs when the copy is taken, while it is still switched off.</summary>
    void Spawn();

    /// <summary>Runs when the copy is given back.</summary>
    void Reset();
}
