namespace BrevantSDK.Data;

/// <summary>What the outside services know this game by. An empty identifier switches its service off.</summary>
public sealed record IDs
{
    public string Platform { get; init; } = "";

    public string GameName { get; init; } = "";

    public string BundleID { get; init; } = "";

    public string MobileAdsAppID { get; init; } = "";

    public string AppOpenAdID { get; init; } = "";

    public string BannerAdID { get; init; } = "";

    public string MRECAdID { get; init; } = "";

    public string InterstitialAdID { get; init; } = "";

    public string RewardedVideoAdID { get; init; } = "";

    public string GameEventsKey { get; init; } = "";

    public string GameEventsSecretKey { get; init; } = "";

    public string AttributionAppID { get; init; } = "";

    public string PurchaseServiceAPIKey { get; init; } = "";

    /// <summary>The colour to show an identifier in: red while it is missing.</summary>
    public static Colour GetColor(string? text) => string.IsNullOrEmpty(text) ? Colour.Red : new Colour(0, 1, 1);
}
