/*
 * Connects the heads-up display's buttons to the panels and gives other code one place to open,
 * close and query them. OnStarted attaches the click handlers. Many methods hand the call straight
 * to panelsManager, while a few add steps of their own: the shop guards its close button, the
 * remove-ads route stops the ad countdown, and the level-up panel turns the music down through two
 * fades. No panel state is kept here, so the queries ask panelsManager anew at every call.
 */
namespace Crustworks.Interface;

public sealed partial class UiManager
{
    /// <summary>The music's volume, except under the level-up fanfare.</summary>
    public const float MusicVolume = 0.1f;

    /// <summary>
    /// A fifth of MusicVolume, so the music stays faintly present under the fanfare instead of
    /// stopping.
    /// </summary>
    private const float DuckedVolume = 0.02f;
    private const float DuckSeconds = 0.25f;
    /// <summary>
    /// Counted from the moment the panel opens, not from the end of the dip. It is a fixed wait, so
    /// a fanfare of another length needs another value here.
    /// </summary>
    private const float FanfareSeconds = 3.5f;
    private const float SwellSeconds = 0.75f;
    private const float FanfareVolume = 0.2f;

    public required SoundSource _musicAudioSource { get; init; }

    public required PanelsManager panelsManager { get; init; }

    public required Button _upgradesPanelOpenButton { get; init; }

    public required Button _upgradesPanelCloseButton { get; init; }

    public required Button _settingsPanelOpenButton { get; init; }

    public required Button _settingsPanelCloseButton { get; init; }

    public required Button _removeAdsPanelOpenButton { get; init; }

    public required Button _removeAdsPanelCloseButton { get; init; }

    public required Button _removeBannerPanelOpenButton { get; init; }

    public required Button _removeBannerPanelCloseButton { get; init; }

    public required Button _shopPanelOpenButton { get; init; }

    public required Button _shopPanelCloseButton { get; init; }

    public required Button _testingPanelOpenButton { get; init; }

    public required Button _testingPanelCloseButton { get; init; }

    public required Button _autoInterAdTimerCloseButton { get; init; }

    public required Button _specialOfferPanelOpenButton { get; init; }

    public required Button _specialOfferPanelCloseButton { get; init; }

    public required Button _removeAdsInGamePanelCloseButton { get; init; }

    public required Button _deliveryBoyHiringPanelCloseButton { get; init; }

    public required Button _workerHiringpPanelCloseButton { get; init; }

    public required Button _cleanerHiringPanelCloseButton { get; init; }

    /// <summary>
    /// Takes no parameter so that it can serve as the handler of the open button in OnStarted.
    /// Nothing extra runs once the rows arrive.
    /// </summary>
    public void ShowUpgradesPanel() => panelsManager.ShowUpgradesPanel(null);

    /// <param name="onOpenUpgrades">Runs once the rows have arrived.</param>
    public void ShowUpgradesPanel(Action? onOpenUpgrades) => panelsManager.ShowUpgradesPanel(onOpenUpgrades);

    public void CloseUpgradesPanel() => panelsManager.CloseUpgradesPanel();

    /// <summary>
    /// The close button is enabled once the panel has been told to show, and CloseShopPanel
    /// disables it again, so it takes presses between those two calls.
    /// </summary>
    public void OpenShopPanel()
    {
        panelsManager.ShowShopPanel();
        _shopPanelCloseButton.Interactable = true;
    }

    public void CloseShopPanel()
    {
        // Disabled before the close begins, so that a second press cannot ask for the same close
        // again.
        _shopPanelCloseButton.Interactable = false;
        panelsManager.CloseShopPanel();
    }

    public bool IsShopPanelActive() => panelsManager.IsShopPanelOpen();

    public void CloseRemoveAdsPanel() => panelsManager.CloseRemoveAdsPanel();

    public void ShowExclusivePackPanel() => panelsManager.ShowSpecialOfferPanel();

    public void ShowRemoveAdsInGamePanel() => panelsManager.ShowRemoveAdsInGamePanel();

    public void CloseRemoveAdsInGamePanel() => panelsManager.CloseRemoveAdsInGamePanel();

    public void CloseRemoveBannerPanel() => panelsManager.CloseRemoveBannerPanel();

    public void ShowDeliveryBoyHiringPanel() => panelsManager.ShowDeliveryBoyHiringPanel();

    public void CloseDeliveryBoyHiringPanel() => panelsManager.CloseDeliveryBoyHiringPanel();

    public void ShowWorkerHiringPanel() => panelsManager.ShowWorkerHiringPanel();

    public void CloseWorkerHiringPanel() => panelsManager.CloseWorkerHiringPanel();

    public void ShowCleanerHiringPanel() => panelsManager.ShowCleanerHiringPanel();

    public void CloseCleanerHiringPanel() => panelsManager.CloseCleanerHiringPanel();

    /// <summary>Opens the level-up panel to a fanfare, with the music turned down under it.</summary>
    public void ShowLevelUpPanel()
    {
        // The dip takes 0.25 seconds. The rise waits 3.5 seconds and then takes 0.75, so the music
        // is back at MusicVolume about 4.25 seconds after the call. Without the wait, both fades
        // would write the same volume at once.
        FadeMusicTo(DuckedVolume, DuckSeconds);
        FadeMusicTo(MusicVolume, SwellSeconds).After(FanfareSeconds);
        AudioManager.Instance.PlaySFX(SFX.LevelUp, FanfareVolume);
        panelsManager.ShowLevelUpPanel();
    }

    public void CloseLevelUpPanel() => panelsManager.CloseLevelUpPanel();

    public void ShowOfflineEarningsPanel() => panelsManager.ShowOfflineEarningsPanel();

    public void CLoseOfflineEarningsPanel(Action? action) => panelsManager.CloseOfflineEarningsPanel(action);

    public bool IsOfflineEarningsPanelActive() => panelsManager.IsOfflineEarningsPanelActive();

    public bool IsAnyPanelActive() => panelsManager.IsAnyPanelOpen();

    public void TurnOffFadingImage() => panelsManager.TurnOffFadingImage();

    /// <summary>
    /// Adds handlers without checking for earlier ones, so a second run would make one press act
    /// twice. Buttons that need no extra step are bound directly to panelsManager, which must be
    /// set by then. The others go through methods of this class, and binding them directly would
    /// skip what those methods add.
    /// </summary>
    protected override void OnStarted()
    {
        _upgradesPanelOpenButton.Clicked += ShowUpgradesPanel;
        _upgradesPanelCloseButton.Clicked += CloseUpgradesPanel;
        _settingsPanelOpenButton.Clicked += panelsManager.ShowSettingsPanel;
        _settingsPanelCloseButton.Clicked += panelsManager.CloseSettingsPanel;
        _removeAdsPanelOpenButton.Clicked += OpenRemoveAdsPanel;
        _removeAdsPanelCloseButton.Clicked += CloseRemoveAdsPanel;
        // Closing the ad timer leads to the offer to remove ads, by the same route as the
        // remove-ads button.
        _autoInterAdTimerCloseButton.Clicked += OpenRemoveAdsPanel;
        _shopPanelOpenButton.Clicked += OpenShopPanel;
        _shopPanelCloseButton.Clicked += CloseShopPanel;
        _testingPanelOpenButton.Clicked += panelsManager.ShowTestingPanel;
        _testingPanelCloseButton.Clicked += panelsManager.CloseTestingPanel;
        _specialOfferPanelOpenButton.Clicked += panelsManager.ShowSpecialOfferPanel;
        _specialOfferPanelCloseButton.Clicked += panelsManager.CloseInAppsPanel;
        _removeAdsInGamePanelCloseButton.Clicked += CloseRemoveAdsInGamePanel;
        _deliveryBoyHiringPanelCloseButton.Clicked += CloseDeliveryBoyHiringPanel;
        _workerHiringpPanelCloseButton.Clicked += CloseWorkerHiringPanel;
        _cleanerHiringPanelCloseButton.Clicked += CloseCleanerHiringPanel;
        _removeBannerPanelCloseButton.Clicked += CloseRemoveBannerPanel;
        _removeBannerPanelOpenButton.Clicked += OpenRemoveBannerPanel;
    }

    private void OpenRemoveAdsPanel()
    {
        // The countdown is stopped and its badge shrunk before the panel opens, so that the timer
        // does not run on behind it.
        AdsManager.Instance.StopCountDown();
        TweenRemainingTimerOut();
        panelsManager.ShowRemoveAdsPanel();
    }

    private void OpenRemoveBannerPanel()
    {
        // The banner's background goes first, so that it is not on screen when the panel appears.
        ShowBannerBG(false);
        panelsManager.ShowRemoveBannerPanel();
    }

    /// <summary>
    /// Starts the fade and returns the tween, so that a caller can still chain a delay onto it, as
    /// ShowLevelUpPanel does for the rise. The target is on the same scale as MusicVolume.
    /// </summary>
    private Tween FadeMusicTo(float volume, float seconds) =>
        Object.ValueTo(() => _musicAudioSource.Volume, value => _musicAudioSource.Volume = value, volume, seconds);
}
