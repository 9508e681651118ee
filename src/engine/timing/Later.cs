namespace Crustworks.Engine.Timing;

/// <summary>Delayed calls. Those with an owner are dropped when its object is switched off; the others always come.</summary>
public static class Later
{
    public static Routine When(Wait wait, Action action)
    {
        var routine = new Routine(Call(wait, action));
        GameLoop.Current.Scheduler.Start(routine);
        return routine;
    }

    public static Routine After(float seconds, Action action) => When(Wait.Seconds(seconds), action);

    public static Routine AfterReal(float seconds, Action action) => When(Wait.RealSeconds(seconds), action);

    public static Routine After(this Component owner, float seconds, Action action) => owner.Run(Call(Wait.Seconds(seconds), action));

    public static Routine AfterReal(this Component owner, float seconds, Action action) => owner.Run(Call(Wait.RealSeconds(seconds), action));

    /// <summary>Lets a task run on unawaited. If it fails, the failure is logged like that of any callback.</summary>
    public static async void Detach(this Task task) => await task;

    private static Steps Call(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
