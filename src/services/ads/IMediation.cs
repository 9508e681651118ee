namespace Crustworks.Services;

/// <summary>The advertising mediation service. Its notices arrive on the main loop.</summary>
public interface IMediation
{
    /// <summary>Raised once, some time after <see cref="Initialise"/>.</summary>
    event Action? Ready;

    /// <summary>What analytics call this service.</summary>
    string Name { get; }

    bool IsInitialised { get; }

    bool VerboseLogging { get; set; }

    bool UserConsents { get; set; }

    /// <summary>The GDPR's consent rules apply to this player.</summary>
    bool UserIsUnderConsentRules { get; }

    IFullScreenAds Interstitials { get; }

    IFullScreenAds RewardedVideos { get; }

    IAdViews Banners { get; }

    IAdViews MediumRectangles { get; }

    void Initialise();

    /// <param name="done">Takes the error's message, or null when the form was answered.</param>
    void ShowConsentForm(Action<string?> done);

    void ShowDebugger();
}

/// <summary>Interstitials or rewarded videos. Each load is good for one showing.</summary>
public interface IFullScreenAds
{
    event Action<AdNotice>? Noticed;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string placement);
}

/// <summary>Banners or medium rectangles: views that stay on the screen and refresh themselves.</summary>
public interface IAdViews
{
    event Action<AdNotice>? Noticed;

    void Create(string adUnitId, AdViewPosition position);

    void SetExtraParameter(string adUnitId, string key, string value);

    void SetBackground(string adUnitId, Colour colour);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}

/// <summary>Three rows of three, from the top left.</summary>
public enum AdViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
