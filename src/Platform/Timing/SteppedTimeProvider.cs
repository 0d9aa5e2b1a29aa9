namespace Fivefold.Platform.Timing;

/// <summary>A time provider that moves only when the frame loop advances it. A timer fires at most once a frame.</summary>
internal sealed class SteppedTimeProvider : TimeProvider
{
    private readonly List<SteppedTimer> _timers = [];
    private double _now;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(_now * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    public void AdvanceTo(double now)
    {
        _now = now;
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].FireIfDue();
        _timers.RemoveAll(static timer => timer.IsDisposed);
    }

    private sealed class SteppedTimer(SteppedTimeProvider provider, Action callback) : ITimer
    {
        private double _due;
        private double _period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : provider._now + dueTime.TotalSeconds;
            _period = period <= TimeSpan.Zero ? double.PositiveInfinity : period.TotalSeconds;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || !Interval.HasElapsed(provider._now, _due))
                return;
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
