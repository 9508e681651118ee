using System.Globalization;

namespace Crustworks.Services;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>One remote value with its three readings. A missing or unreadable one reads as empty, 0 and false.</summary>
public readonly record struct RemoteValue(string Text)
{
    public long Whole => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? (long)number : 0;

    public bool Flag => bool.TryParse(Text, out bool flag) ? flag : Whole != 0;
}

/// <summary>Tuning values that can change without a new build. Fetched values are read only once they are activated.</summary>
public interface IRemoteConfiguration
{
    FetchStatus LastFetchStatus { get; }

    DateTime LastFetchTime { get; }

    /// <param name="cacheAge">Values younger than this are not fetched again.</param>
    Task FetchAsync(TimeSpan cacheAge);

    Task ActivateAsync();

    RemoteValue GetValue(string key);
}
