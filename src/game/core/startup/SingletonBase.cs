namespace Tovik.Core.Singletons;

/// <summary>What an <see cref="Initializer"/> needs of a singleton. Initialise each once: when created or by a list, never both.</summary>
public abstract class SingletonBase : Component
{
    public bool _initOnCreate { get; init; }

    public bool _keepAcrossScenes { get; init; }

    protected bool Initialized { get; private set; }

    protected bool InitOnCreate => _initOnCreate;

    protected bool KeepAcrossScenes => _keepAcrossScenes;

    public virtual void Init() => Initialized = true;
}
