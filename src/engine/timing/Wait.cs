using System.Runtime.CompilerServices;

namespace Crustworks.Engine.Timing;

/// <summary>
/// A pause that a routine yields, or an asynchronous method awaits. Each lasts at least until the next frame.
/// Prefer routines for anything that belongs to an object: an await goes on when its object is switched off.
/// </summary>
public readonly struct Wait
{
    private Wait(float length, bool isReal, Steps? inner) => (Length, IsReal, Inner) = (length, isReal, inner);

    public static Wait Frame => default;

    internal float Length { get; }

    internal bool IsReal { get; }

    internal Steps? Inner { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Runs other steps to their end, starting at once.</summary>
    public static Wait For(Steps steps) => new(0, false, steps);

    public static Wait Until(Func<bool> condition)
    {
        return For(Poll(condition));

        static Steps Poll(Func<bool> condition)
        {
            while (!condition())
            {
                yield return Frame;
            }
        }
    }

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public void OnCompleted(Action continuation) => Later.When(wait, continuation);

        public void GetResult()
        {
        }
    }
}
