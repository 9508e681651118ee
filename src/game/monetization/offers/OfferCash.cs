namespace Crustworks.Monetization;

/// <summary>The cash in each offer. The grant and the card that promises it both read it here.</summary>
public static class OfferCash
{
    public static int Of(StoreOffer offer) => offer switch
    {
        StoreOffer.RemoveAdsPlusCash or StoreOffer.CashPack1 => 40_000,
        StoreOffer.SpecialOfferRemoveAdsPlusCash or StoreOffer.RemoveAdsPlusCashInGame => 50_000,
        StoreOffer.CashPack2 => 120_000,
        StoreOffer.CashPack3 => 250_000,
        StoreOffer.ExclusiveOffer or StoreOffer.SpecialOfferExclusiveOffer => 500_000,
        StoreOffer.CashPack4 => 700_000,
        StoreOffer.VIPPack => 1_000_000,
        StoreOffer.CashPack5 => 3_000_000,
        _ => 0,
    };
}
