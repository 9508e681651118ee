/*
 * Gives FullScreenAd what is particular to rewarded videos: the service, the report texts, the log
 * lines and the placement named in the Loaded report. The base class keeps one video loaded, holds
 * the two callbacks while it plays and loads the next one afterwards. Init must have stored the ad
 * unit before a request can succeed.
 */
namespace BrevantSDK.Modules.Ads;

/// <summary>The video that earns a reward. It pays when it closes, whether or not the service's reward notice came.</summary>
public sealed class RewardedAd() : FullScreenAd(AdType.RewardedVideo, "Rewarded Ad not Initialized!", "noRewardedAdAvailable")
{
    protected override IFullScreenAds Service => OutsideServices.Current.Mediation.RewardedVideos;

    /// <summary>
    /// A negative answer is also reported as FailedShow and logged, so call this when the answer is
    /// needed rather than continuously.
    /// </summary>
    public bool IsRewardedAvailable() => IsAvailable();

    /// <summary>
    /// With no video ready, noVideoAvailable runs at once and a new load is asked for; it also runs
    /// when the service fails to display the video.
    /// </summary>
    public void ShowRewardedAd(RewardedPlacementName name, CallBack? rewardSuccess, CallBack? noVideoAvailable) =>
        Show(name.ToString(), "SDK~Rewarded Ad Displayed", rewardSuccess, noVideoAvailable);

    /// <summary>
    /// Replaces the mediation placement, which the base class would report, with the network's own.
    /// </summary>
    protected override string LoadedPlacement(AdInfo info) => info.NetworkPlacement;

    protected override string? Describe(AdNotice notice) => notice.Kind switch
    {
        AdNoticeKind.Loaded => $"SDK~Rewarded Ad Loaded: NetworkName->{notice.Info.Network} Placement->{notice.Info.Placement}"
            + $" NetworkPlacement->{notice.Info.NetworkPlacement} adInfo->{notice.Info}",
        AdNoticeKind.LoadFailed => "SDK~Rewarded Ad Load Failed: " + notice.Error,
        AdNoticeKind.DisplayFailed => "SDK~Rewarded Ad Failed To Display : " + notice.Info,
        AdNoticeKind.Clicked => "SDK~Rewarded Ad Clicked : " + notice.Info,
        AdNoticeKind.Hidden => "SDK~Rewarded Ad Hidden : " + notice.Info,
        AdNoticeKind.RewardReceived => "SDK~Rewarded Ad Received Reward : " + notice.Info,
        AdNoticeKind.RevenuePaid => "SDK~Rewarded Ad Revenue Paid : " + notice.Info.AdUnitId,
        _ => null,
    };
}
