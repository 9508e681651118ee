namespace Crustworks.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Its life is: created, enabled, started, updated, disabled,
/// destroyed. To be updated, implement <see cref="IFrameUpdate"/> or one of its siblings.
/// </summary>
public abstract class Component
{
    private SceneObject? _object;
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The component's own switch. Switching it off stops its updates but not its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs a routine up to its first wait. It stops when the object is switched off, and never starts on one that is off.</summary>
    public Routine Run(Steps steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Object.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static r => !r.IsRunning);
        _routines.Add(routine);
        GameLoop.Current.Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Runs once when the scene or template that holds it is complete, whether or not its object is active.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Runs each time the component becomes enabled and active in the scene.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, before the first update after it was first enabled.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Runs each time the component stops being enabled and active in the scene.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs once, after the last disabling, when its object is destroyed.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void Bind(SceneObject owner) =>
        _object = _object is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already attached.");

    internal void Create()
    {
        if (!_created && !IsDestroyed)
        {
            _created = true;
            Log.Guard(this, static c => c.OnCreated());
        }
    }

    internal void Start()
    {
        if (IsRunning && !_started)
        {
            _started = true;
            Log.Guard(this, static c => c.OnStarted());
            EnlistUpdates(IsRunning);
        }
    }

    internal void Refresh()
    {
        if (_object is null)
        {
            return;
        }

        if (_object.IsActiveInScene)
        {
            Create();
        }
        else
        {
            StopRoutines();
        }

        bool running = _enabled && !IsDestroyed && _object.IsActiveInScene;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        var loop = GameLoop.Current;
        loop.FocusListeners.Enlist(this, running);
        loop.QuitListeners.Enlist(this, running);
        if (_started)
        {
            EnlistUpdates(running);
        }
        else if (running)
        {
            loop.Scenes.AwaitStart(this);
        }

        Log.Guard(this, running ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        if (_created)
        {
            Log.Guard(this, static c => c.OnDestroyed());
        }
    }

    private void EnlistUpdates(bool running)
    {
        var loop = GameLoop.Current;
        loop.FixedSteps.Enlist(this, running);
        loop.Updates.Enlist(this, running);
        loop.Animations.Enlist(this, running);
        loop.LateUpdates.Enlist(this, running);
        loop.VisibilityGroups.Enlist(this, running);
    }

    private void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }
}
