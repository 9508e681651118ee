namespace Crustworks.Engine.Tweens;

/// <summary>Tweens on one time line. Add each with its delay and loops already set, in the frame that makes the sequence.</summary>
public sealed class Sequence(SceneObject? target = null) : Tween(target, 0)
{
    private readonly List<Tween> _members = [];
    private float _lastStart;

    /// <summary>Starts when everything so far has ended.</summary>
    public Sequence Append(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Starts together with the tween that was appended last.</summary>
    public Sequence Join(Tween tween) => At(_lastStart, tween);

    public Sequence At(float time, Tween tween)
    {
        _members.Add(tween.After(time));
        Duration = Math.Max(Duration, tween.TotalLength);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(new Sequence().Then(action));

    public override Tween InRealTime()
    {
        _members.ForEach(static member => member.InRealTime());
        return base.InRealTime();
    }

    public override void Kill()
    {
        base.Kill();
        _members.ForEach(static member => member.Kill());
    }

    private protected override void Finish(bool withCallbacks)
    {
        foreach (var member in _members)
        {
            member.Complete(withCallbacks);
        }
    }
}
