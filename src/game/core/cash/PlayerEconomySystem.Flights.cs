namespace Crustworks.Core;

// Callers pay a reward in a flight's callback. All flights share one set of icons, so a new one lands the last at once.
public sealed partial class PlayerEconomySystem
{
    private const float BurstShare = 0.3f;
    private const float HomingShare = 0.5f;
    private const float StaggerShare = 0.2f * 0.2f;
    private const float BurstScale = 0.5f;
    private const float HomingScale = 1.2f;
    private const float HopHeight = 50;

    private static readonly Vector2 BurstSpread = new(25, 50);
    private static readonly Vector2 HopSpread = new(100, 5);

    private readonly List<Picture> _cashObjects = [];
    private Routine? _rewardCashRoutine;
    private Sequence? _scatterFlight;
    private Action? _onArrival;

    /// <summary>Where a sequential flight ends. The flight switches it on.</summary>
    public required Element _cashEndPoint { get; init; }

    /// <summary>Where a scatter flight ends.</summary>
    public required Element _cashEndPointRect { get; init; }

    public required Element _cashImagesParent { get; init; }

    /// <summary>Makes one cash icon.</summary>
    public required Func<Picture> cashObject { get; init; }

    public required int _defaultObjectsCount { get; init; }

    /// <summary>Sends the icons to the counter one after another. The callback runs exactly once.</summary>
    public void RewardCash(Element startPoint, float totalTime, float tweenTime, Action? callback)
    {
        LandFlights();
        _onArrival = callback;
        _rewardCashRoutine = Run(FlyInSequence(startPoint, totalTime, tweenTime));
    }

    /// <summary>Bursts the icons out, then sweeps them to the counter. The callback runs exactly once.</summary>
    /// <param name="tweenTime">Not used: every stage is a share of the total time.</param>
    public void RewardCashModern(Element startPoint, float totalTime, float tweenTime, Action? callback)
    {
        LandFlights();
        _onArrival = callback;
        float burst = BurstShare * totalTime, homing = HomingShare * totalTime;
        var flight = _scatterFlight = new Sequence(_cashImagesParent);
        for (int i = 0; i < _cashObjects.Count; i++)
        {
            var icon = _cashObjects[i];
            Launch(icon, startPoint, scale: 0);
            float stagger = StaggerShare * totalTime * (totalTime / _cashObjects.Count * i);
            flight
                .At(0, icon.SlideTo(Near(icon.Offset, BurstSpread), burst))
                .At(0, icon.ScaleTo(BurstScale, burst))
                .At(burst, icon.JumpLocallyTo(new(Near(icon.Offset, HopSpread), 0), HopHeight, burst))
                .At(2 * burst + stagger, icon.SlideTo(icon.OffsetOf(_cashEndPointRect.CanvasPosition), homing).Eased(Ease.InOutSine))
                .At(2 * burst, icon.ScaleTo(HomingScale, homing).Eased(Ease.InOutSine))
                .At(2 * burst + stagger, icon.FadeTo(0, homing).Eased(Ease.InOutSine));
        }

        flight.Then(Land);

        static Vector2 Near(Vector2 point, Vector2 spread) => point + spread * new Vector2(Chance.Between(-1, 1), Chance.Between(-1, 1));
    }

    private static void Launch(Picture icon, Element startPoint, float scale)
    {
        (icon.Alpha, icon.Scale, icon.Active) = (1, new Vector3(scale), true);
        icon.CanvasPosition = startPoint.CanvasCentre;
    }

    private void MakeIcons()
    {
        while (_cashObjects.Count < _defaultObjectsCount)
        {
            var icon = cashObject();
            icon.Active = false;
            _cashObjects.Add(_cashImagesParent.Add(icon));
        }
    }

    private Steps FlyInSequence(Element startPoint, float totalTime, float tweenTime)
    {
        _cashEndPoint.Active = true;
        foreach (var icon in _cashObjects)
        {
            Launch(icon, startPoint, scale: 1);
            icon.SlideTo(icon.OffsetOf(_cashEndPoint.CanvasPosition), tweenTime);
            yield return Wait.Seconds(totalTime / _cashObjects.Count);
        }

        Land();
    }

    private void LandFlights()
    {
        // A callback may start a flight of its own.
        do
        {
            Land();
        }
        while (_rewardCashRoutine is not null || _scatterFlight is not null);
    }

    private void Land()
    {
        _rewardCashRoutine?.Stop();
        _scatterFlight?.Kill();
        foreach (var icon in _cashObjects)
        {
            icon.KillTweens();
            icon.Active = false;
        }

        var arrival = _onArrival;
        (_rewardCashRoutine, _scatterFlight, _onArrival) = (null, null, null);
        arrival?.Invoke();
    }
}
