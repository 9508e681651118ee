namespace Crustworks.Engine.Animation;

/// <summary>The rules raise flags and fire triggers by name; a subclass that knows the model turns them into a pose.</summary>
public abstract class Animator : Component, IAnimated
{
    private readonly List<string> _raised = [];

    public bool GetFlag(string flag) => _raised.Contains(flag);

    public void SetFlag(string flag, bool value)
    {
        _raised.Remove(flag);
        if (value)
        {
            _raised.Add(flag);
        }
    }

    /// <summary>Raises a flag that stays up until the animator takes it.</summary>
    public void Fire(string trigger) => SetFlag(trigger, true);

    public abstract void Animate();

    protected bool TakeTrigger(string trigger) => _raised.Remove(trigger);

    /// <summary>Lowers every flag, so that a pooled object comes back in its rest pose.</summary>
    protected override void OnDisabled() => _raised.Clear();
}
