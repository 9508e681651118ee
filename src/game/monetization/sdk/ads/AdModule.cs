namespace BrevantSDK.Modules.Ads;

/// <summary>What every advertisement format has: an ad unit, and a report to game analytics at each step.</summary>
public abstract class AdModule(AdType type) : Component
{
    private const int MostDoublings = 6;

    private int _retryAttempt;

    protected string AdUnitId { get; set; } = "";

    protected bool HasAdUnit => AdUnitId.Length > 0;

    protected void Report(AdAction action, string source = "", string placement = "") =>
        OutsideServices.Current.GameAnalytics.AdEvent(action, type, source, placement);

    protected void Report(AdAction action, AdInfo info) => Report(action, info.Network, info.Placement);

    /// <summary>Loads again after 2, 4, 8 and so on up to 64 seconds, by the number of failures in a row.</summary>
    protected void RetryLater(Action load) => this.After(1 << Math.Min(MostDoublings, ++_retryAttempt), load);

    protected void ForgetFailures() => _retryAttempt = 0;
}
