namespace Crustworks.Monetization;

/// <summary>Cash for a video: as much as the flying bubble was worth when the button came into view.</summary>
public sealed class RewardedCoinsOffer : RewardedIAPOffer
{
    private int _reward;

    public required FlyingCashReward _flyingCashReward { get; init; }

    public override void SetRewardAmount()
    {
        _reward = _flyingCashReward.GetFlyingCashReward();
        _headingText?.Text = $"${_reward}";
    }

    public override void OfferSuccessCallback()
    {
        base.OfferSuccessCallback();
        EventManager.SendResourceEventForSource(_reward, SourceType.RewardedVideo, _placementName.ToString());
        EventManager.RecordWatchedAd(AdPlacementForEvents.ExtraCoinAd);
        PlayerEconomySystem.Instance.AddCashStatic(_reward);
    }
}
