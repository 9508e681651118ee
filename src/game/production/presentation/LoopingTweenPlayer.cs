namespace Crustworks.Production;

/// <summary>Plays one animation over and over for as long as it lives, with a pause in real time between playings.</summary>
public sealed class LoopingTweenPlayer : Component
{
    public required TweenAnimation _animation { get; init; }

    public float _loopDelay { get; init; }

    /// <summary>Hides the animation's object during the pause.</summary>
    public bool _disableOnClose { get; init; }

    protected override void OnStarted() => Play();

    private void Play()
    {
        if (!IsDestroyed)
        {
            _animation.Object.Active = true;
            _animation.Play().Then(Pause);
        }
    }

    private void Pause()
    {
        Later.AfterReal(_loopDelay, Play);
        if (_disableOnClose)
        {
            _animation.Object.Active = false;
        }
    }
}
