/*
 * Queues callbacks posted from any thread and runs them on whichever thread calls RunPosted. Enter
 * installs this context on the calling thread, and disposing the returned scope puts the previous
 * one back.
 */
using System.Collections.Concurrent;

namespace Crustworks.Engine.Timing;

/// <summary>Brings awaited tasks and notices from other threads back to the frame.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPosted()
    {
        // The count is read once, so a callback that posts again waits for the next call instead
        // of keeping this loop going.
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var post); left--)
        {
            Log.Guard(post, static p => p.Callback(p.State));
        }
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
