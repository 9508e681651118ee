namespace Crustworks.Services;

public sealed record AttributionSetup(string AppToken, bool IsProduction = true, bool Logs = false, bool SendsInBackground = true);

public readonly record struct Revenue(double Amount, string Currency);

public sealed record AdRevenue(string Source, double Amount, string Currency, string AdUnit = "", string Placement = "", string Network = "");

/// <summary>The service that credits milestones and revenue to whatever brought the player. Its tokens never go into a log.</summary>
public interface IAttribution
{
    bool IsEnabled { get; }

    void Start(AttributionSetup setup);

    void TrackEvent(string token, Revenue? revenue = null);

    void TrackAdRevenue(AdRevenue revenue);
}
