namespace Crustworks.Interface;

/// <summary>Dims the screen, lifts one element above the dimming and points a hand at it until the player taps. The element works as usual meanwhile.</summary>
public sealed class FocusStealer : Singleton<FocusStealer>, IFrameUpdate
{
    private const float DimAlpha = 0.85f;
    private const float FadeSeconds = 0.25f;
    private const float HandInSeconds = 0.25f;
    private const float HandOutSeconds = 0.15f;
    private const float BounceDistance = 200;
    private const float BounceSeconds = 0.5f;

    private Element? stealFocusObject;

    /// <summary>Holds the lifted element's place and size, so that a layout doesn't close the gap.</summary>
    private Element? _placeholder;
    private float elapsedTime;
    private bool _isReturning;

    public required SceneObject upperCanvas { get; init; }

    public required Picture stealFocusPanel { get; init; }

    /// <summary>A child of the dimming panel that points up.</summary>
    public required Element hand { get; init; }

    /// <summary>Seconds before a tap dismisses the overlay.</summary>
    public required float waitingTime { get; init; }

    public bool inStealFocusMode => stealFocusObject is not null;

    public void StealFocus(Element t, HandIndicatorPosition handIndicatorPosition)
    {
        // The panel that holds the element may have been closed since it was asked for.
        if (inStealFocusMode || !t.IsActiveInScene)
        {
            return;
        }

        stealFocusPanel.Active = true;
        upperCanvas.Active = true;
        Dim(DimAlpha);
        t.CompleteTweens();
        _placeholder = t.Parent!.Add(new Element("Placeholder") { Size = t.Size, Offset = t.Offset });
        _placeholder.SiblingIndex = t.SiblingIndex;
        t.Reparent(stealFocusPanel);
        (stealFocusObject, elapsedTime) = (t, 0);
        ShowHand(t, handIndicatorPosition);
    }

    public void FrameUpdate()
    {
        if (_placeholder is null)
        {
            return;
        }

        elapsedTime += Clock.Delta;
        if (!_placeholder.IsActiveInScene)
        {
            PutBack();
        }
        else if (Pointer.WentDown && elapsedTime >= waitingTime && !_isReturning)
        {
            _isReturning = true;
            hand.KillTweens();
            hand.ScaleTo(0, HandOutSeconds).Eased(Ease.OutBack).Then(() => Dim(0).Then(PutBack));
        }
    }

    /// <summary>Tints rather than fades, because fading would take the lifted element with it.</summary>
    private Tween Dim(float alpha) => stealFocusPanel.TintTo(stealFocusPanel.Colour.WithAlpha(alpha), FadeSeconds);

    private void ShowHand(Element t, HandIndicatorPosition side)
    {
        var (away, turn) = side switch
        {
            HandIndicatorPosition.Bottom => (-Vector2.UnitY, 0),
            HandIndicatorPosition.Right => (Vector2.UnitX, 90),
            HandIndicatorPosition.Top => (Vector2.UnitY, 180),
            _ => (Vector2.Zero, 0),
        };
        stealFocusPanel.Add(hand);
        hand.Scale = Vector3.Zero;
        hand.LocalAngles = new Vector3(0, 0, turn);
        hand.CanvasPosition = t.CanvasCentre + away * (hand.Extent + t.Extent) / 2;
        hand.ScaleTo(1, HandInSeconds).Then(() => hand.SlideTo(hand.Offset + away * BounceDistance, BounceSeconds).Looping());
    }

    private void PutBack()
    {
        var (lifted, place) = (stealFocusObject!, _placeholder!);
        (stealFocusObject, _placeholder, _isReturning) = (null, null, false);
        place.Parent!.Add(lifted).SiblingIndex = place.SiblingIndex;
        (lifted.Size, lifted.Offset) = (place.Size, place.Offset);
        place.Destroy();
        hand.KillTweens();
        stealFocusPanel.KillTweens();
        stealFocusPanel.Colour = stealFocusPanel.Colour.WithAlpha(0);
        stealFocusPanel.Active = false;
        upperCanvas.Active = false;
    }
}
