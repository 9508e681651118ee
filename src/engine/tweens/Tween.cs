namespace Crustworks.Engine.Tweens;

public enum Repeat
{
    BackAndForth,
    Restart,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Adding,
}

/// <summary>
/// A value that changes over time. It plays from the moment it is made, also on an inactive object, and reads its
/// start value when its delay is over. <see cref="TweenVerbs"/> makes them: <c>icon.ScaleTo(1, 0.25f).After(0.1f)</c>.
/// </summary>
public abstract class Tween
{
    public const int Forever = int.MaxValue;

    private readonly SceneObject? _target;
    private Action? _completed;
    private Action? _looped;
    private Ease _ease;
    private Repeat _repeat;
    private int _loops = 1;
    private int _loopsDone;
    private double _elapsed;
    private float _delay;
    private bool _isReal;
    private bool _hasBegun;

    private protected Tween(SceneObject? target, float duration)
    {
        _target = target;
        Duration = duration;
        if (target is not null)
        {
            (target.Tweens ??= []).Add(this);
        }

        GameLoop.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    public bool IsEndless => _loops == Forever;

    /// <summary>How fast it plays, its delay included: 2 is twice as fast.</summary>
    public float Speed { get; set; } = 1;

    internal double Age => _elapsed;

    internal float TotalLength => _delay + Duration * _loops;

    private protected float Duration { get; set; }

    /// <summary>Adds a delay before the start.</summary>
    public Tween After(float seconds)
    {
        _delay += seconds;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays a number of passes: two back and forth are there and back again.</summary>
    public Tween Looping(int loops = Forever, Repeat repeat = Repeat.BackAndForth)
    {
        (_loops, _repeat) = (loops, repeat);
        return this;
    }

    public virtual Tween InRealTime()
    {
        _isReal = true;
        return this;
    }

    /// <summary>Runs when the tween ends by itself or is completed with its callbacks; never when it is killed.</summary>
    public Tween Then(Action? action)
    {
        _completed += action;
        return this;
    }

    public Tween EachLoop(Action action)
    {
        _looped += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public virtual void Kill()
    {
        IsPlaying = false;
        _target?.Tweens?.Remove(this);
    }

    /// <summary>Jumps to the end. An endless tween goes back to its start.</summary>
    public void Complete(bool withCallbacks = false)
    {
        if (!IsPlaying)
        {
            return;
        }

        BeginOnce();
        Apply(IsEndless ? 0 : Progress(_loops - 1, 1));
        Finish(withCallbacks);
        Kill();
        if (withCallbacks)
        {
            _completed?.Invoke();
        }
    }

    internal void Advance(ClockState time)
    {
        float delta = (_isReal ? time.RealDelta : time.Delta) * Speed;
        if (!IsPlaying || delta == 0)
        {
            return;
        }

        _elapsed += delta;
        double played = _elapsed - _delay;
        if (played + ClockState.Slack >= (double)Duration * _loops)
        {
            Complete(withCallbacks: true);
        }
        else if (played >= 0)
        {
            BeginOnce();
            int loop = (int)(played / Duration);
            Apply(Progress(loop, (float)(played / Duration - loop)));
            if (loop > _loopsDone)
            {
                _loopsDone = loop;
                _looped?.Invoke();
            }
        }
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Apply(float progress)
    {
    }

    private protected virtual void Finish(bool withCallbacks)
    {
    }

    private void BeginOnce()
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }
    }

    private float Progress(int loop, float t) => _repeat switch
    {
        Repeat.BackAndForth when loop % 2 == 1 => _ease.At(1 - t),
        Repeat.Adding => loop + _ease.At(t),
        _ => _ease.At(t),
    };
}
