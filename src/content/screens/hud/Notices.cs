/*
 * Builds four notices that start out hidden or empty and exposes their parts for HudScreens to
 * pass to the UiManager and the AdsManager. The strip and the ad-break badge lie on the HUD layer,
 * the feedback line and the tap circle on the overlay. The feedback line runs itself: switching it
 * on plays a tween that ends by switching it off.
 */
namespace Crustworks.Content.Screens;

/// <summary>What the heads-up display says without being asked: the feedback line, the tap circle, the banner's strip and the ad-break badge.</summary>
public sealed class Notices
{
    private const int TapFrames = 4;
    private const float FeedbackSeconds = 1.6f;
    /// <summary>
    /// How far the strip reaches past the reference width on either side, and past the banner's
    /// height at the bottom.
    /// </summary>
    private const float StripOverhang = 28;

    public Notices(ScreenLayers layers)
    {
        // It fills the bottom of a portrait window; its round corners show only in a wider one.
        BannerStrip = layers.Hud.Add(new Picture(Theme.Rounded) { Name = "Banner strip", Colour = Palette.Ink, BlocksPointer = true, Pivot = Anchor.Top })
            .Sized(Canvas.ReferenceSize.X + 2 * StripOverhang, Theme.BannerHeight + StripOverhang).At(Anchor.Bottom, 0, Theme.BannerHeight);
        // The overhang is taken off again, so the button's centre is 112 from the edge of the
        // reference width and not from that of the wider strip.
        RemoveBanner = BannerStrip.IconButton(Icons.BannerOff, Palette.Cream, 100).At(Anchor.TopRight, -112 - StripOverhang, 64);

        AdBreak = layers.Hud.Add(new Button(Theme.Tile) { Colour = Palette.Cream }.Sized(360, 104).Hidden());
        // With 360 of width, its right edge is 394 - 180 = 214 from the window's, clear of the
        // remove-banner button, which reaches to 112 + 50 = 162.
        AdBreak.At(Anchor.BottomRight, -394, Theme.BannerHeight + 76);
        AdBreak.Icon(Icons.NoAds, 72).At(Anchor.Left, 52);
        AdBreakText = AdBreak.Text("", Theme.SmallText + 2, 240).At(38, 16);
        AdBreakBar = AdBreak.Well(240, 26).At(38, -22).Bar(Palette.Cheese, rim: 4);

        Feedback = layers.Overlay.Plate(Theme.Pill, Palette.Ink.WithAlpha(0.94f), 570, 108).At(0, 300).Hidden();
        Feedback.Icon(Icons.Alert, 70).At(Anchor.Left, 58);
        FeedbackText = Feedback.Caption("", Theme.ButtonText, 430).At(36, 0);
        Feedback.PlaysWhenShown(PopAndFade);

        var circle = layers.Overlay.Add(new Picture { Name = "Tap circle" }.Hidden());
        // Loads "tap-1" to "tap-4", so a higher count needs a sprite for every added number.
        Sprite[] frames = [.. Enumerable.Range(1, TapFrames).Select(frame => new Sprite($"tap-{frame}"))];
        TapCircle = circle.Attach(new SpriteAnimation { _selfImage = circle, _spriteChangingImage = circle.Icon(frames[0], 28), _circleSprites = frames });
    }

    public Element BannerStrip { get; }

    public Button RemoveBanner { get; }

    public Button AdBreak { get; }

    public Label AdBreakText { get; }

    public Picture AdBreakBar { get; }

    public Element Feedback { get; }

    public Label FeedbackText { get; }

    public SpriteAnimation TapCircle { get; }

    /// <summary>
    /// Sets alpha and scale first because the last run left the line fully faded, and it would stay
    /// unseen. It then takes 0.25 + 1.6 + 0.3 = 2.15 seconds, and hiding the line at the end lets
    /// the next showing play it again.
    /// </summary>
    private static Tween PopAndFade(Element line)
    {
        (line.Alpha, line.Scale) = (1, new Vector3(0.6f));
        return new Sequence(line)
            .Append(line.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
            .Pause(FeedbackSeconds)
            .Append(line.FadeTo(0, 0.3f))
            .Then(() => line.Active = false);
    }
}
