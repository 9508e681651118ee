namespace Crustworks.Services;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum ResourceFlow
{
    Source,
    Sink,
}

public enum AdAction
{
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}

public enum AdType
{
    Interstitial,
    RewardedVideo,
    Banner,
    AppOpen,
    Undefined,
}

/// <summary>The service that hears how the game is played.</summary>
public interface IGameAnalytics
{
    /// <summary>The service also writes what it hears to the log.</summary>
    bool Logs { get; set; }

    void Initialize();

    /// <summary>From now on the service counts the revenue of mediated impressions by itself.</summary>
    void SubscribeToImpressions();

    /// <summary>The parts of the name are separated by colons.</summary>
    void DesignEvent(string name);

    void ProgressionEvent(ProgressionStatus status, string first, string second);

    void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void BusinessEvent(string currency, int cents, string itemType, string itemId, string cartType);

    void AdEvent(AdAction action, AdType type, string network, string placement);

    /// <summary>Sets dimension 1, 2 or 3, by which later events can be grouped.</summary>
    void SetCustomDimension(int number, string value);
}
