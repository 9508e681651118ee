/*
 * Saves the end of the offer as a point in time, and works out the rest from the clock on each
 * pass instead of counting seconds. The countdown therefore goes on while the game is closed, and
 * OnStarted picks it up again if the saved flag is set.
 */
namespace Crustworks.Monetization;

/// <summary>Counts down the special offer's day by the wall clock. It belongs on an object that stays active.</summary>
public sealed class ExclusivePackTimer : Component
{
    private const int OfferHours = 24;

    private Routine? _loop;

    public required Label timerText { get; init; }
    public required Label timerText2 { get; init; }

    /// <summary>An end that can't be read counts as one that has passed.</summary>
    private static TimeSpan Remaining => SaveDates.TryRead(SaveData.Instance.TargetTime, out var end) ? end - Clock.LocalNow : TimeSpan.Zero;

    public void StartSpecialOfferTimer()
    {
        SaveData.Instance.IsSpecialOfferTimerRunning = true;
        SaveData.Instance.TargetTime = SaveDates.Write(Clock.LocalNow.AddHours(OfferHours));
        StartLoop();
    }

    public void ResetTimer()
    {
        UiManager.Instance.HideSpecialOffersButton();
        SaveData.Instance.IsSpecialOfferTimerRunning = false;
    }

    protected override void OnStarted()
    {
        if (SaveData.Instance.IsSpecialOfferTimerRunning)
        {
            StartLoop();
        }
    }

    private void StartLoop()
    {
        // Keeps a restart from leaving two loops that write the same labels.
        _loop?.Stop();
        _loop = Run(TimerLoop());
    }

    private Steps TimerLoop()
    {
        // If the end passed while the game was closed, the body never runs and the offer is reset
        // at once.
        for (var remaining = Remaining; remaining > TimeSpan.Zero; remaining = Remaining)
        {
            DisplayTime(remaining);
            yield return Wait.Seconds(1);
        }

        ResetTimer();
    }

    /// <summary>
    /// TotalHours keeps a full day as 24:00:00, where Hours would show 00.
    /// </summary>
    private void DisplayTime(TimeSpan remaining) =>
        timerText.Text = timerText2.Text = $"{(int)remaining.TotalHours:D2}:{remaining.Minutes:D2}:{remaining.Seconds:D2}";
}
