/*
 * Runs the medium rectangle on top of ViewAd. Init creates the view at the configured position,
 * and the show, hide and destroy requests go through Ask, so before Init they only log a warning.
 * Notices are reported by the base class and then logged in OnReported, which also passes revenue
 * on.
 */
namespace BrevantSDK.Modules.Ads;

/// <summary>The medium rectangle. It stays hidden until it is asked for.</summary>
public sealed class MRecAd() : ViewAd(AdType.Undefined, "MREC Ad not Initialized!")
{
    protected override IAdViews Service => OutsideServices.Current.Mediation.MediumRectangles;

    /// <summary>
    /// Positions are matched by name between the two enums; one without a namesake becomes
    /// BottomCenter.
    /// </summary>
    public void Init(string mrecId) =>
        Create(mrecId, Enum.TryParse(Enum.GetName(SDKSettings.Instance.MrecPosition), out AdViewPosition position) ? position : AdViewPosition.BottomCenter);

    public void ShowMRec() => Ask(Service.Show);

    public void HideMRec() => Ask(Service.Hide);

    public void DestroyMRec() => Ask(Service.Destroy);

    /// <summary>Without its module nothing could ever take the view off the screen.</summary>
    protected override void OnDestroyed()
    {
        // The base class unsubscribes first, so a notice raised while the view is being destroyed
        // no longer reaches this module. The ad unit is still set at that point, which Ask needs
        // to pass the destroy request on.
        base.OnDestroyed();
        DestroyMRec();
    }

    protected override void OnReported(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                SDKLogs.ShowMessage("SDK~MREC Ad Loaded : " + notice.Info);
                break;
            case AdNoticeKind.LoadFailed:
                SDKLogs.ShowError("SDK~MREC Ad Load Failed : " + notice.Error);
                break;
            case AdNoticeKind.Clicked:
                SDKLogs.ShowMessage("SDK~MREC Ad Clicked : " + notice.Info);
                break;
            case AdNoticeKind.RevenuePaid:
                // This is where a rectangle counts as shown: the paid notice, not Loaded, leads to
                // the Show and RewardReceived reports.
                ReportImpression(notice.Info);
                AnalyticsHandler.RevenuePaidEvent(notice.Info);
                SDKLogs.ShowMessage("SDK~MREC Ad RevenuePaid : " + notice.Info.AdUnitId);
                break;
        }
    }
}
