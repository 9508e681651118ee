namespace com.vorbelt;

/// <summary>Where earned cash came from, for analytics.</summary>
public enum SourceType
{
    RewardedVideo,
    IAP,
    Ingame,
}
