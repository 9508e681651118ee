namespace Crustworks.Services;

/// <summary>The service behind app-open advertisements, apart from the mediation. Its notices may come from any thread.</summary>
public interface IAppOpenService
{
    event Action<AppState>? AppStateChanged;

    /// <summary>What analytics call this service.</summary>
    string Name { get; }

    void Initialise(Action done);

    /// <param name="done">Takes the advertisement, or the reason why there is none.</param>
    void Load(string adUnitId, Action<IAppOpenAd?, string?> done);
}

/// <summary>One loaded app-open advertisement, good for one showing.</summary>
public interface IAppOpenAd
{
    event Action<AdValue>? Paid;

    event Action? Clicked;

    event Action? Closed;

    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    string LoadResponse { get; }

    void Show();

    void Destroy();
}

/// <summary>What an advertisement earned, in millionths of a currency's unit.</summary>
public readonly record struct AdValue(long Millionths, string CurrencyCode)
{
    public float Amount => Millionths / 1_000_000f;
}

public enum AppState
{
    Background,
    Foreground,
}
