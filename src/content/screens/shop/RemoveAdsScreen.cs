/*
 * Lays out one remove-ads dialog and wires it for two occasions. The private constructor builds
 * the shared part: title, animated sign, text and two cards with unwired buy buttons. OnRequest
 * and AfterAds call it with their own pair of offers, then connect each button to what sells its
 * offer. The panel sells one of the two: the plain offer in OnRequest, the one with cash in
 * AfterAds. Both end in With, which attaches the panel to the dialog's root and returns the public
 * record.
 */
namespace Crustworks.Content.Screens;

/// <summary>A remove-ads panel with its two offers: the end of the ad breaks alone, and with cash.</summary>
public sealed record RemoveAdsScreen<TPanel>(TPanel Panel, Button CloseButton, Button PlainButton, Button WithCashButton)
    where TPanel : RemoveAdsPanel;

internal sealed class RemoveAdsScreen
{
    private const float OfferWidth = 400;

    private readonly Dialog _dialog;
    private readonly AdsAnimator _sign;
    private readonly PriceButton _plain;
    private readonly PriceButton _withCash;

    private RemoveAdsScreen(Element root, string titleKey, Colour ribbon, StoreOffer plain, StoreOffer withCash)
    {
        _dialog = new Dialog(root, titleKey, ribbon, height: 1060);
        var card = _dialog.Card;
        var sign = card.Group("Sign").At(Anchor.Top, 0, -215);
        sign.Rays(Palette.Cheese, 330).At(-180, 0);
        // The animator drives the very objects made inside this initializer, so the icon and the
        // letters must be created here or earlier, as children of the sign.
        _sign = sign.Attach(new AdsAnimator
        {
            _removeAdsIcon = sign.Icon(Icons.NoAds, 200).At(-180, 0),
            _aObject = Letter("A", 20),
            _dObject = Letter("D", 125),
            _sObject = Letter("S", 225),
            _tweenDuration = 0.25f,
            _horizontalMovement = 60,
        });
        card.Paragraph("", 34, 760, 100).Keyed("Text.removeads.about").At(Anchor.Top, 0, -405);
        // The cards are 400 wide with centres 420 apart, which leaves 20 between them. A change to
        // OfferWidth needs new offsets here. NoAdsCard picks its look from the cash in the offer,
        // not from its place.
        _plain = card.NoAdsCard(plain, OfferWidth).At(Anchor.Bottom, -210, 315).BuyButton(OfferWidth - 90);
        _withCash = card.NoAdsCard(withCash, OfferWidth).At(Anchor.Bottom, 210, 315).BuyButton(OfferWidth - 90);

        Label Letter(string letter, float x)
        {
            var label = sign.Caption(letter, 140, 130).At(x, 0);
            label.Colour = Palette.Tomato;
            return label;
        }
    }

    /// <summary>The one that the player opens, from the edge button or the ad-break badge.</summary>
    public static RemoveAdsScreen<RemoveAdsPanel> OnRequest(ScreenLayers layers)
    {
        const StoreOffer Plain = StoreOffer.RemoveAds, WithCash = StoreOffer.RemoveAdsPlusCash;
        var screen = new RemoveAdsScreen(layers.NewPanel("Remove ads panel"), "Text.removeads.title", Palette.Tomato, Plain, WithCash);
        var (button, price) = screen._withCash;
        // The panel below takes only one offer, so the button with cash gets its own seller.
        button.Attach(new RemoveAdsNativeButton { _offer = WithCash, _buyButton = button, _priceText = price });
        return screen.With(new RemoveAdsPanel
        {
            _offer = Plain,
            _buyButton = screen._plain.Button,
            _priceText = screen._plain.Price,
            _sign = screen._sign,
            _fadingImage = layers.Backdrop,
            _animatingObjects = [screen._dialog.Card],
            _buyButtonRect = screen._plain.Button,
            _ease = Ease.OutBack,
        });
    }

    /// <summary>The one that follows every few watched advertisements.</summary>
    public static RemoveAdsScreen<RemoveAdsPanelInGame> AfterAds(ScreenLayers layers)
    {
        const StoreOffer Plain = StoreOffer.AdBreakRemoveAds, WithCash = StoreOffer.RemoveAdsPlusCashInGame;
        var screen = new RemoveAdsScreen(layers.NewPanel("In-game remove ads panel"), "Text.removeads.ingame", Palette.Orange, Plain, WithCash);
        // Sells returns the attached IAPOffer, which lets the close be hooked to its sale.
        // UiManager.Instance is read when the sale happens, not while the screen is being built.
        screen._plain.Sells(Plain).Bought += () => UiManager.Instance.CloseRemoveAdsInGamePanel();
        return screen.With(new RemoveAdsPanelInGame
        {
            _offer = WithCash,
            _buyButton = screen._withCash.Button,
            _priceText = screen._withCash.Price,
            _sign = screen._sign,
            _fadingImage = layers.Backdrop,
            _animatingObjects = [screen._dialog.Card],
            _buyButtonRect = screen._withCash.Button,
            _ease = Ease.OutBack,
        });
    }

    /// <summary>
    /// The type is inferred from the argument, so each factory returns its exact panel type without
    /// a cast.
    /// </summary>
    private RemoveAdsScreen<TPanel> With<TPanel>(TPanel panel)
        where TPanel : RemoveAdsPanel => new(_dialog.Root.Attach(panel), _dialog.CloseButton, _plain.Button, _withCash.Button);
}
