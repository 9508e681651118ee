namespace BrevantSDK;

/// <summary>
/// The game's one door to advertisements, the store, analytics and remote configuration. It starts them behind the
/// loading screen, lets the game scene in, and lives on for the whole run. This file holds the start of the services.
/// </summary>
public abstract partial class BrevantSdkManagerBase : Component, IFrameUpdate
{
    /// <summary>Real seconds that the start-up waits for a service which may never answer.</summary>
    public const float ServicePatience = 5;

    private const int FramesPerSecond = 60;
    private const string ChildPrefix = "SDK~";

    private static BrevantSdkManagerBase? _instance;

    private bool _hasStartedServices;
    private bool _isAppOpenInit;
    private bool _isAppOpenReady;
    private bool _isInAppReady;
    private bool _hasStoreAnswered;
    private StoreReview? _reviewManager;
    private PrivacyPolicy? _privacyPolicy;
    private GameTime? _gameTime;
    private InternetChecker? _internetChecker;
    private AnalyticsHandler? _analyticsHandler;
    private InAppHandler? _inAppHandler;
    private AppOpenAds? _appOpenAds;
    private BannerAd? _bannerAd;
    private MRecAd? _mrecAd;
    private InterstitialAd? _interstitialAd;
    private RewardedAd? _rewardedAd;
    private RemoteConfig? _remoteConfig;

    /// <summary>There from the loading scene on.</summary>
    public static BrevantSdkManagerBase Instance => _instance!;

    /// <summary>A full-screen advertisement was shown, or any was clicked, since the last return to the foreground.</summary>
    public static bool AdClicked { get; set; }

    public required SDKResources Resources { get; init; }

    /// <summary>Interstitial and app-open advertisements are off.</summary>
    public bool RemoveAd { get; private set; }

    /// <summary>The banner and the medium rectangle are off.</summary>
    public bool RemoveBannerAd { get; private set; }

    protected string Version { get; private set; } = "";

    private static SDKSettings Settings => SDKSettings.Instance;

    private static IMediation Mediation => OutsideServices.Current.Mediation;

    public void InitRemoteConfig()
    {
        if (Settings.RemoteConfigEnabled)
        {
            (_remoteConfig ??= CreateSDKObject<RemoteConfig>()).Init();
        }
    }

    protected sealed override void OnCreated()
    {
        GameLoop.Current.KeepScreenAwake = true;
        GameLoop.Current.TargetFrameRate = FramesPerSecond;
        if (_instance is null)
        {
            _instance = this;
            Stage.KeepAcrossScenes(Object);
        }
        else if (_instance != this)
        {
            Object.Destroy();
        }
    }

    protected sealed override void OnStarted() => StartServices();

    /// <summary>Runs on the manager's first frame.</summary>
    protected virtual void StartServices()
    {
        SDKLogs.ShowMessage(
            $"SDKv{SDKBase.Version}\n{SDKBase.ProductName} v{Settings.Version} ({Settings.BuildNumber})\nDevice Serial:{SDKPrefsHandler.DeviceId}");
        Version = $"{CSVReader.Text("Text.version")} {Settings.Version} [{Settings.BuildNumber}]";
        LoadProgress = 0;
        if (SDKPrefsHandler.HasRemoveAdsPref && SDKPrefsHandler.IsRemoveAdOldPurchased)
        {
            SDKPrefsHandler.SDKRemoveBannerAd = SDKPrefsHandler.SDKRemoveAdInt = true;
        }

        (RemoveAd, RemoveBannerAd) = (SDKPrefsHandler.SDKRemoveAdInt, SDKPrefsHandler.SDKRemoveBannerAd);
        if (Settings.DeviceConsole)
        {
            Object.Add(Resources.FrameRateLabel()).Name = "FPS Label";
            Object.Add(Resources.DebugConsole());
        }

        if (Settings.InternetRequired)
        {
            (_internetChecker ??= Adopt(Resources.InternetChecker())).Init(Init).Detach();
        }
        else
        {
            Init();
        }
    }

    private static bool IsMediationUp()
    {
        if (!Mediation.IsInitialised)
        {
            SDKLogs.ShowWarning("The mediation service is not initialised.");
        }

        return Mediation.IsInitialised;
    }

    private void Init()
    {
        RemoveAd |= !Settings.EnableAds;
        (_gameTime ??= CreateSDKObject<GameTime>()).Init();
        Mediation.Ready += OnMediationReady;
        Mediation.Initialise();
        SDKLogs.ShowMessage("Initializing the mediation service");
        this.AfterReal(ServicePatience, GoOnWithoutMediation);
    }

    private void OnMediationReady()
    {
        Mediation.Ready -= OnMediationReady;
        if (!Settings.InternalLogs)
        {
            Mediation.VerboseLogging = false;
        }
        else if (Settings.MediationDebugger)
        {
            Mediation.ShowDebugger();
            Mediation.VerboseLogging = true;
        }

        Mediation.UserConsents = true;

        // Whatever the wait without mediation marked as ready, the start-up now waits for the modules started below.
        (_isInAppReady, _isAppOpenInit, _isAppOpenReady) = (false, false, false);
        StartAnalyticsAndLoad();
        RequestAds();
    }

    /// <summary>The game and its store need no advertisements. A ready notice that comes after all still brings them.</summary>
    private void GoOnWithoutMediation()
    {
        if (!_hasStartedServices)
        {
            SDKLogs.ShowWarning("The mediation service has not answered. Starting without advertisements.");
            StartAnalyticsAndLoad();
            StartStore();
            _isAppOpenReady = true;
        }
    }

    private void StartAnalyticsAndLoad()
    {
        if (!_hasStartedServices)
        {
            _hasStartedServices = true;
            (_analyticsHandler = CreateSDKObject<AnalyticsHandler>()).Init(Settings.GameIDs.AttributionAppID);
            Run(LoadGameScene());
        }
    }

    private void StartStore()
    {
        if (!Settings.InAppsEnabled || Settings.GetInApps.Count == 0)
        {
            _isInAppReady = true;
        }
        else if (_inAppHandler is null)
        {
            (_inAppHandler = CreateSDKObject<InAppHandler>()).Init(Settings.GameIDs.PurchaseServiceAPIKey, () => _isInAppReady = _hasStoreAnswered = true);
        }
        else
        {
            // Started by the wait without mediation: it answers once only.
            _isInAppReady = _hasStoreAnswered;
        }
    }

    private void RequestAds()
    {
        SDKLogs.ShowMessage("Initializing Ads");
        if (!IsMediationUp())
        {
            return;
        }

        var ids = Settings.GameIDs;
        StartStore();
        if (!RemoveAd && Settings.AppOpenAdEnabled)
        {
            _isAppOpenInit = true;
            (_appOpenAds ??= CreateSDKObject<AppOpenAds>()).Init(ids.AppOpenAdID, () => _isAppOpenReady = true);
        }
        else
        {
            _isAppOpenReady = true;
        }

        if (!RemoveAd && Settings.InterstitialAdEnabled)
        {
            (_interstitialAd ??= CreateSDKObject<InterstitialAd>()).Init(ids.InterstitialAdID);
        }

        if (!RemoveBannerAd && Settings.BannerAdEnabled)
        {
            (_bannerAd ??= CreateSDKObject<BannerAd>()).Init(ids.BannerAdID);
        }

        if (!RemoveBannerAd && Settings.MRECAdEnabled)
        {
            (_mrecAd ??= CreateSDKObject<MRecAd>()).Init(ids.MRECAdID);
        }

        if (Settings.RewardedAdEnabled)
        {
            (_rewardedAd ??= CreateSDKObject<RewardedAd>()).Init(ids.RewardedVideoAdID);
        }
    }

    private T CreateSDKObject<T>(string? name = null)
        where T : Component, new() => Object.Point(ChildPrefix + (name ?? typeof(T).Name)).Attach(new T());

    private T Adopt<T>(T resource)
        where T : Component
    {
        Object.Add(resource.Object);
        return resource;
    }
}
