namespace Crustworks.Content.Screens;

/// <summary>The cash bubble with its way points, and the side button that takes its turn between bubbles.</summary>
internal static class CashBubble
{
    private const float Size = 230;

    /// <summary>The side button slides in by this much, which puts it in line with the other buttons of the right edge.</summary>
    private const float SlideWidth = 176;

    /// <summary>From the middle of the left edge. The loop keeps clear of the edge buttons, the banner, and the middle, where a goal puts its price tag.</summary>
    private static readonly Vector2[] WayPoints = [new(380, -280), new(720, -540), new(960, -280), new(680, -240), new(400, -560)];

    public static FlyingCashReward Build(Element gamePlay)
    {
        var home = gamePlay.Group("Cash bubble").Stretched();
        var bubble = home.Add(new Button(Theme.Disc) { Colour = Palette.Sky.WithAlpha(0.7f) }.Sized(Size, Size).At(Anchor.Left).Hidden());
        bubble.Icon(Icons.Bubble, Size + 14);
        bubble.Icon(Icons.FlyingCash, 150).At(0, 20).PlaysWhenShown(cash => cash.MoveYBy(12, 0.6f).Eased(Ease.InOutSine).Looping());
        var reward = bubble.Caption("", Theme.ButtonText, 190).At(0, -62);

        var slide = home.Group("Side cash", SlideWidth, SlideWidth).At(Anchor.TopRight, SlideWidth / 2, -860);
        var side = slide.IconButton(Icons.Cash, Theme.Video).Hidden();
        side.Icon(Icons.Video, 58).At(Anchor.TopLeft, 14, -20);
        return home.Attach(new FlyingCashReward
        {
            _rectTransform = bubble,
            _button = bubble,
            _rewardText = reward,
            _rewardedVideoIcon = bubble.Icon(Icons.Video, 70).At(Anchor.TopRight, -32, -36),
            _randomMovement = bubble.Attach(new RandomMovement
            {
                startingPoint = home.Group("Start").At(Anchor.Left, -Size, -340),
                points = [.. WayPoints.Select(point => home.Group("Way point").At(Anchor.Left, point.X, point.Y))],
            }),
            _selfOffsetFromCorner = Size / 2,
            _secondaryButton = side,
            _secondaryButtonRect = slide,
            _secondaryButtonText = side.Caption("", Theme.BodyText, 160).At(Anchor.Bottom, 0, 22),
            _secondaryTimingBar = side.Well(130, 22).At(Anchor.Bottom, 0, -14).Bar(Palette.Cheese, 4),
        });
    }
}
