namespace Crustworks.Services;

/// <summary>Keeps attribution events in the journal, without their tokens, once it has been started.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttribution
{
    public bool IsEnabled { get; private set; }

    public void Start(AttributionSetup setup)
    {
        IsEnabled = true;
        Record("start", new { setup.IsProduction });
    }

    public void TrackEvent(string token, Revenue? revenue = null) => Record("event", new { revenue });

    public void TrackAdRevenue(AdRevenue revenue) => Record("ad revenue", revenue);

    private void Record(string kind, object details)
    {
        if (IsEnabled)
        {
            journal.Record("attribution", kind, details);
        }
    }
}
