/*
 * Replaces the store purchase of IAPOffer with a rewarded video. GetOffer starts the video, and
 * subclasses override OfferSuccessCallback to add their reward, calling the base method so that
 * the video is counted.
 */
namespace Crustworks.Monetization;

/// <summary>An offer button that is paid by watching a video.</summary>
public class RewardedIAPOffer : IAPOffer
{
    /// <summary>
    /// Makes the inherited SetUpOffer show the free text and video icon instead of asking for a
    /// price.
    /// </summary>
    public RewardedIAPOffer() => _offerType = OfferType.RewardedVideo;

    public override void ShowID()
    {
    }

    public override void ShowHeading()
    {
    }

    public override void GetOffer()
    {
        Log.Info("Executing overridden GetOffer from RewardedIAPOffer");
        BrevantSdkManagerBase.Instance.ShowRewardedVideoAd(_placementName, OfferSuccessCallback, ReportNoVideo);
    }

    /// <summary>Runs when the video has been watched.</summary>
    public virtual void OfferSuccessCallback()
    {
        GameLog.ShowMessage("Rewarded Video Ad Success Callback from base class");
        AdsManager.Instance.RecordWatchedVideo();
        AdsManager.Instance.CheckAndShowRespectivePanel();
    }

    private static void ReportNoVideo() => UiManager.Instance.ShowGameFeedback("No Ad Available");
}
