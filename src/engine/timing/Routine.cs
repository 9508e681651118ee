/*
 * Drives an iterator of waits, with a stack for nested steps. Resume runs it until it sleeps, ends
 * or is stopped; IsDue then tells when its wait is over, by game or real time.
 */
namespace Crustworks.Engine.Timing;

/// <summary>The handle of running steps. A routine may stop itself: it then ends at its next wait.</summary>
public sealed class Routine
{
    private Steps _steps;
    private Stack<Steps>? _callers;
    private long _sleptInFrame;
    private double _wakeAt;
    private bool _isReal;

    internal Routine(Steps steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    internal double StartedAt { get; } = Clock.Now;

    public void Stop() => IsRunning = false;

    /// <summary>
    /// The frame check makes even a zero-length wait last until a later frame. Such a wait still
    /// ends while game time is held, since Now has already reached _wakeAt.
    /// </summary>
    internal bool IsDue(ClockState time) =>
        IsRunning && time.Frame > _sleptInFrame && (_isReal ? time.Real : time.Now) + ClockState.Slack >= _wakeAt;

    internal void Resume(ClockState time)
    {
        try
        {
            while (IsRunning && !Step(time))
            {
            }
        }
        catch (Exception failure)
        {
            // A failure in nested steps ends the whole routine; the callers on the stack are not
            // resumed.
            IsRunning = false;
            Log.Exception(failure);
        }
    }

    /// <summary>True when the routine has gone to sleep.</summary>
    private bool Step(ClockState time)
    {
        if (!_steps.MoveNext())
        {
            if (_callers is { Count: > 0 })
            {
                _steps = _callers.Pop();
            }
            else
            {
                IsRunning = false;
            }

            // False makes Resume loop again, so a caller goes on in the same frame in which its
            // inner steps ended.
            return false;
        }

        var wait = _steps.Current;
        if (wait.Inner is { } inner)
        {
            (_callers ??= new()).Push(_steps);
            _steps = inner;
            return false;
        }

        (_sleptInFrame, _isReal) = (time.Frame, wait.IsReal);
        _wakeAt = (_isReal ? time.Real : time.Now) + wait.Length;
        return true;
    }
}
