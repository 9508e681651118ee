namespace Crustworks.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A named text or number that goes with an event.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>The service that hears about revenue. Remote configuration waits until it is ready.</summary>
public interface ICloudAnalytics
{
    Task<DependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name, params EventParameter[] parameters);
}
