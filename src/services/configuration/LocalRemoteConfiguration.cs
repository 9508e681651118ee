/*
 * Keeps tuning values as text in two dictionaries, one fetched and one active. FetchAsync reads
 * both files into the first, ActivateAsync makes that the active one, and GetValue reads only the
 * active one. The work is done before each call returns its finished task.
 */
using System.Text.Json;

namespace Crustworks.Services;

/// <summary>"Fetches" the shipped file, and over it, key by key, a file of the same name in the data folder.</summary>
public sealed class LocalRemoteConfiguration : IRemoteConfiguration
{
    public const string FileName = "RemoteConfig.json";

    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime LastFetchTime { get; private set; }

    public Task FetchAsync(TimeSpan cacheAge)
    {
        // Only a success counts as cached: after a failure the next call reads the files again,
        // whatever cacheAge is.
        if (LastFetchStatus == FetchStatus.Success && Clock.UtcNow - LastFetchTime < cacheAge)
        {
            return Task.CompletedTask;
        }

        try
        {
            // Fills a new dictionary, so a failure halfway leaves the earlier fetched and active
            // values as they were.
            var values = new Dictionary<string, string>();
            ReadInto(values, Folders.Asset(FileName));
            // With {"a":1,"b":2} shipped and {"b":3} in the data folder, a reads "1" and b reads
            // "3".
            ReadInto(values, Folders.Data(FileName));
            (_fetched, LastFetchStatus, LastFetchTime) = (values, FetchStatus.Success, Clock.UtcNow);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"{FileName} could not be read: {failure.Message}");
            LastFetchStatus = FetchStatus.Failure;
        }

        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    public RemoteValue GetValue(string key) => new(_active.GetValueOrDefault(key, ""));

    private static void ReadInto(Dictionary<string, string> values, string path)
    {
        if (SafeFile.ReadText(path) is not { } text)
        {
            return;
        }

        using var document = JsonDocument.Parse(text);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            // ToString gives a string without its quotes, and true as "True", which
            // RemoteValue.Flag can parse.
            values[member.Name] = member.Value.ToString();
        }
    }
}
