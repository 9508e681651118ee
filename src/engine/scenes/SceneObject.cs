namespace Crustworks.Engine.Scenes;

/// <summary>
/// A named place in the scene tree that carries components. A tree is inert while it is being built, and
/// comes to life as a whole when it is added to something that is in a running scene.
/// </summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _isLive;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                RefreshActivity();
            }
        }
    }

    /// <summary>In a running scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its place among its parent's children. Later elements are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            var siblings = Parent!._children;
            siblings.Remove(this);
            siblings.Insert(Math.Min(value, siblings.Count), this);
        }
    }

    internal IPool? Pool { get; set; }

    internal List<Tween>? Tweens { get; set; }

    /// <summary>Makes an object the last child of this one, keeping its local placement.</summary>
    public T Add<T>(T child)
        where T : SceneObject
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.InvalidatePlacement();
        if (_isLive && !child._isLive)
        {
            child.ComeToLife();
        }
        else
        {
            child.RefreshActivity();
        }

        return child;
    }

    /// <summary>Adds an empty child: a group, a pivot or a marked spot.</summary>
    public SceneObject Point(string name, Vector3 localPosition = default, float yaw = 0) =>
        Add(new SceneObject(name) { LocalPosition = localPosition, LocalRotation = Space.Yaw(yaw) });

    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        _components.Add(component);
        if (_isLive)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>The first component of a kind on this very object. For things met at run time; wiring needs no search.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next._children.Count - 1; i >= 0; i--)
            {
                pending.Push(next._children[i]);
            }
        }
    }

    /// <summary>Hands an object taken from a <see cref="Template{T}"/> back, ending its tweens and routines.</summary>
    public void ReturnToPool() => (Pool ?? throw new InvalidOperationException($"{Name} did not come from a pool.")).Return(this);

    /// <summary>Disables and destroys the object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        Parent?._children.Remove(this);
        Parent = null;
        foreach (var doomed in Tree().ToList())
        {
            doomed.IsDestroyed = true;
            doomed._isLive = false;
            doomed.KillTweens();
            doomed._components.ForEach(static component => component.Destroy());
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void KillTweensBelow()
    {
        this.KillTweens();
        foreach (var child in _children)
        {
            child.KillTweensBelow();
        }
    }

    internal void ComeToLife()
    {
        var tree = Tree().ToList();
        tree.ForEach(static member => member._isLive = true);
        MarkActivity();
        foreach (var member in tree)
        {
            for (int i = 0; i < member._components.Count; i++)
            {
                member._components[i].Create();
            }
        }

        // By the list, not by the tree: what was created may have left it, to be kept across scenes.
        foreach (var member in tree)
        {
            for (int i = 0; i < member._components.Count; i++)
            {
                member._components[i].Refresh();
            }
        }
    }

    private bool ShouldBeActive => _isLive && _active && (Parent?.IsActiveInScene ?? true);

    private void RefreshActivity()
    {
        if (ShouldBeActive != IsActiveInScene)
        {
            MarkActivity();
            NotifyActivity();
        }
    }

    // The whole branch is marked before any component hears of it, so that none sees a half-switched tree.
    private void MarkActivity()
    {
        IsActiveInScene = ShouldBeActive;
        foreach (var child in _children)
        {
            child.MarkActivity();
        }
    }

    private void NotifyActivity()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.NotifyActivity();

            // A component may have moved or destroyed its own object.
            if (i >= _children.Count || _children[i] != child)
            {
                i = -1;
            }
        }
    }
}
