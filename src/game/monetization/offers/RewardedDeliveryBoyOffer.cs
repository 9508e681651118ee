/*
 * After the base class has recorded the video, hires the rider temporarily; InAppsManager can
 * later turn that same rider permanent if the player buys one.
 */
namespace Crustworks.Monetization;

/// <summary>A second rider for two minutes, for a video.</summary>
public sealed class RewardedDeliveryBoyOffer : RewardedIAPOffer
{
    public override void OfferSuccessCallback()
    {
        base.OfferSuccessCallback();
        Log.Info(nameof(OfferSuccessCallback));
        DeliveryBoysManager.Instance.HireADeliveryBoyTemporarily();
        UiManager.Instance.CloseDeliveryBoyHiringPanel();
        ObjectiveEventsInvoker.NotifyWorkerUnlock(WorkerTypes.DeliveryBoy);
        EventManager.RecordWatchedAd(AdPlacementForEvents.TemporaryDeliveryBoyAd);
    }
}
