/*
 * Asks whether to buy one product and reports yes or no. The constructor builds a sheet that is
 * used again for later products; Show fills in the icon, title and price, keeps the callback and
 * opens it. Both buttons end in Answer.
 */
namespace Crustworks.Content.Screens;

/// <summary>The local store's confirmation.</summary>
public sealed class PurchaseSheet : ServiceSheet, IPurchaseSheet
{
    private readonly Picture _icon;
    private readonly Label _title;
    private readonly Label _price;
    private Action<bool>? _answered;

    public PurchaseSheet()
        : base("Purchase sheet")
    {
        var card = Body.Card(Theme.DialogWidth, 1000);
        card.Ribbon("", Palette.Navy).Keyed("Store.title");
        card.Plate(Icons.Rays, Palette.Cheese.WithAlpha(0.55f), 430, 430).At(0, 240);
        // The shop icon holds the place until Show sets the product's own. Title and price
        // likewise start empty and, unlike the other texts, have no key, since they come from the
        // product.
        _icon = card.Icon(Icons.Shop, 280).At(0, 240);
        _title = card.Text("", Theme.HeadingText, 780).At(0, 40);
        _price = card.Text("", Theme.TitleText, 780).At(0, -40);
        _price.Colour = Palette.Basil.Darker(0.2f);

        var note = card.Plate(Theme.Rounded, Palette.Sand, 780, 150).At(0, -185);
        note.Icon(Icons.Shield, 100).At(Anchor.Left, 80);
        note.Paragraph("", Theme.BodyText, 600, 120, Align.Left).Keyed("Store.noCharge").At(65, 0);

        CancelButton = card.FatButton(Palette.Steel, 375).At(Anchor.Bottom, -202, 130).ClosesPanel();
        CancelButton.Face("").Keyed("Store.cancel");
        BuyButton = card.FatButton(Theme.Buy, 375).At(Anchor.Bottom, 202, 130);
        BuyButton.Face("").Keyed("Store.buy");
        CancelButton.Clicked += () => Answer(false);
        BuyButton.Clicked += () => Answer(true);
    }

    public Button BuyButton { get; }

    public Button CancelButton { get; }

    public void Show(StoreProduct product, Sprite icon, Action<bool> answered)
    {
        (_icon.Sprite, _title.Text, _price.Text, _answered) = (icon, product.Title, product.PriceText, answered);
        Open();
    }

    /// <summary>
    /// The sheet closes before the callback runs, so whatever the purchase leads to already finds
    /// it gone. Cancelling is reported as well, as false, so a caller that waits is told either
    /// way.
    /// </summary>
    private void Answer(bool buys)
    {
        Close();
        _answered?.Invoke(buys);
    }
}
