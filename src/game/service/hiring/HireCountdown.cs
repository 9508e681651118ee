namespace Crustworks.Service;

/// <summary>The two minutes that staff hired for a video serve. Whole seconds are counted in the save record, so a restart goes on from there.</summary>
public static class HireCountdown
{
    public const int Seconds = 120;

    /// <summary>Shows the time left until it is up. What then happens to the display and the hired hand is the caller's business.</summary>
    public static Steps Count(SceneObject timerObject, Label timerText, StaffSaveState record)
    {
        while (record.TimeServed < Seconds)
        {
            timerObject.Active = true;
            timerText.Text = TimeSpan.FromSeconds(Seconds - record.TimeServed).ToString(@"mm\:ss");
            yield return Wait.Seconds(1);
            record.TimeServed++;
        }
    }
}
