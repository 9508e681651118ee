namespace BrevantSDK.Modules.Ads;

/// <summary>Shows a full-screen advertisement as the game opens, and when the player comes back to it.</summary>
public sealed class AppOpenAds() : AdModule(AdType.AppOpen)
{
    private const string NotInitializedWarning = "App Open Ad not Initialized!";
    private const float SecondsAfterReturn = 0.25f;

    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(4);

    /// <summary>After this long away, a return brings an advertisement even if the player left through another one.</summary>
    private static readonly TimeSpan LongAbsence = TimeSpan.FromSeconds(180);

    private bool _firstRun = true;
    private IAppOpenAd? _appOpenAd;
    private DateTime _expireTime;
    private CallBack? _appOpenCloseCallback;
    private SynchronizationContext? _mainThreadContext;

    public bool IsAppOpenAvailable => _appOpenAd is { CanShow: true } && Clock.LocalNow < _expireTime;

    private static IAppOpenService Service => OutsideServices.Current.AppOpen;

    /// <param name="callBack">Runs once the first load has finished, loaded or not.</param>
    public void Init(string appOpenId, CallBack? callBack)
    {
        AdUnitId = appOpenId;
        Service.Initialise(() => OnMainLoop(() =>
        {
            SDKLogs.ShowMessage($"SDK~{Service.Name} initialized");
            LoadAppOpenAd(callBack);
            Service.AppStateChanged += OnAppStateChanged;
        }));
    }

    /// <param name="callBack">Runs when the advertisement has closed, or at once when none can be shown.</param>
    public void ShowAppOpenAd(CallBack? callBack, string placement)
    {
        if (!HasAdUnit)
        {
            SDKLogs.ShowWarning(NotInitializedWarning);
        }
        else if (IsAppOpenAvailable)
        {
            // Added to, not replaced: the loading scene may still be waiting for the start-up's advertisement to close.
            _appOpenCloseCallback += callBack;
            _appOpenAd!.Show();
            SDKLogs.ShowMessage("SDK~Showing app open ad.");
            return;
        }
        else
        {
            Report(AdAction.FailedShow, Service.Name, placement);
            SDKLogs.ShowError("SDK~App open ad is not ready yet.");
        }

        callBack?.Invoke();
    }

    protected override void OnCreated() => _mainThreadContext = SynchronizationContext.Current;

    protected override void OnDestroyed() => Service.AppStateChanged -= OnAppStateChanged;

    /// <summary>
    /// A notice that is on the main loop already is handled at once. No frame runs in the background, so one that
    /// was put off until the next would stamp the moment of the return as that of the departure.
    /// </summary>
    private void OnMainLoop(Action handle)
    {
        if (_mainThreadContext is not null && SynchronizationContext.Current != _mainThreadContext)
        {
            _mainThreadContext.Post(_ => OnMainLoop(handle), null);
        }
        else if (!IsDestroyed)
        {
            handle();
        }
    }

    private void LoadAppOpenAd(CallBack? callBack = null)
    {
        if (!HasAdUnit)
        {
            SDKLogs.ShowWarning(NotInitializedWarning);
            callBack?.Invoke();
            return;
        }

        _appOpenAd?.Destroy();
        _appOpenAd = null;
        SDKLogs.ShowMessage("SDK~Loading the app open ad.");
        Service.Load(AdUnitId, (ad, error) => OnMainLoop(() =>
        {
            if (ad is null || error is not null)
            {
                SDKLogs.ShowError("SDK~App open ad failed to load with error : " + error);
                RetryLater(() => LoadAppOpenAd());
            }
            else
            {
                SDKLogs.ShowMessage("SDK~App open ad loaded with response : " + ad.LoadResponse);
                (_appOpenAd, _expireTime) = (ad, Clock.LocalNow + Lifetime);
                ForgetFailures();
                RegisterAppOpenEventHandlers(ad);
            }

            callBack?.Invoke();
        }));
    }

    private void RegisterAppOpenEventHandlers(IAppOpenAd ad)
    {
        ad.Paid += value => OnMainLoop(() =>
        {
            SDKLogs.ShowMessage($"SDK~App open ad paid {value.Millionths} {value.CurrencyCode}.");
            Report(AdAction.Show, Service.Name);
            Report(AdAction.RewardReceived, Service.Name);
            AnalyticsHandler.RevenuePaidEvent(value, AdUnitId, "AppOpen");
        });
        ad.Closed += () => OnMainLoop(() =>
        {
            SDKLogs.ShowMessage("SDK~App open ad full screen content closed.");
            EndShowing();
            BrevantSdkManagerBase.AdClicked = false;
        });
        ad.FailedToOpen += error => OnMainLoop(() =>
        {
            SDKLogs.ShowError("SDK~App open ad failed to open full screen content with error : " + error);
            EndShowing();
        });
        ad.Clicked += () => OnMainLoop(static () => BrevantSdkManagerBase.AdClicked = true);
    }

    private void EndShowing()
    {
        var closed = _appOpenCloseCallback;
        _appOpenCloseCallback = null;
        closed?.Invoke();
        LoadAppOpenAd();
    }

    private void OnAppStateChanged(AppState state) => OnMainLoop(() =>
    {
        SDKLogs.ShowMessage("App State changed to : " + state);
        if (_firstRun || state == AppState.Background)
        {
            _firstRun = false;
            SDKPrefsHandler.SDKBackgroundTime = Clock.UtcNow;
        }
        else
        {
            // In real time, so that a return during another card is settled now, and not the moment that card closes.
            this.AfterReal(SecondsAfterReturn, OnReturned);
        }
    });

    private void OnReturned()
    {
        if (SDKPrefsHandler.SDKBackgroundTime is { } leftAt && IsAppOpenAvailable && (!BrevantSdkManagerBase.AdClicked || Clock.UtcNow - leftAt > LongAbsence))
        {
            ShowAppOpenAd(null, "On Returning");
        }

        BrevantSdkManagerBase.AdClicked = false;
    }
}
