/*
 * Turns each frame's length into game time, real time and a store of unspent game time. BeginFrame
 * feeds the store, and each successful TakeFixedStep takes one step from it, so what remains gives
 * StepFraction.
 */
namespace Crustworks.Engine.Timing;

internal sealed class ClockState
{
    /// <summary>Absorbs rounding, so that six frames of a sixtieth are a tenth of a second.</summary>
    public const double Slack = 1e-5;

    private double _unstepped;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public int Holds { get; set; }

    public float StepFraction => (float)Math.Clamp(_unstepped / Clock.FixedStep, 0, 1);

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        // Holds is a count, so overlapping holds work: game time resumes only when the last is
        // released.
        Delta = Holds > 0 ? 0 : seconds * Scale;
        Real += RealDelta;
        Now += Delta;
        _unstepped += Delta;
    }

    public bool TakeFixedStep()
    {
        if (_unstepped + Slack < Clock.FixedStep)
        {
            return false;
        }

        // Slack can let this go slightly below zero, which StepFraction clamps to 0.
        _unstepped -= Clock.FixedStep;
        return true;
    }
}
