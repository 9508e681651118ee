namespace Crustworks.Core;

/// <summary>A queue of ready-made copies of one template. It grows when it runs out, and never shrinks.</summary>
public sealed class Pool
{
    private const int Growth = 10;

    private readonly Queue<IPoolable> _pool = new();

    /// <summary>Leaves the holder out of listings of the scene, for tools that make one.</summary>
    public bool _hideInHierarchy { get; set; } = true;

    public int _ID { get; set; } = 1;

    public int _poolSize { get; init; } = 10;

    /// <summary>Builds an object that carries an <see cref="IPoolable"/>.</summary>
    public Func<SceneObject>? Template { get; init; }

    public SceneObject? _poolParent { get; private set; }

    public string _name { get; private set; } = "Pool";

    /// <summary>Whether the holder is hidden, as last applied.</summary>
    public bool IsHolderHidden { get; private set; }

    /// <summary>A copy that never joins a scene, to ask what the template is.</summary>
    private SceneObject? Sample => field ??= Template?.Invoke();

    public void MakePool(SceneObject parent)
    {
        if (Serves<IPoolable>())
        {
            _poolParent = parent.Point($"{Sample!.Name} {_ID}");
            HideToggle();
            Grow(_poolSize);
        }
    }

    /// <summary>The copy is still switched off: the caller switches it on.</summary>
    public IPoolable Dequeue()
    {
        if (_pool.Count == 0)
        {
            Grow(Growth);
        }

        var copy = _pool.Dequeue();
        copy.Spawn();
        return copy;
    }

    public void Enqueue(IPoolable obj)
    {
        obj.Object.Active = false;
        obj.Reset();
        TransformUtility.ResetLocalPos(_poolParent!.Add(obj.Object));
        _pool.Enqueue(obj);
    }

    /// <summary>Takes the id from the template; -1 and false when that can't be pooled.</summary>
    public bool ValidateTemplate()
    {
        _ID = Sample?.Find<IPoolable>()?.ID ?? -1;
        return Serves<IPoolable>();
    }

    public void SetName() => _name = $"{Sample?.Name}-{_ID}";

    public void HideToggle() => IsHolderHidden = _poolParent is not null && _hideInHierarchy;

    internal bool Serves<T>()
        where T : class => Sample?.Find<T>() is not null;

    private void Grow(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var made = Template!();
            made.Active = false;
            var copy = _poolParent!.Add(made).Find<IPoolable>()!;
            _pool.Enqueue(copy);
            copy.Init();
        }
    }
}
