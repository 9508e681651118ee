/*
 * Builds the dialog in the constructor and hands the panel its offer, buy button and price label,
 * so that callers need only the panel and the close button kept here.
 */
namespace Crustworks.Content.Screens;

/// <summary>The panel that sells the removal of the banner.</summary>
public sealed class RemoveBannerScreen
{
    public RemoveBannerScreen(ScreenLayers layers)
    {
        var dialog = new Dialog(layers.NewPanel("Remove banner panel"), "Text.removebanner.title", Palette.Sky, height: 800);
        var card = dialog.Card;
        card.Rays(Palette.Cheese, 440).At(Anchor.Top, 0, -275);
        card.Icon(Icons.BannerOff, 290).At(Anchor.Top, 0, -275);
        card.Paragraph("", Theme.BodyText, 740, 110).Keyed("Text.removebanner.about").At(Anchor.Top, 0, -520);
        // Priced gives the button an empty face and returns that label beside it, because the
        // panel needs both: one to press, one to write the price on.
        var (button, price) = OfferWidgets.Priced(card.FatButton(Theme.Buy, 460).At(Anchor.Bottom, 0, 130));
        CloseButton = dialog.CloseButton;
        Panel = dialog.Root.Attach(new RemoveBannerPanel
        {
            _offer = StoreOffer.RemoveBannerAd,
            _buyButton = button,
            _priceText = price,
            _fadingImage = layers.Backdrop,
            _animatingObjects = [card],
            _buyButtonRect = button,
            _ease = Ease.OutBack,
        });
    }

    public RemoveBannerPanel Panel { get; }

    public Button CloseButton { get; }
}
