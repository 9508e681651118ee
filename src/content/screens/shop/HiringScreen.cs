/*
 * Builds the hiring panels for rider, worker and cleaner from one layout. A factory makes the
 * root, lets the private constructor lay out the dialog with its applicant and two offers, and
 * then calls With, which attaches the staff member's own panel and rewarded offer. What comes back
 * is a record with the parts that a caller needs, typed by its panel. The permanent offer is
 * complete after the constructor, while the temporary one needs a different class for each kind of
 * staff and is added last.
 */
namespace Crustworks.Content.Screens;

/// <summary>A hiring panel: one more of the staff, for two minutes after a video or for good from the store.</summary>
/// <param name="HireMeAnimation">The applicant, switched on while the panel is open.</param>
public sealed record HiringScreen<TPanel>(TPanel Panel, Button CloseButton, Element HireMeAnimation, RewardedIAPOffer Temporary, IAPOffer Permanent)
    where TPanel : Panel;

/// <summary>
/// Lives just while a screen is being built: it carries the parts from the constructor to With,
/// which moves them into the generic record.
/// </summary>
internal sealed class HiringScreen
{
    private const float OfferWidth = 400;

    private readonly Dialog _dialog;
    private readonly Element _applicant;
    private readonly PriceButton _video;
    private readonly IAPOffer _permanent;

    /// <param name="key">The title's key. The description has ".about" after it.</param>
    private HiringScreen(Element root, string key, Colour colour, Sprite portrait, StoreOffer offer)
    {
        _dialog = new Dialog(root, key, colour, height: 1130);
        var card = _dialog.Card;
        // Starts hidden and is passed on as HireMeAnimation. Portrait and speech bubble are its
        // children, so switching this one group shows them and starts their looping movements.
        _applicant = card.Group("Applicant").At(Anchor.Top, -140, -305).Hidden();
        _applicant.Rays(Palette.Cheese, 520);
        _applicant.Icon(portrait, 420).PlaysWhenShown(figure => figure.MoveYBy(14, 0.7f).Eased(Ease.InOutSine).Looping());
        var speech = _applicant.Plate(Theme.Tile, Palette.White, 290, 110).At(375, 70);
        speech.LocalAngles = new(0, 0, 6);
        speech.Text("", Theme.HeadingText, 250).Keyed("Text.hiremeheading").At(0, 4);
        speech.PlaysWhenShown(bubble => bubble.ScaleBy(0.08f, 0.45f).Eased(Ease.InOutSine).Looping());
        card.Paragraph("", Theme.BodyText, 760, 100).Keyed($"{key}.about").At(Anchor.Top, 0, -595);

        // The two offers mirror each other around the middle: at -210 and 210 with a width of 400,
        // they leave 20 between them. The buttons are 90 narrower than their tiles.
        _video = Terms(-210, Palette.Sky, Icons.Clock, "Text.hiring.temporary").VideoButton(OfferWidth - 90);
        // Already bound to its store offer here, because the same IAPOffer type serves all three
        // kinds of staff.
        _permanent = Terms(210, Palette.Cheese, Icons.Heart, "Text.hiring.permanent").BuyButton(OfferWidth - 90).Sells(offer);

        // Makes one offer's tile with icon and terms, and returns it so that the caller can put a
        // video or a buy button on it.
        Element Terms(float x, Colour tint, Sprite icon, string termsKey)
        {
            var terms = card.Plate(Theme.Tile, tint.Lighter(0.45f), OfferWidth, 400).At(Anchor.Bottom, x, 255);
            terms.Showcase(icon, 140).At(Anchor.Top, 0, -100);
            terms.Text("", Theme.ButtonText, OfferWidth - 50).Keyed(termsKey).At(Anchor.Top, 0, -212);
            return terms;
        }
    }

    /// <summary>
    /// The staff member's identity is spread over several arguments: title key, portrait, store
    /// offer, panel type, rewarded offer and placement. They have to name the same kind of staff,
    /// or the panel would advertise one and hire another.
    /// </summary>
    public static HiringScreen<DeliveryBoyHiringPanel> Rider(ScreenLayers layers)
    {
        var root = layers.NewPanel("Rider hiring panel");
        var screen = new HiringScreen(root, "Text.hiring.rider", Palette.Tomato, Icons.PortraitRider, StoreOffer.SecondDeliveryBoy);
        // The rewarded offer works on the button, price label and badge of the video button, so
        // these must come from this same screen.
        var video = screen._video;
        return screen.With(
            new DeliveryBoyHiringPanel { _fadingImage = layers.Backdrop, _animatingObjects = [screen._dialog.Card], _ease = Ease.OutBack },
            new RewardedDeliveryBoyOffer
            {
                _placementName = RewardedPlacementName.TemporaryDeliveryBoy,
                _buyButton = video.Button,
                _priceText = video.Price,
                _videoIcon = video.Badge,
            });
    }

    /// <summary>
    /// Follows the same steps as Rider, with the helper's store offer and placement behind the
    /// worker's title and portrait.
    /// </summary>
    public static HiringScreen<WorkerHiringPanel> Worker(ScreenLayers layers)
    {
        var root = layers.NewPanel("Worker hiring panel");
        var screen = new HiringScreen(root, "Text.hiring.worker", Palette.Orange, Icons.PortraitWorker, StoreOffer.Helper);
        var video = screen._video;
        return screen.With(
            new WorkerHiringPanel { _fadingImage = layers.Backdrop, _animatingObjects = [screen._dialog.Card], _ease = Ease.OutBack },
            new RewardedHelperOffer
            {
                _placementName = RewardedPlacementName.TemporaryHelper,
                _buyButton = video.Button,
                _priceText = video.Price,
                _videoIcon = video.Badge,
            });
    }

    /// <summary>
    /// The cleaner's version of the same steps. A change to how the rewarded offer is wired has to
    /// be made in all three factories.
    /// </summary>
    public static HiringScreen<CleanerHiringPanel> Cleaner(ScreenLayers layers)
    {
        var root = layers.NewPanel("Cleaner hiring panel");
        var screen = new HiringScreen(root, "Text.hiring.cleaner", Palette.Teal, Icons.PortraitCleaner, StoreOffer.SecondCleaner);
        var video = screen._video;
        return screen.With(
            new CleanerHiringPanel { _fadingImage = layers.Backdrop, _animatingObjects = [screen._dialog.Card], _ease = Ease.OutBack },
            new RewardedCleanerOffer
            {
                _placementName = RewardedPlacementName.TemporaryCleaner,
                _buyButton = video.Button,
                _priceText = video.Price,
                _videoIcon = video.Badge,
            });
    }

    /// <summary>
    /// The panel goes on the dialog's root and the temporary offer on the video button itself.
    /// Attach hands back what it was given, so both land in the record with the types they came
    /// with, and TPanel is inferred from the panel.
    /// </summary>
    private HiringScreen<TPanel> With<TPanel>(TPanel panel, RewardedIAPOffer temporary)
        where TPanel : Panel => new(_dialog.Root.Attach(panel), _dialog.CloseButton, _applicant, _video.Button.Attach(temporary), _permanent);
}
