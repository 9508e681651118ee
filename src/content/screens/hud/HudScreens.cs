/*
 * Creates the HUD's own buttons, notices, settings and level-up screens, then gathers these and
 * the other screens' panels into the managers that run them. Order matters in the constructor, as
 * PanelsOf and DisplayOf read properties set above them and DisplayOf also needs the finished
 * PanelsManager. The scene's core, boosts, shop, upgrades, dine-in and testing parts must exist
 * beforehand. GuidanceHud in turn reads the ads manager from here, so it has to come later.
 */
namespace Crustworks.Content.Screens;

/// <summary>The heads-up display's own buttons and panels, and the managers that tie them to every other panel of the scene.</summary>
public sealed class HudScreens
{
    public HudScreens(Initializer startup, ScreenLayers layers, GameScene scene)
    {
        Buttons = new EdgeButtons(layers, scene.Core.CashPill, scene.Boosts.Shine);
        // The shop owns the countdown and its panel, but the label is shown on the button, so it
        // is hung there once the button exists.
        Buttons.SpecialOffer.Add(scene.Shop.SpecialOffer.ButtonCountdown).At(Anchor.Bottom, 0, 2);
        Notices = new Notices(layers);
        Settings = new SettingsScreen(startup, layers);
        LevelUp = new LevelUpScreen(layers, scene.Boosts.FlyingCash);

        var managers = layers.Hud.Group("Managers");
        // Reads Settings and LevelUp, which must be set by now.
        Panels = managers.Attach(PanelsOf(scene, layers));
        // Must follow the line above, because the UiManager is given Panels, which would still be
        // null before it.
        Ui = managers.Attach(DisplayOf(scene));
        // The fill bar is the same element that the UiManager gets for its timer, so both managers
        // hold the one bar of the ad-break badge.
        Ads = managers.Attach(new AdsManager
        {
            EnableAd = true,
            _adsCountForIAPPanels = 3,
            _specialOfferActivationAdsCount = 5,
            _fillBar = Notices.AdBreakBar,
        });
        // Gets the upgrade rows and the badge on the upgrades button, with an interval of half a
        // second. Like the PanelsManager, it is not handed to the Initializer.
        managers.Attach(new UpgradesNotificationsManager { _upgraders = scene.Upgrades.Rows, _interval = 0.5f, _upgradesNotification = Buttons.UpgradesBadge });
        startup.Add(Ui);
        startup.Add(Ads);

        // This button has no slot in the UiManager, so its press is wired straight to the shop
        // panel.
        Buttons.MoreCash.Clicked += scene.Shop.Store.Panel.OpenCashOffers;
    }

    public EdgeButtons Buttons { get; }

    public Notices Notices { get; }

    public SettingsScreen Settings { get; }

    public LevelUpScreen LevelUp { get; }

    public PanelsManager Panels { get; }

    public UiManager Ui { get; }

    public AdsManager Ads { get; }

    /// <summary>
    /// The fading image is the same backdrop that EdgeButtons watches to hide the plus button, so a
    /// panel that raises it also takes that button away. A new panel needs its entry here, and its
    /// open and close buttons in DisplayOf.
    /// </summary>
    private PanelsManager PanelsOf(GameScene scene, ScreenLayers layers) => new()
    {
        _fadingImage = layers.Backdrop,
        _upgradesPanel = scene.Upgrades.Panel,
        _settingsPanel = Settings.Panel,
        _removeAdsPanel = scene.Shop.RemoveAds.Panel,
        _removeBannerPanel = scene.Shop.RemoveBanner.Panel,
        _specialOfferPanel = scene.Shop.SpecialOffer.Panel,
        _shopPanel = scene.Shop.Store.Panel,
        _removeAdsPanelInGame = scene.Shop.RemoveAdsInGame.Panel,
        _deliveryBoyHiringPanel = scene.Shop.RiderHiring.Panel,
        _workerHiringPanel = scene.Shop.WorkerHiring.Panel,
        _cleanerHiringPanel = scene.Shop.CleanerHiring.Panel,
        _levelUpPanel = LevelUp.Panel,
        _testingPanel = scene.Testing.Panel,
        _offlineEarningsPanel = scene.Boosts.Offline.Panel,
        _tableUpgradeUIHandlerPanel = scene.DineIn.TablePanel.Handler,
    };

    /// <summary>
    /// Some elements fill more than one slot, so a change to one reaches several uses. The upgrades
    /// button is both the thing shown and the button that opens the panel. The shop is split
    /// instead: the whole column is what is shown, which brings the ads button along, while the
    /// shop button inside it opens the panel. The ad-break badge is its own close button, so a
    /// press anywhere on it counts. Panels with a close button but no open button here, such as the
    /// hiring ones, have to be opened from elsewhere.
    /// </summary>
    private UiManager DisplayOf(GameScene scene) => new()
    {
        panelsManager = Panels,
        _musicAudioSource = scene.Core.Audio._bgSource,
        _gamePlayPanel = scene.Layers.GamePlay,
        _rateUsSystem = Settings.Rating.System,

        _speedDoublerButton = scene.Boosts.SpeedButton,
        _incomeDoublerButton = scene.Boosts.IncomeButton,
        _finalPointUpgradesButton = Buttons.Upgrades,
        _shopButton = Buttons.ShopColumn,
        _shopPlayer = Buttons.ShopWiggle,
        _exclusivePackRectTransform = Buttons.SpecialOffer,
        _specialOfferPlayer = Buttons.SpecialOfferWiggle,
        _removeAdsButtonAnimation = Buttons.RemoveAdsBounce,

        _upgradesPanelOpenButton = Buttons.Upgrades,
        _upgradesPanelCloseButton = scene.Upgrades.CloseButton,
        _settingsPanelOpenButton = Buttons.Settings,
        _settingsPanelCloseButton = Settings.CloseButton,
        _removeAdsPanelOpenButton = Buttons.RemoveAds,
        _removeAdsPanelCloseButton = scene.Shop.RemoveAds.CloseButton,
        _removeAdsInGamePanelCloseButton = scene.Shop.RemoveAdsInGame.CloseButton,
        _removeBannerPanelOpenButton = Notices.RemoveBanner,
        _removeBannerPanelCloseButton = scene.Shop.RemoveBanner.CloseButton,
        _shopPanelOpenButton = Buttons.Shop,
        _shopPanelCloseButton = scene.Shop.Store.CloseButton,
        _testingPanelOpenButton = Buttons.Testing,
        _testingPanelCloseButton = scene.Testing.CloseButton,
        _specialOfferPanelOpenButton = Buttons.SpecialOffer,
        _specialOfferPanelCloseButton = scene.Shop.SpecialOffer.CloseButton,
        _deliveryBoyHiringPanelCloseButton = scene.Shop.RiderHiring.CloseButton,
        _workerHiringpPanelCloseButton = scene.Shop.WorkerHiring.CloseButton,
        _cleanerHiringPanelCloseButton = scene.Shop.CleanerHiring.CloseButton,

        bannerBG = Notices.BannerStrip,
        _autoInterAdTimerObject = Notices.AdBreak,
        _autoInterAdTimerCloseButton = Notices.AdBreak,
        _timerFillBar = Notices.AdBreakBar,
        _timerText = Notices.AdBreakText,
        _feedbackObject = Notices.Feedback,
        _feedbackText = Notices.FeedbackText,
        _clickFeedbackAnimation = Notices.TapCircle,
        _vipAnimation = scene.Shop.Store.VipTitle,
        _deliveryBoyHireMeAnimation = scene.Shop.RiderHiring.HireMeAnimation,
        _workerHireMeAnimation = scene.Shop.WorkerHiring.HireMeAnimation,
        _cleanerHireMeAnimation = scene.Shop.CleanerHiring.HireMeAnimation,
    };
}
