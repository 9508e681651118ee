namespace BrevantSDK.Data;

/// <summary>Where a rewarded video is asked for. The name is what the mediation service is told.</summary>
public enum RewardedPlacementName
{
    DoubleCoin,
    ExtraCoin,
    Claim,
    UnlockItem,
    UnlockLevel,
    SkipLevel,
    ReviveHealth,
    ReviveTime,
    BonusLevel,
    Retry,
    FlyingReward,
    IncomeDoublerPowerUp,
    SpeedDoublerPowerUp,
    TemporaryDeliveryBoy,
    TemporaryHelper,
    LevelUpDoubleReward,
    x2OfflineEarnings,
    TemporaryCleaner,
    InGameCashButton,
}
