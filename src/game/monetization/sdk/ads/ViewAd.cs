namespace BrevantSDK.Modules.Ads;

/// <summary>An advertisement that stays on the screen. The service refreshes it, so a failed load is not retried here.</summary>
public abstract class ViewAd(AdType type, string notInitializedWarning) : AdModule(type)
{
    protected abstract IAdViews Service { get; }

    /// <summary>Runs after a notice has been reported, for what each format does its own way.</summary>
    protected abstract void OnReported(AdNotice notice);

    protected override void OnDestroyed() => Service.Noticed -= OnNotice;

    protected void Create(string adUnitId, AdViewPosition position)
    {
        AdUnitId = adUnitId;
        Service.Create(adUnitId, position);
        Service.Noticed += OnNotice;
    }

    protected void Ask(Action<string> operation)
    {
        if (HasAdUnit)
        {
            operation(AdUnitId);
        }
        else
        {
            SDKLogs.ShowWarning(notInitializedWarning);
        }
    }

    protected void ReportImpression(AdInfo info)
    {
        Report(AdAction.Show, info);
        Report(AdAction.RewardReceived, info);
    }

    private void OnNotice(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                Report(AdAction.Loaded, notice.Info);
                break;
            case AdNoticeKind.LoadFailed:
                Report(AdAction.FailedShow, "failedToLoad", notice.Error);
                break;
            case AdNoticeKind.Clicked:
                BrevantSdkManagerBase.AdClicked = true;
                Report(AdAction.Clicked, notice.Info);
                break;
        }

        OnReported(notice);
    }
}
