namespace Crustworks.Services;

/// <summary>Keeps the cloud events in the journal. It depends on nothing, so it is ready at once.</summary>
public sealed class LocalCloudAnalytics(EventJournal journal) : ICloudAnalytics
{
    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params EventParameter[] parameters) => journal.Record("cloud", "event", new { name, parameters });
}
