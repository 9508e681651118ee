/*
 * After the base class has recorded the video, adds a worker through the same call as the paid
 * hire, but with the Temporary state.
 */
namespace Crustworks.Monetization;

/// <summary>A second worker for two minutes, for a video.</summary>
public sealed class RewardedHelperOffer : RewardedIAPOffer
{
    public override void OfferSuccessCallback()
    {
        base.OfferSuccessCallback();
        Log.Info(nameof(OfferSuccessCallback));
        WorkersManager.Instance.AddNewWorker(UnlockedState.Temporary);
        UiManager.Instance.CloseWorkerHiringPanel();
        ObjectiveEventsInvoker.NotifyWorkerUnlock(WorkerTypes.GenericWorker);
        EventManager.RecordWatchedAd(AdPlacementForEvents.TemporaryHelperAd);
    }
}
