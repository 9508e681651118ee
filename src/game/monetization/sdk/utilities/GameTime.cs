namespace BrevantSDK.Utilites;

/// <summary>The total of game time over all launches, in whole seconds.</summary>
public sealed class GameTime : Component, IFocusListener, IQuitListener
{
    private TimeSpan _gameTime;
    private double _lastRecord;

    /// <summary>The total without its whole days.</summary>
    public string TimeDisplay => $"{_gameTime.Hours}h {_gameTime.Minutes}m {_gameTime.Seconds}s";

    public string GetPlayTime => _gameTime.ToString("c");

    public double GetPlayTimeSeconds
    {
        get
        {
            if (!GameLoop.Current.IsRunning)
            {
                return 0;
            }

            Record();
            return _gameTime.TotalSeconds;
        }
    }

    public void Init()
    {
        _gameTime = SDKPrefsHandler.SDKGameTime ?? TimeSpan.Zero;
        Record();
    }

    public void PrintSeconds() => SDKLogs.ShowMessage($"{_gameTime.TotalSeconds}");

    public void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            Record();
        }
    }

    /// <summary>A window can be closed without ever losing focus.</summary>
    public void OnQuit() => Record();

    private void Record()
    {
        double now = Math.Round(Clock.Now);
        _gameTime += TimeSpan.FromSeconds(now - _lastRecord);
        _lastRecord = now;
        SDKPrefsHandler.SDKGameTime = _gameTime;
    }
}
