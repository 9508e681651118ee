/*
 * Holds the routines that are asleep and resumes the due ones on each Run. Start runs a routine at
 * once, so one that ends without sleeping is never listed.
 */
namespace Crustworks.Engine.Timing;

internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public int CountStartedBefore(double time) => _routines.Count(routine => routine.StartedAt < time);

    public void Start(Routine routine)
    {
        routine.Resume(GameLoop.Current.Time);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }
    }

    public void Run()
    {
        var time = GameLoop.Current.Time;
        // Resumed routines may start others, which extends the list here; IsDue holds those back
        // until a later frame.
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue(time))
            {
                _routines[i].Resume(time);
            }
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
