namespace Crustworks.Workbench;

/// <summary>Prints what happens in a playthrough, and keeps the figures that its pace is judged by. Times are the player's, advertisements included.</summary>
internal sealed class Timeline(HeadlessGame game)
{
    private const double EarlyGameSeconds = 15 * 60;

    private readonly double _start = Clock.Real;
    private double _lastProgress;
    private double _waited;
    private double? _lastAdvertisement;

    public double Seconds => Clock.Real - _start;

    public double SecondsSinceProgress => Seconds - _lastProgress;

    public double MinutesToTakeaway { get; private set; } = double.PositiveInfinity;

    public double MinutesToDriveThrough { get; private set; } = double.PositiveInfinity;

    public double MinutesToDineIn { get; private set; } = double.PositiveInfinity;

    /// <summary>Of the waits that began in the first quarter of an hour.</summary>
    public double LongestEarlyWait { get; private set; }

    public double LongestWait { get; private set; }

    public double ShortestAdvertisementGap { get; private set; } = double.PositiveInfinity;

    /// <summary>The fewest stars that were still on sale when a level with a gate was reached.</summary>
    public int FewestStarsToSpare { get; private set; } = int.MaxValue;

    public void Note(string what)
    {
        var (time, income) = (TimeSpan.FromSeconds(Seconds), game.Scene.Boosts.IncomeLabel.Text);
        Console.WriteLine($@"{time:h\:mm\:ss}  waited {_waited,3:0} s  {game.Save.LevelStars,3} stars  {income,10}  {what}");
    }

    /// <summary>There was nothing to buy or claim.</summary>
    public void Wait(double seconds)
    {
        _waited += seconds;
        LongestWait = Math.Max(LongestWait, _waited);
        if (_lastProgress < EarlyGameSeconds)
        {
            LongestEarlyWait = Math.Max(LongestEarlyWait, _waited);
        }
    }

    public void Progress(string what)
    {
        Note(what);
        (_lastProgress, _waited) = (Seconds, 0);
        MinutesToTakeaway = FirstTime(game.Save.IsTakeawayUnlocked, MinutesToTakeaway);
        MinutesToDriveThrough = FirstTime(game.Save.IsDriveThroughUnlocked, MinutesToDriveThrough);
        MinutesToDineIn = FirstTime(game.Save.IsDineInUnlocked, MinutesToDineIn);
    }

    public void LevelUp(int starsToSpare)
    {
        Progress($"reached level {game.Save.Level}");
        if (game.Save.Level <= game.Scene.Factory.Lines[^1].Upgradable._requiredLevel)
        {
            FewestStarsToSpare = Math.Min(FewestStarsToSpare, starsToSpare);
        }
    }

    public void Advertisement()
    {
        ShortestAdvertisementGap = Math.Min(ShortestAdvertisementGap, Seconds - _lastAdvertisement ?? double.PositiveInfinity);
        _lastAdvertisement = Seconds;
    }

    private double FirstTime(bool hasHappened, double minutes) => hasHappened ? Math.Min(minutes, Seconds / 60) : minutes;
}
