namespace com.vorbelt;

/// <summary>What the store sells. The save file stores the numbers, so never reorder them.</summary>
public enum StoreOffer
{
    RemoveAds,
    RemoveAdsPlusCash,
    ExclusiveOffer,
    CashPack1,
    CashPack2,
    IncomeBooster,
    SpeedBooster,
    BothBoosters,
    SpecialOfferRemoveAds,
    SpecialOfferRemoveAdsPlusCash,
    SpecialOfferExclusiveOffer,
    AdBreakRemoveAds,
    RemoveAdsFromStore,
    RemoveAdsPlusCashInGame,
    SecondDeliveryBoy,
    FlyingCash,
    CashPack3,
    CashPack4,
    CashPack5,
    VIPPack,
    Helper,
    x5OfflineEarnings,
    SecondCleaner,
    RemoveBannerAd,
}
