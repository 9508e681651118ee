/*
 * Builds the selling screens in one pass and keeps them in read-only properties for other code to
 * reach. The store comes before the InAppsManager, because the manager is given Store.Sections.
 * The store and the manager also share one flying cash reward, taken from the boosts display. The
 * manager is attached under the panels layer and handed to the startup initializer.
 */
namespace Crustworks.Content.Screens;

/// <summary>Every screen that sells something, and the manager that hands over what was bought.</summary>
public sealed class ShopScreens
{
    public ShopScreens(Initializer startup, ScreenLayers layers, BoostsHud boosts, TestingScreen testing)
    {
        Store = new StoreScreen(layers, boosts.FlyingCash);
        SpecialOffer = new SpecialOfferScreen(layers);
        RemoveAds = RemoveAdsScreen.OnRequest(layers);
        RemoveAdsInGame = RemoveAdsScreen.AfterAds(layers);
        RemoveBanner = new RemoveBannerScreen(layers);
        RiderHiring = HiringScreen.Rider(layers);
        WorkerHiring = HiringScreen.Worker(layers);
        CleanerHiring = HiringScreen.Cleaner(layers);
        PriceTester = BuildPriceTester(testing.PriceSlot);

        startup.Add(layers.Panels.Group("Store offers").Attach(new InAppsManager
        {
            _flyingCashReward = boosts.FlyingCash,
            _speedDoublerPowerUp = boosts.Speed,
            _incomeDoublerPowerUp = boosts.Income,
            _storeUIManager = Store.Sections,
        }));
    }

    public StoreScreen Store { get; }

    public SpecialOfferScreen SpecialOffer { get; }

    public RemoveAdsScreen<RemoveAdsPanel> RemoveAds { get; }

    public RemoveAdsScreen<RemoveAdsPanelInGame> RemoveAdsInGame { get; }

    public RemoveBannerScreen RemoveBanner { get; }

    public HiringScreen<DeliveryBoyHiringPanel> RiderHiring { get; }

    public HiringScreen<WorkerHiringPanel> WorkerHiring { get; }

    public HiringScreen<CleanerHiringPanel> CleanerHiring { get; }

    public PriceTestingButton PriceTester { get; }

    private static PriceTestingButton BuildPriceTester(Element slot)
    {
        // The slot must already have its width, since the row and the text are sized from it. The
        // 92-wide buttons sit 66 from the edges, so each takes up the outer 112. The text is 250
        // narrower than the row, which leaves 13 between it and either button.
        var row = slot.Plate(Theme.Tile, Palette.White, slot.Width, 134).At(Anchor.Top, 0, -67);
        var log = slot.FatButton(Palette.Plum, 520, 110).At(Anchor.Bottom, 0, 70);
        log.Face("", Icons.Shop).Keyed("Text.shop.logprices");
        return slot.Attach(new PriceTestingButton
        {
            _previousButton = row.IconButton(Icons.Minus, Palette.Tomato, 92).At(Anchor.Left, 66),
            _offerText = row.Text("", Theme.BodyText, slot.Width - 250),
            _nextButton = row.IconButton(Icons.Plus, Palette.Basil, 92).At(Anchor.Right, -66),
            _logButton = log,
        });
    }
}
