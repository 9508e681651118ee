namespace Crustworks.Content.Screens;

/// <summary>The time that a temporary hire has left, beside his portrait. It starts hidden.</summary>
public sealed class CountdownBadge
{
    private const float Height = 96;

    public CountdownBadge(ScreenLayers layers, Sprite portrait)
    {
        Root = layers.Countdowns.Group("Countdown", layers.Countdowns.Width, Height).Hidden();
        Root.Well(230, 68).At(Anchor.Right, -115);
        Root.Plate(Theme.RoundButtonFace, Palette.Cream, Height, Height).At(Anchor.Left, Height / 2).Icon(portrait, Height * 0.72f).At(0, 4);
        Text = Root.Caption("", Theme.ButtonText, 140).At(Anchor.Right, -86);
    }

    public Element Root { get; }

    public Label Text { get; }
}
