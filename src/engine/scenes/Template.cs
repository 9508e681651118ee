namespace Crustworks.Engine.Scenes;

internal interface IPool
{
    void Return(SceneObject member);
}

/// <summary>
/// A factory function with a pool of what it has made. A copy that is returned is switched off, loses its
/// tweens and routines, and gets back the scale and rotation it was built with. Make one per scene, not a static one.
/// </summary>
public sealed class Template<T>(Func<T> build) : IPool
    where T : Component
{
    private readonly Dictionary<SceneObject, Copy> _copies = [];
    private readonly Stack<Copy> _free = new();
    private SceneObject? _holder;

    /// <summary>How many copies are out of the pool.</summary>
    public int InUse => _copies.Count - _free.Count;

    private SceneObject Holder => _holder ??= Stage.Scene.Point($"{typeof(T).Name} pool");

    /// <summary>Switches on a copy at a world position, with its built rotation unless one is given.</summary>
    public T Take(Vector3 position = default, Quaternion? rotation = null)
    {
        var copy = Prepare();
        copy.Object.LocalPosition = position;
        copy.Object.LocalRotation = rotation ?? copy.Object.LocalRotation;
        copy.Object.Active = true;
        return copy;
    }

    /// <summary>Switches on a copy as a child of something else.</summary>
    public T TakeUnder(SceneObject parent, Vector3 localPosition = default)
    {
        var copy = Prepare();
        parent.Add(copy.Object).LocalPosition = localPosition;
        copy.Object.Active = true;
        return copy;
    }

    void IPool.Return(SceneObject member)
    {
        var copy = _copies[member];
        if (copy.IsFree)
        {
            throw new InvalidOperationException($"{member.Name} was returned to its pool twice.");
        }

        copy.IsFree = true;
        member.Active = false;
        member.KillTweensBelow();
        if (member.Parent != Holder)
        {
            Holder.Add(member);
        }

        (member.Scale, member.LocalRotation, member.StepMotion) = (copy.Scale, copy.Rotation, default);
        _free.Push(copy);
    }

    private T Prepare()
    {
        if (_free.TryPop(out var copy))
        {
            copy.IsFree = false;
            return copy.Component;
        }

        var component = build();
        var made = component.Object;
        made.Active = false;
        made.Pool = this;
        _copies.Add(made, new Copy(component, made.Scale, made.LocalRotation));
        Holder.Add(made);
        return component;
    }

    private sealed record Copy(T Component, Vector3 Scale, Quaternion Rotation)
    {
        public bool IsFree { get; set; }
    }
}
