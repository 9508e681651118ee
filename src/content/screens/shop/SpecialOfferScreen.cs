/*
 * Builds the special-offer panel: a header with the countdown and three cards that stand on a
 * common base line. Card does the repeated work: it sizes a card by its perks, attaches the seller
 * to its buy button, records that seller in Offers and closes the panel after a sale. The
 * constructor adds the artwork to each card and finally creates the panel, which receives the
 * header, the cards and the timer. One timer writes both countdown labels.
 */
namespace Crustworks.Content.Screens;

/// <summary>The special offer: a header with the countdown, over three cards.</summary>
public sealed class SpecialOfferScreen
{
    private const float CardWidth = 340;
    private const float CardPitch = 352;
    /// <summary>
    /// One perk line and the space under it: Card asks for lines of 76 - 8 = 68, and ListPerks puts
    /// 8 between them. Change the two together.
    /// </summary>
    private const float PerkPitch = 76;

    /// <summary>A card is this tall, and one line taller for each thing that it grants.</summary>
    private const float BareCardHeight = 490;

    private readonly Dictionary<StoreOffer, IAPOffer> _offers = [];

    public SpecialOfferScreen(ScreenLayers layers)
    {
        var root = layers.NewPanel("Special offer panel");
        var frame = root.Group("Frame", Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y).At(0, -90);
        // The tallest card has five perks and reaches 490 + 5 * 76 = 870 above OfferY. The
        // header's lower edge is at 1045 - 165 = 880, so a sixth perk would run into it.
        var header = frame.Group("Header", 1040, 330).At(Anchor.Bottom, 0, SpecialOfferPanel.OfferY + 1045);
        header.Group("Title").At(0, 78).Ribbon("", Palette.Rose, 780).Keyed("Text.special.title");
        CloseButton = header.IconButton(Icons.Close, Palette.Tomato, 104).At(Anchor.Right, -56, 80).ClosesPanel();
        var well = header.Plate(Theme.Tile, Palette.Cream, 620, 110).At(0, -72);
        well.Icon(Icons.Clock, 76).At(Anchor.Left, 66, 3);
        well.Text("", Theme.BodyText, 190, Align.Left).Keyed("Text.special.endsin").At(Anchor.Left, 216, 3);
        Countdown = well.Text("", Theme.HeadingText, 280, Align.Left).At(Anchor.Right, -160, 3);
        Countdown.Colour = Palette.Tomato;

        var plain = Card(frame, -1, StoreOffer.SpecialOfferRemoveAds, Palette.Sky, "Text.special.starter", [Perk.NoAds]);
        plain.Showcase(Icons.NoAds, 220).At(Anchor.Top, 0, -215);
        const StoreOffer WithCash = StoreOffer.SpecialOfferRemoveAdsPlusCash, Exclusive = StoreOffer.SpecialOfferExclusiveOffer;
        var richer = Card(frame, 1, WithCash, Palette.Orange, "Text.special.chef", [Perk.NoAds, Perk.CashOf(WithCash)]);
        richer.Showcase(Icons.NoAds, Icons.CashPacks[1], 230).At(Anchor.Top, 0, -215);
        Perk[] everything = [Perk.NoAds, Perk.CashOf(Exclusive), Perk.Income, Perk.Speed, Perk.FlyingCash];
        var best = Card(frame, 0, Exclusive, Palette.Plum, "Text.special.tycoon", everything);
        best.Showcase(Icons.PackPremium, 230).At(Anchor.Top, 0, -205);

        // The three cards are passed from left to right, columns -1, 0 and 1, which is not the
        // order they were built in. ButtonCountdown is ready for the timer because property
        // initializers run before the constructor's body.
        Panel = root.Attach(new SpecialOfferPanel
        {
            _fadingImage = layers.Backdrop,
            _headerImage = header,
            _offer1Image = plain,
            _offer2Image = best,
            _offer3Image = richer,
            _timer = layers.Panels.Group("Special offer timer").Attach(new ExclusivePackTimer { timerText = Countdown, timerText2 = ButtonCountdown }),
        });
    }

    public SpecialOfferPanel Panel { get; }

    public Button CloseButton { get; }

    public Label Countdown { get; }

    /// <summary>The same countdown, for the heads-up display to hang under its special-offer button.</summary>
    public Label ButtonCountdown { get; } = new Label { TextSize = Theme.SmallText, Outline = Palette.Ink }.Sized(160, 40);

    public IReadOnlyDictionary<StoreOffer, IAPOffer> Offers => _offers;

    private Element Card(Element frame, int column, StoreOffer offer, Colour colour, string titleKey, Perk[] perks)
    {
        float height = BareCardHeight + perks.Length * PerkPitch;
        var card = frame.Plate(Theme.Tile, colour, CardWidth, height).At(Anchor.Bottom, column * CardPitch, SpecialOfferPanel.OfferY);
        card.Pivot = Anchor.Bottom;
        card.Rays(Palette.White.WithAlpha(0.6f), CardWidth - 14).At(Anchor.Top, 0, -210);
        card.Caption("", Theme.HeadingText, CardWidth - 40).Keyed(titleKey).At(Anchor.Top, 0, -56);
        // The offset is the middle of the list, so its foot stays at 152 however many perks there
        // are. The buy button below reaches up to 84 + 56 = 140.
        card.Group("Perks", CardWidth - 30).At(Anchor.Bottom, 0, 152 + perks.Length * PerkPitch / 2).ListPerks(perks, PerkPitch - 8, Theme.SmallText);
        // This runs before the constructor has set Panel. The handler below is sound only because
        // it reads Panel when the sale happens, so don't copy it to a local here.
        _offers[offer] = card.BuyButton(CardWidth - 50).Sells(offer);

        // All three remove the ads, so one sale leaves nothing to choose between.
        _offers[offer].Bought += () => Panel.ClosePanel(null, true);
        return card;
    }
}
