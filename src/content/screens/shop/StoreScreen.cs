/*
 * Builds the shop as a scrolling column of sections, with a header fixed above it. The constructor
 * adds the sections to _sections from top to bottom, and the helpers Pack, Row, BuildAdOffers and
 * BuildCashOffers each record the sellers of their buy buttons in _offers as they go. Once the
 * sections stand, the constructor attaches the behaviours that work on them: StoreUIManager gets
 * the groups, the resizer and the layout share the spacing, and ShopPanel gets the page and its
 * parts. The free cash offer is kept apart in FreeCash, since it is paid for with a video.
 */
namespace Crustworks.Content.Screens;

/// <summary>The shop's page: two packs, then ads, boosters, flying cash and cash.</summary>
public sealed class StoreScreen
{
    private const float PageWidth = 1060;
    private const float HeaderHeight = 150;
    private const float SectionWidth = 980;
    private const float HeadingHeight = 84;
    private const float Gap = 20;
    private const float ListPadding = 12;
    /// <summary>
    /// Seen from the card's centre, the list spans -60 to 460. The art ends at -95, so a wider list
    /// or a smaller PackListX soon covers it.
    /// </summary>
    private const float PackListWidth = 520;
    private const float PackListX = 200;

    private readonly Dictionary<StoreOffer, IAPOffer> _offers = [];
    private readonly Element _sections;

    public StoreScreen(ScreenLayers layers, FlyingCashReward flyingCash)
    {
        var root = layers.NewPanel("Shop panel");
        var page = Column(root.Add(new Picture(Theme.Card) { BlocksPointer = true }), PageWidth, top: Theme.WalletHeight + 90, bottom: Theme.BannerHeight + 10);
        // Margins of 84 and 34 make the list 118 shorter than the page and move it down by 25. The
        // header is centred on the page's top edge, so 75 of its 150 hang over the page, just
        // clear of the list.
        List = Column(page.Add(new ScrollView()), PageWidth - 20, top: 84, bottom: 34);
        _sections = List.Content;

        var header = page.Group("Header", PageWidth, HeaderHeight).At(Anchor.Top);
        header.Group("Title").Ribbon("", Palette.Tomato).Keyed("Text.shop.title");
        CloseButton = header.IconButton(Icons.Close, Palette.Tomato, 104).At(Anchor.Right, -56, -6).ClosesPanel();

        // From here on, the order of the statements is the order of the sections down the page,
        // because the layout stacks the children of _sections.
        var vip = Pack(StoreOffer.VIPPack, Palette.Plum, Icons.PackVip, 640, [Perk.NoAds, Perk.Income, Perk.Speed, Perk.FlyingCash, Perk.Rider]);
        VipTitle = BuildVipTitle(vip.Card);
        var premium = Pack(StoreOffer.ExclusiveOffer, Palette.Orange, Icons.PackPremium, 500, [Perk.NoAds, Perk.Income, Perk.Speed]);
        premium.Card.Caption("", Theme.HeadingText, 360).Keyed("Text.shop.premium").At(Anchor.TopLeft, 215, -72);
        var adsHeading = Heading(_sections, "Text.shop.ads");
        var ads = BuildAdOffers();
        var boosters = _sections.Group("Boosters", SectionWidth);
        var boosterUnits = BuildBoosters(boosters);
        var flying = Row(_sections, StoreOffer.FlyingCash, Palette.Teal, "Text.shop.flyingcash", Icons.FlyingCash);
        // The heading and two rows of cards: 84 + 2 * 440 = 964. The 420 must match Height in
        // CashCard. CashSection has to be set before BuildCashOffers runs, which adds its cards to
        // it.
        CashSection = _sections.Group("Cash", SectionWidth, HeadingHeight + 2 * (420 + Gap));
        FreeCash = BuildCashOffers(flyingCash);
        var footer = _sections.Group("Footer", SectionWidth, 380);
        footer.Icon(Icons.Logo, 290).At(0, 35);
        footer.Paragraph("", Theme.BodyText, SectionWidth, 56).Keyed("Text.shop.thanks").At(Anchor.Bottom, 0, 40);

        Sections = root.Attach(new StoreUIManager
        {
            _removeAdsStoreGroup = ads,
            _removeAdsTextGroup = adsHeading,
            _flyingRewardStoreGroup = flying,
            _boosterStoreGroup = boosters,
            boosterUnits = boosterUnits,
            _premiumPackGroup = premium.Card,
            _vipPackGroup = vip.Card,
            _premiumPackUIHandler = premium.Contents,
            _vipPackUIHandler = vip.Contents,
        });
        // The resizer is made first because the layout below calls its UpdateContentHeight. Both
        // must have the same gap and padding, or the height of the content would not agree with
        // the stacked sections.
        var resizer = List.Attach(new ScrollViewContentResizer { content = _sections, spacing = Gap, paddingTop = ListPadding, paddingBottom = ListPadding });
        // The list of animated sections is taken once, at this point, so a section added later
        // would be missing from it. The cast throws if a direct child of _sections is not an
        // Element. The header is no child of _sections and is passed by itself.
        Panel = root.Attach(new ShopPanel
        {
            _fadingImage = layers.Backdrop,
            _page = page,
            _shopScrollView = List,
            _contentLayout = _sections.Attach(new VerticalLayout { Spacing = Gap, Padding = ListPadding, FitHeight = resizer.UpdateContentHeight }),
            _cashOffersSection = CashSection,
            _headerAnimatedObject = new AnimatedObject(header),
            _animatedObjects = [.. _sections.Children.Cast<Element>().Select(section => new AnimatedObject(section))],
        });
    }

    public ShopPanel Panel { get; }

    public StoreUIManager Sections { get; }

    public Button CloseButton { get; }

    public ScrollView List { get; }

    public Element CashSection { get; }

    /// <summary>Switched on while the shop is open.</summary>
    public Element VipTitle { get; }

    public IReadOnlyDictionary<StoreOffer, IAPOffer> Offers => _offers;

    public RewardedCoinsOffer FreeCash { get; }

    /// <summary>Centred at a fixed width, and as tall as its parent less the margins.</summary>
    private static T Column<T>(T element, float width, float top, float bottom)
        where T : Element
    {
        (element.AnchorMin, element.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        (element.Size, element.Offset) = (new(width, -top - bottom), new(0, (bottom - top) / 2));
        return element;
    }

    /// <summary>
    /// Returned so that the caller can place it: on the page and among the boosters a layout does
    /// that, but the cash section has none and positions it by hand.
    /// </summary>
    private static Element Heading(Element parent, string key)
    {
        var heading = parent.Group("Heading", SectionWidth, HeadingHeight);
        heading.Plate(Theme.Pill, Palette.Crust.Lighter(0.45f), SectionWidth, 10).At(0, -6);
        heading.Plate(Theme.Pill, Palette.Ink, 420, 72).At(0, -6).Caption("", Theme.ButtonText, 370).Keyed(key);
        return heading;
    }

    /// <summary>
    /// The crown starts at the centre, on the same spot as the letter I, and the animation is given
    /// the place above the letters as its end.
    /// </summary>
    private static Element BuildVipTitle(Element card)
    {
        var title = card.Group("VIP title").At(Anchor.TopLeft, 220, -190).Hidden();
        title.Attach(new VIPTextAnimation
        {
            letterV = title.Icon(Icons.LetterV, 130).At(-92, 0),
            letterI = title.Icon(Icons.LetterI, 130),
            letterP = title.Icon(Icons.LetterP, 130).At(92, 0),
            crown = title.Icon(Icons.Crown, 130),
            finalCrownPosition = new(0, 108),
        });
        return title;
    }

    /// <summary>
    /// Cash is added as the last line, after the perks, so lines[i] still belongs to perks[i]. The
    /// handler pairs each perk's line with the offer that sells it alone. The cash line is left
    /// out, as it has no such offer. A perk passed in without AlsoSoldAs would throw at Value.
    /// </summary>
    private (Element Card, ExclusivePackUIHandler Contents) Pack(StoreOffer offer, Colour colour, Sprite art, float height, Perk[] perks)
    {
        var card = _sections.Plate(Theme.Tile, colour, SectionWidth, height);
        card.Rays(Palette.White.WithAlpha(0.6f), 420).At(Anchor.BottomLeft, 220, 215);
        card.Icon(art, 350).At(Anchor.BottomLeft, 220, 205);
        var lines = card.Group("Contents", PackListWidth).At(PackListX, 62).ListPerks([.. perks, Perk.CashOf(offer)], 68, 36);
        _offers[offer] = card.BuyButton(PackListWidth, PackListX).Sells(offer);
        return (card, card.Attach(new ExclusivePackUIHandler
        {
            ExclusiveUIElementsList = [.. perks.Select((perk, i) => new ExclusivePackUIElements([lines[i]], perk.AlsoSoldAs!.Value))],
        }));
    }

    private Element BuildAdOffers()
    {
        // Half the section less the gap: (980 - 20) / 2 = 480. The centres then fall at -250 and
        // 250, and the outer edges meet the section's.
        const float Width = (SectionWidth - Gap) / 2;
        var section = _sections.Group("Remove ads", SectionWidth);
        foreach (var (offer, side) in new[] { (StoreOffer.RemoveAdsFromStore, -1), (StoreOffer.RemoveAdsPlusCash, 1) })
        {
            var card = section.NoAdsCard(offer, Width).At(side * (Width + Gap) / 2, 0);
            _offers[offer] = card.BuyButton(Width - 110).Sells(offer);
            // The group is made without a height and has no layout to give it one, so it takes
            // that of its cards. Both are equally tall, so it doesn't matter which is last.
            section.Height = card.Height;
        }

        return section;
    }

    /// <summary>
    /// The heading is inside the group, so it goes wherever the group goes. Only the rows are
    /// returned, in their order down the page.
    /// </summary>
    private Element[] BuildBoosters(Element section)
    {
        section.Attach(new VerticalLayout { Spacing = Gap });
        Heading(section, "Text.shop.boosters");
        return
        [
            Row(section, StoreOffer.IncomeBooster, Palette.Basil, "Text.shop.income", Icons.BoostIncome),
            Row(section, StoreOffer.SpeedBooster, Palette.Sky, "Text.shop.speed", Icons.BoostSpeed),
            Row(section, StoreOffer.BothBoosters, Palette.Cheese, "Text.shop.both", Icons.BoostSpeed, Icons.BoostIncome),
        ];
    }

    /// <summary>A card across the page. Its description has the title's key with ".about" after it.</summary>
    private Element Row(Element parent, StoreOffer offer, Colour colour, string key, Sprite art, Sprite? secondArt = null)
    {
        // TextX is the middle of the text, so the left edge stays at 210 if the width changes. The
        // text ends at 680 and the buy button begins at 702, which leaves little room to widen it.
        const float TextWidth = 470, TextX = 210 + TextWidth / 2;
        var card = parent.Plate(Theme.Tile, colour.Lighter(0.6f), SectionWidth, 200);
        (secondArt is null ? card.Showcase(art, 146) : card.Showcase(art, secondArt, 146)).At(Anchor.Left, 108, 4);
        card.Text("", Theme.ButtonText, TextWidth, Align.Left).Keyed(key).At(Anchor.Left, TextX, 46);
        card.Paragraph("", 32, TextWidth, 84, Align.Left).Keyed($"{key}.about").At(Anchor.Left, TextX, -26);
        _offers[offer] = OfferWidgets.Priced(card.FatButton(Theme.Buy, 250, 112).At(Anchor.Right, -153, 2)).Sells(offer);
        return card;
    }

    private RewardedCoinsOffer BuildCashOffers(FlyingCashReward flyingCash)
    {
        Heading(CashSection, "Text.shop.cash").At(Anchor.Top, 0, -HeadingHeight / 2);
        StoreOffer[] packs = [StoreOffer.CashPack1, StoreOffer.CashPack2, StoreOffer.CashPack3, StoreOffer.CashPack4, StoreOffer.CashPack5];
        // Index counts from 0, but place 0 belongs to the free gift, so pack n takes place n + 1.
        // Icons.CashPacks needs a picture for each pack here.
        foreach (var (size, pack) in packs.Index())
        {
            var (card, amount) = CashCard(size + 1, Palette.Cheese.Lighter(0.7f - 0.12f * size), Icons.CashPacks[size]);
            Perk.CashOf(pack).WriteOn(amount);
            _offers[pack] = card.BuyButton(260).Sells(pack);
        }

        // Nothing is written on this card's amount label, which goes to RewardedCoinsOffer as its
        // heading. Badge finds the video icon because VideoButton puts one on the button's face.
        var free = CashCard(0, Palette.Sky.Lighter(0.6f), Icons.Gift);
        var video = free.Card.VideoButton(260);
        return video.Button.Attach(new RewardedCoinsOffer
        {
            _placementName = RewardedPlacementName.ExtraCoin,
            _buyButton = video.Button,
            _priceText = video.Price,
            _videoIcon = video.Badge,
            _headingText = free.Amount,
            _flyingCashReward = flyingCash,
        });
    }

    private (Element Card, Label Amount) CashCard(int place, Colour colour, Sprite art)
    {
        const float Width = (SectionWidth - 2 * Gap) / 3, Height = 420;
        // Places run from left to right, three to a row. Place 4 gives 4 % 3 - 1 = 0, the middle
        // column, and 4 / 3 = 1, the second row, with its centre at -84 - 20 - 210 - 440 = -754.
        // The division has to stay between whole numbers and come before the multiplication, or
        // cards would land between rows.
        var card = CashSection.Plate(Theme.Tile, colour, Width, Height)
            .At(Anchor.Top, (place % 3 - 1) * (Width + Gap), -HeadingHeight - Gap - Height / 2 - place / 3 * (Height + Gap));
        card.Showcase(art, 190).At(0, 30);
        return (card, card.Text("", Theme.ButtonText, Width - 40).At(Anchor.Top, 0, -52));
    }
}
