namespace BrevantSDK.Modules.Ads;

/// <summary>Keeps one advertisement loaded and shows it on request. A request succeeds when the player has closed it.</summary>
public abstract class FullScreenAd(AdType type, string notInitializedWarning, string nothingReadySource) : AdModule(type)
{
    private string _adFailedMessage = "null";
    private (CallBack? Success, CallBack? Fail) _pending;

    protected abstract IFullScreenAds Service { get; }

    public void Init(string adUnitId)
    {
        AdUnitId = adUnitId;
        Service.Noticed += OnNotice;
        Load();
    }

    /// <summary>The log line for a notice, if it has one.</summary>
    protected abstract string? Describe(AdNotice notice);

    protected virtual string LoadedPlacement(AdInfo info) => info.Placement;

    /// <summary>Runs when a load has been asked for.</summary>
    protected virtual void OnRequested()
    {
    }

    /// <summary>Runs when the service is asked for an advertisement and has none.</summary>
    protected virtual void OnNothingReady()
    {
    }

    protected override void OnDestroyed() => Service.Noticed -= OnNotice;

    protected bool IsAvailable()
    {
        if (!CheckAdUnit())
        {
            return false;
        }

        bool isReady = Service.IsReady(AdUnitId);
        if (!isReady)
        {
            Report(AdAction.FailedShow, nothingReadySource, _adFailedMessage);
            OnNothingReady();
        }

        return isReady;
    }

    protected void Show(string placement, string logLine, CallBack? success, CallBack? fail)
    {
        // A refused request leaves the pending one alone: that may be an advertisement which the player is still watching.
        if (!IsAvailable())
        {
            fail?.Invoke();
            Load();
            return;
        }

        _pending = (success, fail);
        BrevantSdkManagerBase.AdClicked = true;
        SDKLogs.ShowMessage(logLine);
        Service.Show(AdUnitId, placement);
    }

    private bool CheckAdUnit()
    {
        if (!HasAdUnit)
        {
            SDKLogs.ShowWarning(notInitializedWarning);
            Report(AdAction.FailedShow, nothingReadySource, _adFailedMessage);
        }

        return HasAdUnit;
    }

    private void Load()
    {
        if (CheckAdUnit())
        {
            Service.Load(AdUnitId);
            Report(AdAction.Request);
            OnRequested();
        }
    }

    private void OnNotice(AdNotice notice)
    {
        var info = notice.Info;
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                Report(AdAction.Loaded, info.Network, LoadedPlacement(info));
                ForgetFailures();
                break;
            case AdNoticeKind.LoadFailed:
                _adFailedMessage = notice.Error;
                RetryLater(Load);
                break;
            case AdNoticeKind.Displayed:
                Report(AdAction.Show, info);
                break;
            case AdNoticeKind.DisplayFailed:
                Report(AdAction.FailedShow, info);
                EndRequest(_pending.Fail);
                break;
            case AdNoticeKind.Clicked:
                BrevantSdkManagerBase.AdClicked = true;
                Report(AdAction.Clicked, info);
                break;
            case AdNoticeKind.Hidden:
                EndRequest(_pending.Success);
                break;
            case AdNoticeKind.RevenuePaid:
                Report(AdAction.RewardReceived, info);
                AnalyticsHandler.RevenuePaidEvent(info);
                break;
        }

        if (Describe(notice) is { } line)
        {
            SDKLogs.ShowMessage(line);
        }
    }

    /// <summary>Both callbacks are dropped first, so that a stray second notice cannot answer the same request again.</summary>
    private void EndRequest(CallBack? outcome)
    {
        _pending = default;
        outcome?.Invoke();
        Load();
    }
}
