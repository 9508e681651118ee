namespace Crustworks.Engine.Timing;

/// <summary>Game time is scaled and can be held; real time is not. Both stand still without focus; the wall clock never does.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Seconds of game time since launch.</summary>
    public static double Now => State.Now;

    /// <summary>This frame's length in game time.</summary>
    public static float Delta => State.Delta;

    public static double Real => State.Real;

    public static float RealDelta => State.RealDelta;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value;
    }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => State.StepFraction;

    public static DateTime UtcNow => GameLoop.Current.Host.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => GameLoop.Current.Host.WallClock.GetLocalNow().DateTime;

    private static ClockState State => GameLoop.Current.Time;
}

/// <summary>Stops game time, whatever its scale, for as long as it is enabled.</summary>
public sealed class GameTimeHold : Component
{
    protected override void OnEnabled() => GameLoop.Current.Time.Holds++;

    protected override void OnDisabled() => GameLoop.Current.Time.Holds--;
}
