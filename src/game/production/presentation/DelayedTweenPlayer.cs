namespace Crustworks.Production;

/// <summary>Plays its animations a moment after it is asked to.</summary>
public sealed class DelayedTweenPlayer : Component
{
    public List<TweenAnimation> animations { get; init; } = [];

    public float delay { get; init; }

    /// <summary>Does nothing while the object is switched off.</summary>
    public void PlayTween() => this.After(delay, () => animations.ForEach(static animation => animation.Play()));
}
