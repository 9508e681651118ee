/*
 * Builds the offline earnings panel and wires its manager. The card shows the time away as a bar
 * with a label, then the plain reward, then one button each for watching a video, buying a larger
 * multiple and collecting. Amounts, minutes and price start as blank labels that are passed to the
 * manager, while fixed texts are looked up by key. The panel component sits on the panel itself,
 * but the manager sits on an object that stays active.
 */
namespace Crustworks.Content.Screens;

/// <summary>The welcome back: how long the player was away, what it earned, and the three ways to take it.</summary>
public sealed class OfflineScreen
{
    private const float RowWidth = 760;

    /// <param name="alwaysActive">Where the manager lives, so that it hears of focus while the panel is closed.</param>
    public OfflineScreen(ScreenLayers layers, SceneObject alwaysActive)
    {
        var root = layers.NewPanel("Offline earnings panel");
        var card = root.Card(Theme.DialogWidth, 1270).At(0, -30);
        NightShift(card);
        card.Ribbon("", Palette.Plum).Keyed("Text.offline.title");
        card.Paragraph("", Theme.BodyText, RowWidth, 56).Keyed("Text.offline.story").At(Anchor.Top, 0, -430);

        card.Icon(Icons.Clock, 84).At(Anchor.Top, -338, -518);
        var well = card.Well(664, 58).At(Anchor.Top, 48, -518);
        // The bar and the minutes label share one well, and the label is added after the bar.
        var bar = well.Bar(Palette.Plum.Lighter(0.2f));
        var minutes = well.Caption("", Theme.BodyText, 400);
        var reward = card.Plate(Theme.Tile, Palette.White, RowWidth, 150).At(Anchor.Top, 0, -660).Text("", Theme.HeroText, 640);

        VideoButton = card.FatButton(Theme.Video, RowWidth, 140).At(Anchor.Bottom, 0, 435);
        // Holds only the amount. The multiple itself is a separate keyed caption that Multiplied
        // adds to the button.
        var doubled = Multiplied(VideoButton, "Text.offline.double");
        VideoButton.Icon(Icons.Video, 92).At(Anchor.Right, -120, 6);

        PurchaseButton = card.FatButton(Palette.Orange, RowWidth, 140).At(Anchor.Bottom, 0, 277);
        var fivefold = Multiplied(PurchaseButton, "Text.offline.fivefold");
        // The price sits in a pill at the right, where the video button has its icon, and is
        // filled in apart from the reward.
        var price = PurchaseButton.Plate(Theme.Pill, Palette.Cream, 190, 72).At(Anchor.Right, -120, 6).Text("", Theme.BodyText, 160);

        // Taking the plain sum is how this panel closes.
        ClaimButton = card.FatButton(Theme.Buy, 440).At(Anchor.Bottom, 0, 120).ClosesPanel();
        ClaimButton.Face("").Keyed("Text.offline.collect");

        // Uses the backdrop that belongs to the screen layers for its fading, and animates only
        // the card.
        Panel = root.Attach(new OfflineEarningsPanel { _fadingImage = layers.Backdrop, _animatingObjects = [card], _ease = Ease.OutBack });
        // The labels and buttons must all exist by now. Each label has to go to the field for its
        // own offer, since all of them are plain labels and a mix-up would compile and show the
        // wrong sum.
        Manager = alwaysActive.Attach(new OfflineEarningsManager
        {
            _fillBar = bar,
            _minutesText = minutes,
            _rewardText = reward,
            _rewardedRewardText = doubled,
            _inappRewardText = fivefold,
            _inappOfferPriceText = price,
            _closeButton = ClaimButton,
            _rewardedClaimButton = VideoButton,
            _inappClaimButton = PurchaseButton,
            _inappOffer = StoreOffer.x5OfflineEarnings,
        });
    }

    public OfflineEarningsPanel Panel { get; }

    public OfflineEarningsManager Manager { get; }

    public Button ClaimButton { get; }

    public Button VideoButton { get; }

    public Button PurchaseButton { get; }

    /// <summary>A heap of cash under a night sky.</summary>
    private static void NightShift(Element card)
    {
        var sky = card.Plate(Theme.Tile, Palette.Navy, RowWidth, 290).At(Anchor.Top, 0, -235);
        // X and Y are offsets within the sky and Z is the star's size, so the first star is 34
        // across, at the left.
        Vector3[] stars = [new(-320, -80, 34), new(-140, 85, 28), new(-190, -60, 22), new(160, 90, 24), new(320, -70, 38), new(200, -85, 22)];
        foreach (var star in stars)
        {
            sky.Icon(Icons.Sparkle, star.Z).At(star.X, star.Y).Colour = Palette.Cheese;
        }

        // The glow is larger than the cash, 280 against 240, and shares its centre, so it shows as
        // a halo around the heap.
        sky.Icon(Icons.Glow, 280).Colour = Palette.Cheese.WithAlpha(0.6f);
        sky.Icon(Icons.Moon, 130).At(-265, 45);
        sky.Icon(Icons.Zzz, 110).At(265, 45);
        // Takes the third picture of the cash packs, so that list must keep at least three.
        sky.Icon(Icons.CashPacks[2], 240);
    }

    /// <summary>Writes the multiple on a button, and returns the label for its amount.</summary>
    private static Label Multiplied(Button button, string key)
    {
        // This text comes from the key alone. A button whose offer changes its multiple needs a
        // new text as well as a new sum.
        button.Caption("", Theme.TitleText, 130).Keyed(key).At(Anchor.Left, 95, 6);
        return button.Caption("", Theme.HeadingText, 340).At(-30, 6);
    }
}
