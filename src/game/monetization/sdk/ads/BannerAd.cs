/*
 * Runs the banner on top of ViewAd, which holds the ad unit and the subscription to the service.
 * Init creates the view, styles it and shows it; later show, hide and destroy requests pass
 * through Ask, which only logs a warning while no ad unit is set. A notice is reported by the base
 * class first and then reaches OnReported, which adds the log line or the revenue events.
 */
namespace BrevantSDK.Modules.Ads;

/// <summary>The strip at the screen's edge. It shows as soon as it is started.</summary>
public sealed class BannerAd() : ViewAd(AdType.Banner, "Banner Ad not Initialized!")
{
    protected override IAdViews Service => OutsideServices.Current.Mediation.Banners;

    public void Init(string adUnitId)
    {
        var settings = SDKSettings.Instance;
        // The two position enums are matched by name, not by number, and a name that
        // AdViewPosition lacks falls back to BottomCenter. Create also stores the ad unit, so it
        // has to run before ShowBannerAd, which would otherwise be refused by Ask.
        Create(adUnitId, Enum.TryParse(Enum.GetName(settings.BannerPosition), out AdViewPosition position) ? position : AdViewPosition.BottomCenter);
        Service.SetExtraParameter(adUnitId, "adaptive_banner", "true");
        if (settings.UseBannerBackgroundColor)
        {
            Service.SetBackground(adUnitId, settings.BannerColor == BannerColor.Black ? Colour.Black : Colour.White);
        }

        ShowBannerAd();
    }

    public void ShowBannerAd() => Ask(Service.Show);

    public void HideBannerAd() => Ask(Service.Hide);

    public void DestroyBannerAd() => Ask(Service.Destroy);

    protected override void OnReported(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                SDKLogs.ShowMessage("Banner Ad Loaded : " + notice.Info);
                break;
            case AdNoticeKind.LoadFailed:
                SDKLogs.ShowMessage("SDK~Banner Ad Load Failed : " + notice.Error);
                break;
            case AdNoticeKind.Clicked:
                SDKLogs.ShowMessage("SDK~Banner Ad Clicked : " + notice.Info);
                break;
            case AdNoticeKind.RevenuePaid:
                AnalyticsHandler.RevenuePaidEvent(notice.Info);
                // The base class reports nothing for a paid notice, so the impression is counted
                // here, as Show and RewardReceived.
                ReportImpression(notice.Info);
                break;
        }
    }
}
