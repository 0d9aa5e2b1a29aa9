using System.Collections.Concurrent;

namespace Fivefold.Platform.Routines;

/// <summary>Brings the continuations of awaited tasks back to the frame loop, in the order in which they became due.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _pending = new();

    public override void Post(SendOrPostCallback callback, object? state) => _pending.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next call, so a task that keeps yielding can't hold the frame.</summary>
    public void RunPending()
    {
        for (var count = _pending.Count; count > 0 && _pending.TryDequeue(out var work); count--)
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
