/*
 * Extends the base class's video bookkeeping with a temporary cleaner, announced by the same event
 * as the bought one but with the Temporary state.
 */
namespace Crustworks.Monetization;

/// <summary>A second cleaner for two minutes, for a video.</summary>
public sealed class RewardedCleanerOffer : RewardedIAPOffer
{
    public override void OfferSuccessCallback()
    {
        Log.Info(nameof(OfferSuccessCallback));
        base.OfferSuccessCallback();
        DineInModuleEvents.InvokeCleanerUnlockedEvent(UnlockedState.Temporary);
        UiManager.Instance.CloseCleanerHiringPanel();
        EventManager.RecordWatchedAd(AdPlacementForEvents.TemporaryCleanerAd);
    }
}
