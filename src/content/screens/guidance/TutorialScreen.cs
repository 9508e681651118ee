namespace Crustworks.Content.Screens;

/// <summary>The tutorial's text box and its three hands. None of them takes a press.</summary>
internal sealed class TutorialScreen
{
    private const float HandSize = 170;
    private const float TapSeconds = 0.36f;

    /// <summary>Where the finger ends in the hand's picture.</summary>
    private static readonly Vector2 Fingertip = new(0.5f, 0.94f);

    public TutorialScreen(SceneObject root, ScreenLayers layers)
    {
        (Box, Text) = SpeechBox(layers, "Text.onboarding.objective");
        ObjectiveHand = Hand(layers.GamePlay).At(Anchor.TopLeft, 440, -325).Hidden()
            .PlaysWhenShown(hand => hand.MoveYBy(-50, 0.5f).Eased(Ease.InOutSine).Looping());

        WorldHand = root.Add(new SceneObject("Tutorial hand") { Active = false });

        // From the side, because a hand under one price tag would lie on the next.
        Hand(WorldHand.Add(new WorldTag { IsInFront = true })).LocalAngles = new(0, 0, 65);

        TappingPanel = layers.GamePlay.Add(new Picture { Name = "Tapping lesson", Colour = Theme.Backdrop.WithAlpha(0.45f) }.Stretched().Hidden());
        TappingPanel.SiblingIndex = 0;
        TappingPanel.Icon(Icons.Glow, 620).At(0, -160).Colour = Palette.Cheese.WithAlpha(0.55f);
        TappingPanel.Caption("", Theme.HeroText, 800).Keyed("Text.onboarding.tap").At(0, 60);
        var tapper = Hand(TappingPanel).At(0, -160);
        var lesson = tapper.Attach(new OnBoardingHandForSpeedIncrease { _rectTransform = tapper });
        var tap = tapper.Animation(hand =>
        {
            lesson.Animate();
            hand.Scale = new Vector3(1.1f);
            return hand.ScaleTo(1.5f, TapSeconds);
        });

        // Not an endless tween, which would go on leaving tap circles after the lesson is hidden.
        tapper.Attach(new TweenPlayerOnEnable { tweems = [tap], _loopWithDelay = true, _loopDelay = TapSeconds });
    }

    public Element Box { get; }

    public Label Text { get; }

    public Element ObjectiveHand { get; }

    public SceneObject WorldHand { get; }

    public Element TappingPanel { get; }

    /// <summary>The chef and what he says, above the banner. It starts hidden.</summary>
    public static (Element Box, Label Text) SpeechBox(ScreenLayers layers, string textKey)
    {
        var box = layers.GamePlay.Plate(Theme.Card, Palette.White, 960, 210).At(Anchor.Bottom, 0, Theme.BannerHeight + 240).Hidden();
        box.Icon(Icons.PortraitWorker, 200).At(Anchor.Left, 125, 26);
        return (box, box.Paragraph(CSVReader.Text(textKey), 42, 680, 150, Align.Left).At(100, 4));
    }

    public static Picture Hand(Element parent) => parent.Add(new Picture(Icons.Hand) { Pivot = Fingertip }.Sized(HandSize, HandSize));
}
