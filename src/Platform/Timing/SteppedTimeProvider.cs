/*
 * Keeps timers in a list and compares each one's due time, in seconds, with the clock passed in.
 * Nothing fires by itself: FireDueTimers has to be called. Disposing only marks a timer, and the
 * next sweep removes it.
 */
namespace Fivefold.Platform.Timing;

/// <summary>A time provider on one of the engine's clocks. Its timers fire when the frame loop asks, each at most once a frame.</summary>
internal sealed class SteppedTimeProvider(Func<double> now) : TimeProvider
{
    private readonly List<SteppedTimer> _timers = [];

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private double Now => now();

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    public void FireDueTimers()
    {
        // Timers created by a callback lie past count and wait for the next call.
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].FireIfDue();
        // Removal waits until after the loop, so that a callback that disposes timers shifts no
        // indexes.
        _timers.RemoveAll(static timer => timer.IsDisposed);
    }

    private sealed class SteppedTimer(SteppedTimeProvider provider, Action callback) : ITimer
    {
        private double _due;
        private double _period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, means never.
            _due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : provider.Now + dueTime.TotalSeconds;
            _period = period <= TimeSpan.Zero ? double.PositiveInfinity : period.TotalSeconds;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || !Interval.HasElapsed(provider.Now, _due))
                return;
            // Moved on before the callback, so that a Change made there stands. Counting from the
            // due time avoids drift: due at 1.0 with period 0.5, fired at 1.02, next at 1.5.
            // Without a period it becomes infinity.
            _due += _period;
            Log.Guard(callback);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
