using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrevantSDK.Modules.Settings;

/// <summary>The service layer's switches and identifiers, from <c>assets/SDKSettings.json</c>.</summary>
public sealed record SDKSettings
{
    public const string AssetName = "SDKSettings";

    private static SDKSettings? _instance;

    /// <summary>The shipped settings, or the defaults when there are none. A host may put others in their place before the loading scene.</summary>
    public static SDKSettings Instance
    {
        get => _instance ??= Parse(Folders.ReadAsset(AssetName + ".json"));
        set => _instance = value;
    }

    public string _version { get; set; } = "1.0";

    public int _buildNumber { get; init; } = 1;

    public bool _remoteConfigEnabled { get; init; }

    public bool _sdkLogs { get; init; } = true;

    public bool _deviceConsole { get; init; } = true;

    public bool _mediationDebugger { get; init; }

    public bool _internetRequired { get; init; }

    public bool _useBannerBackgroundColor { get; init; } = true;

    public BannerColor _bannerColor { get; init; } = BannerColor.Black;

    public BannerPosition _bannerPosition { get; init; } = BannerPosition.BottomCenter;

    public MrecPosition _mrecPosition { get; init; } = MrecPosition.TopLeft;

    public IDs _gameIds { get; init; } = new();

    public IReadOnlyList<InAppPackage> _androidInAppIdentifiers { get; init; } = [];

    public string Platform => _gameIds.Platform;

    public string BundleID => _gameIds.BundleID;

    public string Version => _version;

    public int BuildNumber => _buildNumber;

    public bool RemoteConfigEnabled => _remoteConfigEnabled;

    public bool InternalLogs => _sdkLogs;

    public bool DeviceConsole => _deviceConsole;

    public bool MediationDebugger => _mediationDebugger;

    public bool InternetRequired => _internetRequired;

    public bool UseBannerBackgroundColor => _useBannerBackgroundColor;

    public BannerColor BannerColor => _bannerColor;

    public BannerPosition BannerPosition => _bannerPosition;

    public MrecPosition MrecPosition => _mrecPosition;

    public IDs GameIDs => _gameIds;

    /// <summary>No setting turns advertising off as a whole. Each format goes with its identifier.</summary>
    public bool EnableAds => true;

    public bool AppOpenAdEnabled => _gameIds.AppOpenAdID.Length > 0;

    public bool BannerAdEnabled => _gameIds.BannerAdID.Length > 0;

    public bool MRECAdEnabled => _gameIds.MRECAdID.Length > 0;

    public bool InterstitialAdEnabled => _gameIds.InterstitialAdID.Length > 0;

    public bool RewardedAdEnabled => _gameIds.RewardedVideoAdID.Length > 0;

    public bool GameEventsEnabled => _gameIds.GameEventsKey.Length > 0;

    public bool AttributionEnabled => _gameIds.AttributionAppID.Length > 0;

    public bool InAppsEnabled => _gameIds.PurchaseServiceAPIKey.Length > 0;

    /// <summary>The store's products. A position in this list is the index that every store operation takes.</summary>
    public IReadOnlyList<InAppPackage> GetInApps => _androidInAppIdentifiers;

    /// <summary>Text that is missing, or is not settings, gives the defaults.</summary>
    public static SDKSettings Parse(string? json)
    {
        try
        {
            var options = new JsonSerializerOptions { Converters = { new JsonStringEnumConverter() }, RespectNullableAnnotations = true };
            return JsonSerializer.Deserialize<SDKSettings>(json ?? "null", options) ?? new();
        }
        catch (JsonException failure)
        {
            // Not through the service layer's log, whose switch is one of these settings.
            Log.Error($"{AssetName} could not be read: {failure.Message}");
            return new();
        }
    }

    public void SetPrice(StoreProduct product)
    {
        if (GetInApps.FirstOrDefault(entry => entry.ID == product.Id) is { } entry)
        {
            (entry.Price, entry.CurrencyCode, entry.PriceString) = (product.Price, product.CurrencyCode, product.PriceText);
            SDKLogs.ShowMessage("In App Package Found with ID: " + product.Id + " and Price: " + product.PriceText);
        }
    }

    /// <summary>Makes the game-analytics service as talkative as the service layer.</summary>
    public void SetLogLevel() => OutsideServices.Current.GameAnalytics.Logs = _sdkLogs;

    /// <summary>Stamps today's date as the version.</summary>
    public void SetByDate()
    {
        _version = Clock.LocalNow.ToString("y.M.d", CultureInfo.InvariantCulture);
        SDKLogs.ShowMessage("Please Update Project to apply changes in Player Settings!");
    }
}
