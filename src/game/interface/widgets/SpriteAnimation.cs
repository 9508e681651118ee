namespace Crustworks.Interface;

/// <summary>The circle that answers a tap: it swells, runs through its frames and hides.</summary>
public sealed class SpriteAnimation : Component
{
    private const float SwollenScale = 4;
    private const float SwellSeconds = 0.35f;
    private const float SecondsPerFrame = 0.025f;

    private Routine? _animationRoutine;

    public required IReadOnlyList<Sprite> _circleSprites { get; init; }

    public required Picture _spriteChangingImage { get; init; }

    /// <summary>The widget itself: the picture that this component is attached to.</summary>
    public required Picture _selfImage { get; init; }

    /// <summary>Plays under the pointer, wherever the caller believes the tap to be.</summary>
    public void Animate(Vector2 position) => AnimateWithAnchorPosition(_selfImage.OffsetOf(Pointer.Position));

    public void AnimateWithAnchorPosition(Vector2 position)
    {
        _selfImage.Offset = position;
        _animationRoutine?.Stop();
        _spriteChangingImage.Sprite = _circleSprites[0];
        Object.Active = true;
        _animationRoutine = Run(Play());
    }

    private Steps Play()
    {
        _spriteChangingImage.KillTweens();
        _selfImage.Colour = _selfImage.Colour.WithAlpha(0);
        _spriteChangingImage.Scale = Vector3.Zero;
        _spriteChangingImage.ScaleTo(SwollenScale, SwellSeconds);
        yield return Wait.Seconds(SwellSeconds);

        for (int frame = 0; frame < _circleSprites.Count; frame++)
        {
            _spriteChangingImage.Sprite = _circleSprites[frame];
            yield return Wait.Seconds(SecondsPerFrame);
        }

        Object.Active = false;
    }
}
