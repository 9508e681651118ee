/*
 * Builds the look of one booster button and exposes the parts that a power-up changes while it
 * runs. It holds no rules of its own: BoostsHud passes the parts and the two sprites to the
 * power-up components.
 */
namespace Crustworks.Content.Screens;

/// <summary>A booster's button. It waits beyond the left edge until the tutorial is over.</summary>
internal sealed class BoosterButton
{
    public static readonly Sprite Available = new("ui-booster");
    public static readonly Sprite Running = new("ui-booster-running");

    public BoosterButton(Element parent, Sprite icon, string nameKey, float y)
    {
        Button = parent.IconButton(icon, Palette.White).At(Anchor.TopLeft, -Theme.EdgeButtonSize, y);
        Button.Sprite = Available;
        Button.Caption("", Theme.SmallText, 180).Keyed(nameKey).At(Anchor.Bottom, 0, 2);
        VideoBadge = Button.Icon(Icons.Video, 58).At(Anchor.TopRight, -14, -20);
        // Shares the top right corner with the video badge and starts hidden, so the badge is what
        // shows at first.
        Timer = Button.Plate(Theme.Pill, Palette.Ink, 124, 42).At(Anchor.TopRight, 6, -24).Hidden();
        TimerText = Timer.Caption("", Theme.SmallText, 108);
        Shine = Button.Sparkle();
    }

    public Button Button { get; }

    public Element VideoBadge { get; }

    public Element Timer { get; }

    public Label TimerText { get; }

    public Element Shine { get; }
}
