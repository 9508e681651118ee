/*
 * Forwards the game's requests to the advertisement, store, analytics and dialog modules, and
 * answers sensibly when a module is missing or switched off. Advertisement calls go through
 * private properties that give the module only when mediation is up and the format is enabled.
 * Store calls pass IsStoreUp first, and level events are dropped while there is no analytics
 * handler. Removing advertisements stores the choice and also changes the fields that those
 * properties read.
 */
namespace BrevantSDK;

// What the game asks of the services once they run.
public abstract partial class BrevantSdkManagerBase
{
    /// <summary>
    /// When the settings do not require a connection, this is true without asking the checker.
    /// </summary>
    public static bool InternetAvailable => !Settings.InternetRequired || InternetChecker.InternetAvailable;

    public bool IsAnalyticsReady => _analyticsHandler is { IsAnalyticsReady: true };

    public double GetPlayTimeSeconds => _gameTime?.GetPlayTimeSeconds ?? 0;

    private RewardedAd? Rewarded => IsMediationUp() && Settings.RewardedAdEnabled ? _rewardedAd : null;

    /// <summary>
    /// RemoveAd is part of this gate, so after a removal every interstitial request ends in the
    /// fail callback.
    /// </summary>
    private InterstitialAd? Interstitial => IsMediationUp() && !RemoveAd && Settings.InterstitialAdEnabled ? _interstitialAd : null;

    /// <summary>
    /// RemoveAd is left out on purpose of the lookup: hiding and destroying must still reach a
    /// banner that is on the screen. ShowBannerAd checks it separately.
    /// </summary>
    private BannerAd? Banner => IsMediationUp() && Settings.BannerAdEnabled ? _bannerAd : null;

    private MRecAd? MRec => IsMediationUp() && Settings.MRECAdEnabled ? _mrecAd : null;

    /// <summary>
    /// The action is appended unchanged: "Retry" gives "SDK_In_Game_Action_Retry".
    /// </summary>
    public static void InGameActionEvent(string action) => CloudEvents.SendEvent("SDK_In_Game_Action_" + action);

    /// <summary>Ends in exactly one of the two callbacks. Removing advertisements does not stop these videos.</summary>
    public void ShowRewardedVideoAd(RewardedPlacementName placement, CallBack? success, CallBack? noVideo)
    {
        if (Rewarded is { } rewarded)
        {
            rewarded.ShowRewardedAd(placement, success, noVideo);
        }
        else
        {
            noVideo?.Invoke();
        }
    }

    /// <summary>
    /// With a module present, a negative answer is reported as a failed show, so avoid polling
    /// this.
    /// </summary>
    public bool IsRewardedVideoAvailable() => Rewarded?.IsRewardedAvailable() ?? false;

    /// <summary>Ends in exactly one of the two callbacks.</summary>
    public void ShowInterstitialAd(InterstitialPlacementName placement, CallBack? success, CallBack? fail)
    {
        if (Interstitial is { } interstitial)
        {
            interstitial.ShowInterstitial(placement, success, fail);
        }
        else
        {
            fail?.Invoke();
        }
    }

    public bool IsInterstitialAdAvailable() => Interstitial?.IsInterstitialAvailable() ?? false;

    public void ShowBannerAd()
    {
        if (Banner is { } banner && !RemoveAd)
        {
            banner.ShowBannerAd();
        }
    }

    public void HideBannerAd() => Banner?.HideBannerAd();

    public void DestroyBannerAd() => Banner?.DestroyBannerAd();

    public void ShowMRec()
    {
        if (MRec is { } rectangle && !RemoveAd)
        {
            rectangle.ShowMRec();
        }
    }

    public void HideMRec() => MRec?.HideMRec();

    public void DestroyMRec() => MRec?.DestroyMRec();

    /// <summary>Ends interstitial and app-open advertisements for good. The banner and the rewarded videos stay.</summary>
    public void RemoveAllAds()
    {
        // The choice is saved before the modules are destroyed, so it is already stored if
        // anything later fails.
        SDKPrefsHandler.SDKRemoveAdInt = true;
        Preferences.Save();
        _appOpenAds?.Object.Destroy();
        _interstitialAd?.Object.Destroy();
        (_appOpenAds, _interstitialAd, RemoveAd) = (null, null, true);
    }

    public void RemoveBanner()
    {
        // Sets the stored preference and the running flag together, so both agree before the save.
        SDKPrefsHandler.SDKRemoveBannerAd = RemoveBannerAd = true;
        Preferences.Save();
        DestroyBannerAd();
        // Destroying the object is enough for the rectangle, because its module takes the view off
        // the screen in OnDestroyed.
        _mrecAd?.Object.Destroy();
        _mrecAd = null;
    }

    /// <param name="index">A position in <see cref="SDKSettings.GetInApps"/>.</param>
    public string GetInAppPrice(int index, string defaultPrice) =>
        IsStoreUp() && Settings.GetInApps.ElementAtOrDefault(index) is { PriceString.Length: > 0 } product ? product.PriceString : defaultPrice;

    /// <summary>An undefined index, or a request while another purchase runs, gets no callback.</summary>
    public void BuyInApp(int index, string placement, CallBack? success, CallBack? fail = null)
    {
        GameLog.ShowMessage("Buying inapp on placement: " + placement);
        // The store check comes first, so with the store down even an undefined index gets the
        // fail callback.
        if (!IsStoreUp())
        {
            fail?.Invoke();
        }
        else if (index >= 0 && index < Settings.GetInApps.Count)
        {
            // IsStoreUp has just shown that the handler is not null. With three products, indexes
            // 0 to 2 get here, while -1 and 3 only log a warning.
            _inAppHandler!.BuyInApp(index, placement, success, fail);
        }
        else
        {
            SDKLogs.ShowWarning($"In App ID {index} not defined");
        }
    }

    /// <summary>
    /// Without a handler the call does nothing: the event is not queued, and the level number is
    /// not stored either.
    /// </summary>
    public void GameStartAnalytics(int levelNo, string? mode = null) => _analyticsHandler?.GameStartAnalytics(levelNo, mode);

    public void GameFailAnalytics(int levelNo, string? mode = null) => _analyticsHandler?.GameFailAnalytics(levelNo, mode);

    public void GameCompleteAnalytics(int levelNo, string? mode = null) => _analyticsHandler?.GameCompleteAnalytics(levelNo, mode);

    /// <summary>
    /// The review module is created on the first call and kept for later ones.
    /// </summary>
    public void ShowRateUs() => (_reviewManager ??= CreateSDKObject<StoreReview>("Store Review")).RateUs();

    public void ShowPrivacyPolicy()
    {
        SDKLogs.ShowMessage("Showing privacy options form.");
        // Players under consent rules get the mediation service's form, which lets them change
        // their answer; others get the game's own dialog, created once and reopened after that.
        if (!Mediation.UserIsUnderConsentRules)
        {
            (_privacyPolicy ??= Adopt(Resources.PrivacyPolicy())).OpenDialog();
            return;
        }

        Mediation.ShowConsentForm(static error =>
        {
            if (error is null)
            {
                SDKLogs.ShowMessage("The privacy options form was answered.");
            }
            else
            {
                SDKLogs.ShowError("The privacy options form could not be shown: " + error);
            }
        });
    }

    public void ShowMediationDebugger() => Mediation.ShowDebugger();

    /// <summary>Waits for the run's one fetch. With remote configuration off the answer is the type's empty value, not the default.</summary>
    public async Task<T?> GetRemoteConfigValue<T>(string key, T defaultValue)
    {
        if (!Settings.RemoteConfigEnabled)
        {
            SDKLogs.ShowError("You are trying to fetch a Remote Config value but it is not enabled in SDK Settings!");
            return default;
        }

        // There are two waits in a row: first for the module to exist, then, inside GetValue, for
        // its fetch to end. This lets the game ask before remote configuration has been started.
        // If the first wait ends with false, the answer is the type's empty value.
        return await Tasks.Until(() => _remoteConfig is not null, RemoteConfig.SecondsBetweenPolls)
            ? await _remoteConfig!.GetValue(key, defaultValue)
            : default;
    }

    private bool IsStoreUp()
    {
        // An empty product list counts as a store that is down, even with an initialized handler.
        // Each negative answer logs the warning, also when only a price was asked for.
        bool isUp = _inAppHandler is { IsInitialized: true } && Settings.InAppsEnabled && Settings.GetInApps.Count > 0;
        if (!isUp)
        {
            SDKLogs.ShowWarning("In Apps not enabled or In App ID not defined");
        }

        return isUp;
    }
}
