/*
 * Member names go into the analytics texts as they stand, and each member has its own key in
 * AdPlacementPrefs.
 */
namespace AdEventsSystem;

/// <summary>Which advertisement was watched.</summary>
public enum AdPlacementForEvents
{
    AutoInterstitialAd,
    FlyingRewardAd,
    SpeedBoosterAd,
    IncomeBoosterAd,
    InGameCashAd,
    TemporaryDeliveryBoyAd,
    TemporaryHelperAd,
    LevelUpDoubleRewardAd,
    TemporaryCleanerAd,
    X2OfflineEarningsAd,
    ExtraCoinAd,
}
