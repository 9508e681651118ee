namespace Crustworks.Core;

/// <summary>Something that a panel slides and fades: the element that fades, and the one that moves.</summary>
public sealed record AnimatedObject(Element FadeGroup, Element Rect)
{
    private const float Drop = 200;
    private const float Stretch = 0.25f;
    private const float StretchLag = 0.1f;
    private const float MoveSeconds = 0.35f;
    private const float FadeSeconds = 0.5f;

    public AnimatedObject(Element both)
        : this(both, both)
    {
    }

    /// <summary>Fades in while it falls, stretched, to where it is now. Returns the tweens, for a caller that may have to cut them short.</summary>
    public Tween[] DropIn(float delay)
    {
        Tween[] movements =
        [
            Rect.MoveYTo(Rect.Offset.Y, MoveSeconds).After(delay),
            Rect.ScaleTo(Rect.Scale, MoveSeconds).After(delay + StretchLag),
            FadeGroup.FadeTo(1, FadeSeconds).After(delay),
        ];
        FadeGroup.Alpha = 0;
        Rect.Offset += new Vector2(0, Drop);
        Rect.Scale += new Vector3(0, Stretch, 0);
        return movements;
    }
}
