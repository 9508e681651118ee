using System.Globalization;

namespace Crustworks.Content.Screens;

/// <summary>A buy button and the label on it that shows the price.</summary>
internal readonly record struct PriceButton(Button Button, Label Price)
{
    /// <summary>The icon before the price, on a button that has one.</summary>
    public SceneObject? Badge => Button.Children.OfType<Picture>().FirstOrDefault();

    public IAPOffer Sells(StoreOffer offer) => Button.Attach(new IAPOffer { _storeOffer = offer, _buyButton = Button, _priceText = Price });
}

/// <summary>One thing that an offer grants, as its card names it.</summary>
/// <param name="AlsoSoldAs">The offer that sells this alone, by which a pack knows that it is owned. None for cash.</param>
internal sealed record Perk(Sprite Icon, string Key, StoreOffer? AlsoSoldAs = null, int Amount = 0)
{
    public static readonly Perk NoAds = new(Icons.NoAds, "Text.shop.perk.noads", StoreOffer.RemoveAds);
    public static readonly Perk Speed = new(Icons.BoostSpeed, "Text.shop.perk.speed", StoreOffer.SpeedBooster);
    public static readonly Perk Income = new(Icons.BoostIncome, "Text.shop.perk.income", StoreOffer.IncomeBooster);
    public static readonly Perk FlyingCash = new(Icons.FlyingCash, "Text.shop.perk.flyingcash", StoreOffer.FlyingCash);
    public static readonly Perk Rider = new(Icons.ServeDelivery, "Text.shop.perk.rider", StoreOffer.SecondDeliveryBoy);

    public static Perk CashOf(StoreOffer offer) => new(Icons.Cash, "", Amount: OfferCash.Of(offer));

    public Label WriteOn(Label label)
    {
        label.Text = string.Create(CultureInfo.InvariantCulture, $"${Amount:N0}");
        return Amount > 0 ? label : label.Keyed(Key);
    }
}

/// <summary>The pieces that offers are shown with.</summary>
internal static class OfferWidgets
{
    private const float RaysTurnSeconds = 24;

    /// <summary>A buy button along the bottom of a card.</summary>
    public static PriceButton BuyButton(this Element card, float width, float x = 0) =>
        Priced(card.FatButton(Theme.Buy, width, 112).At(Anchor.Bottom, x, 84));

    public static PriceButton VideoButton(this Element card, float width) =>
        Priced(card.FatButton(Theme.Video, width, 112).At(Anchor.Bottom, 0, 84), Icons.Video);

    public static PriceButton Priced(Button button, Sprite? icon = null) => new(button, button.Face("", icon));

    /// <summary>Slowly turning rays, for a picture to stand in front of.</summary>
    public static Picture Rays(this Element parent, Colour colour, float size) =>
        parent.Plate(Icons.Rays, colour, size, size)
            .PlaysWhenShown(rays => rays.SpinBy(new(0, 0, -360), RaysTurnSeconds).Eased(Ease.Linear).Looping(repeat: Repeat.Restart));

    /// <summary>A picture on a glow.</summary>
    public static Element Showcase(this Element parent, Sprite art, float size)
    {
        var showcase = parent.Group("Showcase", size, size);
        showcase.Plate(Icons.Glow, Palette.White, size * 1.3f, size * 1.3f);
        showcase.Icon(art, size);
        return showcase;
    }

    /// <summary>Two pictures side by side on a glow, for an offer of two things.</summary>
    public static Element Showcase(this Element parent, Sprite back, Sprite front, float size)
    {
        var showcase = parent.Group("Showcase", size, size);
        showcase.Plate(Icons.Glow, Palette.White, size * 1.3f, size * 1.3f);
        showcase.Icon(back, size * 0.78f).At(-size * 0.2f, size * 0.1f);
        showcase.Icon(front, size * 0.78f).At(size * 0.2f, -size * 0.1f);
        return showcase;
    }

    /// <summary>A list that closes up when a line is switched off. Returns the lines in the order given.</summary>
    public static Element[] ListPerks(this Element list, IEnumerable<Perk> perks, float lineHeight, float textSize)
    {
        list.Attach(new VerticalLayout { Spacing = 8 });
        return [.. perks.Select(Line)];

        Element Line(Perk perk)
        {
            var line = list.Plate(Theme.Rounded, Palette.Cream, list.Width, lineHeight);
            float iconSize = Math.Min(lineHeight - 8, 64), textWidth = list.Width - iconSize - 28;
            line.Icon(perk.Icon, iconSize).At(Anchor.Left, 8 + iconSize / 2);
            var text = new Label { TextSize = textSize, Colour = Palette.Ink, Align = Align.Left, Wraps = true };
            perk.WriteOn(line.Add(text).Sized(textWidth, lineHeight).At(Anchor.Right, -10 - textWidth / 2));
            return line;
        }
    }

    /// <summary>An upright card that sells the end of the ad breaks, with whatever cash the offer adds. The caller adds the button.</summary>
    public static Element NoAdsCard(this Element parent, StoreOffer offer, float width)
    {
        bool hasCash = OfferCash.Of(offer) > 0;
        var card = parent.Plate(Theme.Tile, (hasCash ? Palette.Cheese : Palette.Sky).Lighter(0.45f), width, 520);
        (hasCash ? card.Showcase(Icons.NoAds, Icons.CashPacks[1], 200) : card.Showcase(Icons.NoAds, 180)).At(Anchor.Top, 0, -120);
        card.Group("Perks", width - 44).At(Anchor.Top, 0, -298).ListPerks(hasCash ? [Perk.NoAds, Perk.CashOf(offer)] : [Perk.NoAds], 60, 34);
        return card;
    }
}
