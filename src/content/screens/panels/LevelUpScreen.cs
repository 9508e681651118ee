/*
 * Builds the level-up celebration once, hidden, and hands its parts to a LevelUpPanel, which gets
 * the labels to fill, the buttons, the rolling star and the confetti. Pieces are drawn in the
 * order they are added, so the order of the calls is also the layering. The turning rays and the
 * filling bar are animated here and start when shown, while the star's roll belongs to the panel;
 * RollDelay and the panel's roll constants keep bar and star together.
 */
namespace Crustworks.Content.Screens;

/// <summary>The level-up celebration. Build it after every other panel, so that it is drawn over them.</summary>
public sealed class LevelUpScreen
{
    /// <summary>
    /// Given both to the bar's fill and to the panel's star, so that they set off together.
    /// </summary>
    private const float RollDelay = 0.35f;

    /// <summary>
    /// Pieces leave at 620 upwards against a gravity of 1100, so without scatter one peaks after
    /// about 0.56 seconds, some 175 units up.
    /// </summary>
    private static readonly ParticleStyle Confetti = new(Icons.Confetti)
    {
        Count = 90,
        Lifetime = 2.4f,
        EmitFor = 0.5f,
        Area = new(260, 30, 0),
        Velocity = new(0, 620, 0),
        Scatter = new(520, 520, 0),
        Gravity = 1100,
        StartSize = 46,
        EndSize = 34,
        Spin = 420,
        Colours = [Palette.Tomato, Palette.Cheese, Palette.Basil, Palette.Sky, Palette.Rose],
    };

    public LevelUpScreen(ScreenLayers layers, FlyingCashReward rewards)
    {
        var root = layers.NewPanel("Level-up panel");
        // Sets the alpha of earlier siblings to 0 while this panel is up and to 1 afterwards.
        // Panels added later have a higher sibling index and are not covered.
        root.Attach(new CoversPanelsBelow(layers));
        var card = root.Card(Theme.DialogWidth, 1130).At(0, -60);
        // The centre star comes first in the array, then left and right. They are added before the
        // ribbon, which therefore overlaps their lower tips.
        Element[] stars = [CrownStar(card, 0, 150, 220, 0), CrownStar(card, -200, 110, 165, 16), CrownStar(card, 200, 110, 165, -16)];
        card.Ribbon("", Palette.Tomato).Keyed("Text.levelup");

        var level = Medal(card);
        var rollingStar = StarTrack(card);
        var reward = card.Plate(Theme.Tile, Palette.White, 640, 130).At(Anchor.Top, 0, -690);
        reward.Text("", Theme.BodyText, 190, Align.Left).Keyed("Text.levelup.reward").At(Anchor.Left, 130);
        reward.Icon(Icons.Cash, 96).At(Anchor.Left, 290);
        // Not keyed, unlike the caption beside it: the panel receives this label for the amount.
        // It spans 352 to 612 of the tile's 640 units, clear of the cash icon that ends at 338.
        var rewardText = reward.Text("", Theme.TitleText, 260, Align.Left).At(Anchor.Left, 482);

        VideoButton = card.FatButton(Theme.Video, 640, 140).At(Anchor.Bottom, 0, 275);
        // Laid out by hand because Face takes one icon and one text, and this button needs two of
        // each. The 6 matches the lip that Face allows for.
        VideoButton.Icon(Icons.Video, 88).At(Anchor.Left, 76, 6);
        VideoButton.Caption("", Theme.ButtonText, 240, Align.Left).Keyed("Text.levelup.triple").At(Anchor.Left, 256, 6);
        VideoButton.Icon(Icons.Cash, 64).At(Anchor.Left, 412, 6);
        var tripledText = VideoButton.Caption("", Theme.ButtonText, 168, Align.Left).At(Anchor.Left, 534, 6);
        ClaimButton = card.FatButton(Theme.Buy, 440).At(Anchor.Bottom, 0, 120);
        ClaimButton.Face("").Keyed("Text.levelup.claim");

        Panel = root.Attach(new LevelUpPanel
        {
            _fadingImage = layers.Backdrop,
            _animatingObjects = [card, reward],
            _buyButtonRect = VideoButton,
            _ease = Ease.OutBack,
            _stars = stars,
            _levelUpAnimatingStar = rollingStar,
            _animatingStarDelay = RollDelay,
            _levelText = level,
            _rewardText = rewardText,
            _rewardMultipliedText = tripledText,
            _rewardButton = ClaimButton,
            _doubleRewardButton = VideoButton,
            _confettiParticles = root.Group("Confetti").At(0, 380).Attach(new ParticleEmitter(Confetti)),
            _flyingCashReward = rewards,
        });
    }

    public LevelUpPanel Panel { get; }

    public Button ClaimButton { get; }

    public Button VideoButton { get; }

    private static Picture CrownStar(Element card, float x, float y, float size, float tilt)
    {
        var star = card.Icon(Icons.Star, size).At(Anchor.Top, x, y);
        star.LocalAngles = new(0, 0, tilt);
        return star;
    }

    /// <summary>The level's number on a medal in turning rays.</summary>
    private static Label Medal(Element card)
    {
        var medal = card.Group("Medal").At(Anchor.Top, 0, -290);
        var rays = medal.Icon(Icons.Rays, 500);
        rays.Colour = Palette.Cheese;
        // Linear easing and a whole turn of 360 degrees make each restart fall on the pose where
        // the last ended, so the loop shows no jerk.
        rays.PlaysWhenShown(turning => turning.SpinBy(new(0, 0, -360), 18).Eased(Ease.Linear).Looping(repeat: Repeat.Restart));
        medal.Plate(Theme.RoundButtonFace, Palette.Sky, 290, 290);
        medal.Caption("", Theme.BodyText, 170).Keyed("Text.levelup.level").At(0, 78);
        return medal.Caption("", 150, 210).At(0, -10);
    }

    /// <summary>A bar that fills behind the star that rolls along it.</summary>
    private static Element StarTrack(Element card)
    {
        // The bar inside loses a rim of 5 at each end, which leaves RollDistance + 40: it reaches
        // 20 units beyond the star's centre at both ends of the roll.
        var well = card.Well(LevelUpPanel.RollDistance + 50, 50).At(Anchor.Top, 0, -545);
        var bar = well.Bar(Palette.Cheese);
        var full = bar.Size;
        // The full size is read before this callback, which empties the bar on each showing. Read
        // inside, it could be the width of an unfinished fill.
        bar.PlaysWhenShown(filling =>
        {
            filling.Width = 0;
            return filling.ResizeTo(full, LevelUpPanel.RollSeconds).After(RollDelay);
        });

        // Shifted so that the roll spans the bar, and turned so that the star comes to rest upright.
        var star = well.Group("Roll").At(-LevelUpPanel.RollStart - LevelUpPanel.RollDistance / 2, 0).Icon(Icons.Star, 116);
        (star.Scale, star.LocalAngles) = (Vector3.Zero, new(0, 0, LevelUpPanel.RollDegrees));
        // Attached once the zero scale and the starting turn are set, so the resetter meets the
        // star in its starting pose.
        star.Attach(new ObjectTransformResetter());
        return star;
    }
}
