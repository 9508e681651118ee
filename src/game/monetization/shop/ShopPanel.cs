/*
 * Opens, closes and scrolls the shop page. OpenPanel and ClosePanel both start from Settle, which
 * kills the running movements and restores the resting layout, then queue new tweens in
 * _movements. ForEachShownSection staggers the sections for either direction. OpenCashOffers opens
 * the shop through UiManager and then scrolls to its section.
 */
namespace Crustworks.Monetization;

/// <summary>The shop: a scrolling page whose sections drop in one after another.</summary>
public sealed class ShopPanel : Panel
{
    private const float OpeningVolume = 0.1f;
    private const float MoveSeconds = 0.35f;
    private const float FadeInSeconds = 0.5f;
    private const float SectionStagger = 0.05f;
    private const float Drop = 200;
    private const float ScrollSeconds = 0.5f;

    /// <summary>
    /// Settle can end only what is listed here, so a new tween of the panel's own belongs in this
    /// list.
    /// </summary>
    private readonly List<Tween> _movements = [];
    /// <summary>
    /// The header's resting height, taken at creation before any movement has shifted it.
    /// </summary>
    private float _headerY;

    /// <summary>The sheet behind the header and the list, which fades in and out with them.</summary>
    public required Element _page { get; init; }

    public required ScrollView _shopScrollView { get; init; }
    public required VerticalLayout _contentLayout { get; init; }
    public Element? _cashOffersSection { get; init; }
    public required AnimatedObject _headerAnimatedObject { get; init; }

    /// <summary>The sections, from the top down.</summary>
    public required IReadOnlyList<AnimatedObject> _animatedObjects { get; init; }

    private Element Header => _headerAnimatedObject.Rect;

    public override void OpenPanel(Action? onOpen)
    {
        AudioManager.Instance.PlaySFX(SFX.Upgrade, OpeningVolume);
        UiManager.Instance.ShowVipAnimation(true);
        Show();
        Settle();
        // 1 is the top of the list and 0 the bottom.
        _shopScrollView.VerticalPosition = 1;

        _page.Alpha = 0;
        // Starts the header one height above its place, from where it slides down to _headerY.
        Header.Offset += new Vector2(0, Header.Height);
        _movements.Add(_page.FadeTo(1, MoveSeconds));
        _movements.Add(Header.MoveYTo(_headerY, MoveSeconds));
        ForEachShownSection(DropIn);
        if (onOpen is not null)
        {
            // Hidden sections count as well: six entries give 0.5 + 6 * 0.05 = 0.8 seconds.
            this.AfterReal(FadeInSeconds + _animatedObjects.Count * SectionStagger, onOpen);
        }
    }

    public override void ClosePanel(Action? action, bool turnOffFadingImage)
    {
        if (!BeginClosing(action, turnOffFadingImage))
        {
            return;
        }

        Settle();
        ForEachShownSection(LiftOut);
        _movements.Add(_page.FadeTo(0, MoveSeconds).Eased(Ease.InQuad));
        // The header has no delay, so it decides when the panel hides: after 0.35 seconds, even if
        // later sections are still moving. Settling before Hide leaves everything in place for the
        // next opening.
        _movements.Add(Header.MoveYBy(Header.Height, MoveSeconds).Then(() =>
        {
            UiManager.Instance.ShowVipAnimation(false);
            Settle();
            Hide();
        }));
    }

    public void OpenCashOffers() => ScrollToSection(_cashOffersSection);

    protected override void OnCreated() => _headerY = Header.Offset.Y;

    private void ScrollToSection(Element? section)
    {
        if (section is null)
        {
            GameLog.ShowMessage("The scroll view or the section to scroll to is missing.");
            return;
        }

        if (IsOpen)
        {
            return;
        }

        // Must come before the scroll is queued, because OpenPanel kills the listed movements and
        // puts the list back at the top.
        UiManager.Instance.OpenShopPanel();
        var list = _shopScrollView;
        float range = list.Content.Height - list.Extent.Y;
        // Also keeps the division below from having a zero divisor.
        if (range <= 0)
        {
            GameLog.ShowMessage("Content height is less than or equal to the viewport height. Scrolling is not possible.");
            return;
        }

        // Brings the section's offset to the middle of the view. With content 3000 high and a view
        // of 1000, the range is 2000; an offset of -1500 gives 1 - (-500 + 1500) / 2000 = 0.5. An
        // offset of -300 gives 1.1, which the clamp turns into 1, the top.
        float target = Math.Clamp(1 - (-0.5f * list.Extent.Y - section.Offset.Y) / range, 0, 1);
        _movements.Add(list.ValueTo(() => list.VerticalPosition, position => list.VerticalPosition = position, target, ScrollSeconds).Eased(Ease.InOutQuad));
    }

    /// <summary>
    /// Ends the opening or closing and puts everything in its place, so that interrupting one with the other shifts nothing.
    /// Only the panel's own movements end: a bought section that is sliding out goes on.
    /// </summary>
    private void Settle()
    {
        // Killed first, so that no running tween writes over the positions restored below.
        _movements.ForEach(static movement => movement.Kill());
        _movements.Clear();
        _contentLayout.Arrange();
        Header.Offset = Header.Offset with { Y = _headerY };
        foreach (var section in _animatedObjects)
        {
            (section.FadeGroup.Alpha, section.Rect.Scale) = (1, Vector3.One);
        }
    }

    private void ForEachShownSection(Action<AnimatedObject, float> animate)
    {
        for (int i = 0; i < _animatedObjects.Count; i++)
        {
            if (_animatedObjects[i].Rect.Active)
            {
                // The delay follows the place in the whole list, so a hidden section leaves a gap:
                // with the second one hidden, the third still starts at 0.1 seconds.
                animate(_animatedObjects[i], i * SectionStagger);
            }
        }
    }

    private void DropIn(AnimatedObject section, float delay) => _movements.AddRange(section.DropIn(delay));

    private void LiftOut(AnimatedObject section, float delay)
    {
        _movements.Add(section.FadeGroup.FadeTo(0, MoveSeconds).After(delay));
        _movements.Add(section.Rect.MoveYBy(Drop, MoveSeconds).After(delay));
    }
}
