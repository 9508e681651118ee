/*
 * Turns each game event into a kind and a small details object, and passes both to the private
 * Record. That writes to the journal under the service name "game", and to the log as well when
 * Logs is on. No call depends on Initialize, which only adds a "start" entry.
 */
namespace Crustworks.Services;

/// <summary>Keeps the game's events in the journal. Nothing leaves the machine.</summary>
public sealed class LocalGameAnalytics(EventJournal journal) : IGameAnalytics
{
    public bool Logs { get; set; }

    public void Initialize() => Record("start");

    public void SubscribeToImpressions() => Record("impressions");

    public void DesignEvent(string name) => Record("design", new { name });

    public void ProgressionEvent(ProgressionStatus status, string first, string second) => Record("progression", new { status, first, second });

    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Record("resource", new { flow, currency, amount, itemType, itemId });

    public void BusinessEvent(string currency, int cents, string itemType, string itemId, string cartType) =>
        Record("business", new { currency, cents, itemType, itemId, cartType });

    public void AdEvent(AdAction action, AdType type, string network, string placement) => Record("ad", new { action, type, network, placement });

    public void SetCustomDimension(int number, string value) => Record("dimension", new { number, value });

    /// <summary>
    /// The details passed in are new anonymous objects, whose properties are read-only, which suits
    /// a journal that serialises them later.
    /// </summary>
    private void Record(string kind, object? details = null)
    {
        journal.Record("game", kind, details);
        if (Logs)
        {
            // DesignEvent("a:b") logs "Game analytics: design { name = a:b }".
            Log.Info($"Game analytics: {kind} {details}");
        }
    }
}
