namespace Tovik.Core.Singletons;

/// <summary>
/// A manager that registers itself as the one instance of its class. A duplicate is destroyed with its whole object.
/// An override of <see cref="Init"/> calls the base, returns if <see cref="InstanceNotSelf"/>, then does its own work.
/// </summary>
public abstract class Singleton<T> : SingletonBase
    where T : Singleton<T>
{
    /// <summary>The registered manager. Null until its <see cref="Init"/> has run, which the start-up order sees to.</summary>
    public static T Instance { get; private set; } = null!;

    protected bool InstanceNotSelf => IsDestroyed || !ReferenceEquals(Instance, this);

    public override void Init()
    {
        if (Instance is not null || Initialized)
        {
            Object.Destroy();
            return;
        }

        Instance = (T)this;
        base.Init();
        if (KeepAcrossScenes)
        {
            Stage.KeepAcrossScenes(Object);
        }
    }

    /// <summary>Runs when the object is destroyed, so that the next scene's copy can register.</summary>
    protected virtual void ReleaseInstance()
    {
        if (!KeepAcrossScenes && ReferenceEquals(Instance, this))
        {
            Instance = null!;
        }
    }

    protected override void OnCreated()
    {
        if (InitOnCreate)
        {
            Init();
        }
    }

    protected override void OnDestroyed() => ReleaseInstance();
}
