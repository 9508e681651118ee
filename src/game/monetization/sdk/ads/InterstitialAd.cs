/*
 * Gives FullScreenAd what is particular to interstitials: the service, the report texts and the
 * log lines. Loading, showing, retrying and answering the callbacks all happen in the base class,
 * which calls back into the overrides here. Callers use only the availability check and the show
 * request, after Init has stored the ad unit.
 */
namespace BrevantSDK.Modules.Ads;

/// <summary>The full-screen advertisement between moments of play.</summary>
public sealed class InterstitialAd() : FullScreenAd(AdType.Interstitial, "Interstitial Ad not Initialized!", "noInterstitialAvailable")
{
    protected override IFullScreenAds Service => OutsideServices.Current.Mediation.Interstitials;

    /// <summary>
    /// Asking has effects: a negative answer also sends a FailedShow report and a log line, so this
    /// is not a check to repeat every frame.
    /// </summary>
    public bool IsInterstitialAvailable() => IsAvailable();

    /// <summary>
    /// The success callback waits for the Hidden notice; the fail callback runs at once on a
    /// refused request, or later on DisplayFailed.
    /// </summary>
    public void ShowInterstitial(InterstitialPlacementName name, CallBack? successCallback, CallBack? failCallback) =>
        Show(name.ToString(), "SDK~Interstitial Show Ad", successCallback, failCallback);

    protected override void OnRequested() => SDKLogs.ShowMessage("SDK~Interstitial Requested");

    protected override void OnNothingReady() => SDKLogs.ShowMessage("SDK~Interstitial No Ad Available");

    /// <summary>
    /// A null result means that no line is logged, as for Displayed.
    /// </summary>
    protected override string? Describe(AdNotice notice) => notice.Kind switch
    {
        AdNoticeKind.Loaded => "SDK~Interstitial Ad Loaded : " + notice.Info,
        AdNoticeKind.LoadFailed => "SDK~Interstitial Ad Load Failed : " + notice.Error,
        AdNoticeKind.DisplayFailed => "SDK~Interstitial Ad Failed to Display : " + notice.Info,
        AdNoticeKind.Clicked => "SDK~Interstitial Ad Clicked",
        AdNoticeKind.Hidden => "SDK~Interstitial Ad Hidden : " + notice.Info,
        AdNoticeKind.RevenuePaid => "SDK~Interstitial Ad RevenuePaid : " + notice.Info.AdUnitId,
        _ => null,
    };
}
