namespace Crustworks.Services;

/// <summary>
/// Everything outside the game that it talks to. A new set holds the local implementations; a host or a test
/// replaces some with <c>with</c> and makes the result <see cref="Current"/> before the first frame.
/// </summary>
public sealed record OutsideServices
{
    public OutsideServices()
    {
        var journal = new EventJournal();
        GameAnalytics = new LocalGameAnalytics(journal);
        CloudAnalytics = new LocalCloudAnalytics(journal);
        Attribution = new LocalAttribution(journal);
    }

    public static OutsideServices Current { get => field ??= new(); set; }

    public IGameAnalytics GameAnalytics { get; init; }

    public ICloudAnalytics CloudAnalytics { get; init; }

    public IAttribution Attribution { get; init; }

    public IRemoteConfiguration RemoteConfiguration { get; init; } = new LocalRemoteConfiguration();

    public IHaptics Haptics { get; init; } = new NoHaptics();
}
