namespace com.vorbelt;

/// <summary>How an offer is paid for.</summary>
public enum OfferType
{
    RewardedVideo,
    IAP,
}
