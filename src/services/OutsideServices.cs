namespace Crustworks.Services;

/// <summary>
/// Everything outside the game that it talks to. A new set holds the local implementations that need no screen, and
/// content adds the others. A host or a test replaces some with <c>with</c> and makes the result <see cref="Current"/> before the first frame.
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

    public static OutsideServices Current { get => field ?? throw new InvalidOperationException("The host has supplied no services."); set; }

    public IGameAnalytics GameAnalytics { get; init; }

    public ICloudAnalytics CloudAnalytics { get; init; }

    public IAttribution Attribution { get; init; }

    public IRemoteConfiguration RemoteConfiguration { get; init; } = new LocalRemoteConfiguration();

    public required IMediation Mediation { get; init; }

    public required IAppOpenService AppOpen { get; init; }

    public required IStore Store { get; init; }

    public required IReviewService Reviews { get; init; }

    public INetwork Network { get; init; } = new SystemNetwork();

    public IBrowser Browser { get; init; } = new SystemBrowser();

    public IHaptics Haptics { get; init; } = new NoHaptics();
}
