namespace Crustworks.Production;

/// <summary>Plays its animations whenever its object is switched on: once, or again and again until it is switched off.</summary>
public sealed class TweenPlayerOnEnable : Component
{
    private Routine? _loop;

    public required IReadOnlyList<TweenAnimation> tweems { get; init; }

    public bool _loopWithDelay { get; init; }

    public float _loopDelay { get; init; }

    public bool _shouldReestScaleOnLoopStart { get; init; }

    public Vector3 _scale { get; init; } = Vector3.One;

    protected override void OnEnabled()
    {
        if (_loopWithDelay)
        {
            _loop?.Stop();
            _loop = Run(Loop());
        }
        else
        {
            PlayTweens();
        }
    }

    private Steps Loop()
    {
        while (true)
        {
            PlayTweens();
            yield return Wait.Seconds(_loopDelay);
        }
    }

    private void PlayTweens()
    {
        // All are completed before any is played, since several may animate the same object.
        for (int i = 0; i < tweems.Count; i++)
        {
            tweems[i].Object.CompleteTweens();
        }

        if (_shouldReestScaleOnLoopStart)
        {
            Object.Scale = _scale;
        }

        for (int i = 0; i < tweems.Count; i++)
        {
            tweems[i].Object.Active = true;
            tweems[i].Play();
        }
    }
}
