namespace Crustworks.Production;

/// <summary>An authored tween of the object that it is attached to, which the tween players can play again and again.</summary>
/// <param name="create">Makes the tween anew for each playing.</param>
public sealed class TweenAnimation(Func<SceneObject, Tween> create) : Component
{
    private Tween? _tween;

    /// <summary>Plays from the start. An unfinished playing jumps to its end first, so that relative tweens never drift.</summary>
    public Tween Play()
    {
        _tween?.Complete();
        return _tween = create(Object);
    }

    /// <summary>An endless tween would go on unseen, and so would whatever it calls.</summary>
    protected override void OnDisabled()
    {
        if (_tween is { IsEndless: true })
        {
            _tween.Complete();
        }
    }
}
