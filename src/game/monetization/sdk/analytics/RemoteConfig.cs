/*
 * Fetches and activates remote values, and lets readers wait for the outcome. Init starts the
 * fetch without waiting for it, and GetValue may be called before it has ended. Two flags separate
 * the states: _fetchComplete says that the attempt is over, RemoteConfigReady that it succeeded.
 */
namespace BrevantSDK.Modules.RemoteConfig;

/// <summary>Fetches the remote values once a run, and answers reads when that fetch is over.</summary>
public sealed class RemoteConfig : Component
{
    public const float SecondsBetweenPolls = 0.1f;

    /// <summary>
    /// Also set after a failed fetch, so that readers stop waiting and get their default.
    /// </summary>
    private bool _fetchComplete;

    /// <summary>The fetched values are active.</summary>
    public bool RemoteConfigReady { get; private set; }

    private static IRemoteConfiguration Service => OutsideServices.Current.RemoteConfiguration;

    public void Init()
    {
        SDKLogs.ShowMessage("Initializing Remote Config");
        Fetch().Detach();
    }

    /// <typeparam name="T">A bool, a text, or a float, which is read as a whole number.</typeparam>
    public async Task<T?> GetValue<T>(string key, T defaultValue)
    {
        // A wait that ends with false gives the type's empty value, not defaultValue; defaultValue
        // is the answer to a failed fetch.
        if (!await Tasks.Until(() => _fetchComplete, SecondsBetweenPolls))
        {
            return default;
        }

        if (!RemoteConfigReady)
        {
            SDKLogs.ShowWarning("Remote Config not ready yet!");
            return defaultValue;
        }

        var value = Service.GetValue(key);
        // Unboxing needs the exact type, so the whole number is turned into a float before it is
        // boxed: 3 comes back as 3.0. An unsupported T throws only here, once values are active;
        // after a failed fetch it gets its default.
        return typeof(T) == typeof(bool) ? (T)(object)value.Flag
            : typeof(T) == typeof(float) ? (T)(object)(float)value.Whole
            : typeof(T) == typeof(string) ? (T)(object)value.Text
            : throw new NotSupportedException("T must be bool, float, or string");
    }

    private async Task Fetch()
    {
        // Each step runs only if the one before it succeeded, so RemoteConfigReady is set only
        // after both fetch and activation.
        if (!await Tasks.Finishes(Service.FetchAsync(TimeSpan.Zero)))
        {
            SDKLogs.ShowWarning("Fetch hasn't finished.");
        }
        else if (Service.LastFetchStatus != FetchStatus.Success)
        {
            SDKLogs.ShowWarning($"FetchComplete was unsuccessful\nLastFetchStatus: {Service.LastFetchStatus}");
        }
        else if (await Tasks.Finishes(Service.ActivateAsync()))
        {
            RemoteConfigReady = true;
            SDKLogs.ShowMessage($"Remote Config data loaded and ready for use. Last fetch time {Service.LastFetchTime}.");
        }

        // Set last and on every branch: a reader released by this flag must find RemoteConfigReady
        // already final.
        _fetchComplete = true;
    }
}
