/*
 * Keeps a running total of play time in the preferences. The stored total is loaded at the start
 * and written back at quit with this run's seconds added, so the start has to come before the
 * quit. A separate loop can send numbered analytics events, with its count also held in the
 * preferences.
 */
namespace Crustworks.Core;

/// <summary>Adds each run's play time to a stored total at quit.</summary>
public sealed class IntervalCallback : Singleton<IntervalCallback>, IQuitListener
{
    public const string PlaytimeKey = "PreviousSessionPlaytime";

    private const string MinutesKey = "MinutesPassed";

    private float intervalSeconds;
    private float previousSessionPlaytime;

    public float intervalMinutes { get; init; } = 1;

    private static int minutesPassed
    {
        get => Preferences.GetInt(MinutesKey);
        set => Preferences.Set(MinutesKey, value);
    }

    /// <summary>
    /// The loaded total isn't changed, so a second call doesn't add the run twice: 120 stored and
    /// 30 played give 150.
    /// </summary>
    public void OnQuit() => SaveSessionPlaytime(previousSessionPlaytime + (float)Stage.SecondsInScene);

    /// <summary>Sends an event for every interval of play. The game doesn't run it.</summary>
    public Steps CallbackLoop(float initialWait)
    {
        yield return Wait.Seconds(initialWait);
        while (true)
        {
            OnIntervalReached();
            // The length is worked out in OnStarted, which must run before this wait.
            yield return Wait.Seconds(intervalSeconds);
        }
    }

    protected override void OnStarted()
    {
        intervalSeconds = intervalMinutes * 60;
        previousSessionPlaytime = Preferences.GetFloat(PlaytimeKey);
    }

    private static void SaveSessionPlaytime(float seconds)
    {
        Preferences.Set(PlaytimeKey, seconds);
        Preferences.Save();
    }

    private static void OnIntervalReached()
    {
        // The increment reads and writes the stored count before the name is built: after a stored
        // 4 comes Time_5min.
        string name = $"GameTime: Time_{++minutesPassed}min";
        GameLog.ShowMessage("Sending event: " + name);
        OutsideServices.Current.GameAnalytics.DesignEvent(name);
    }
}
