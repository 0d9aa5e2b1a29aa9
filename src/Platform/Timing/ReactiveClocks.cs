/*
 * Runs R3's time and frame operators from an engine's frame loop. The static constructor installs
 * providers that look up Engine.Current on each call, so a timer or work item joins the engine
 * that is current when it is made. Advance then fires that engine's due timers and steps its frame
 * work once.
 */
using R3;

namespace Fivefold.Platform.Timing;

/// <summary>Puts R3's timers and frame operators on one engine's clock.</summary>
public sealed class ReactiveClocks(Clock clock)
{
    private readonly SteppedTimeProvider _gameTime = new(() => clock.Now);
    private readonly List<IFrameRunnerWorkItem> _frameWork = [];

    // R3's defaults are process-wide, so they only forward to whichever engine is current.
    static ReactiveClocks()
    {
        ObservableSystem.DefaultTimeProvider = new CurrentGameTime();
        ObservableSystem.DefaultFrameProvider = new CurrentFrames();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    internal void Advance()
    {
        _gameTime.FireDueTimers();

        // Work that the timers above registered runs now; work registered inside the loop lies
        // past count and waits for the next call.
        var count = _frameWork.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var work = _frameWork[i];
            if (Continues(work, clock.Frame))
                _frameWork[kept++] = work;
        }
        // With three items, one finished and one newly added, index 2 is removed and the newcomer
        // moves there.
        _frameWork.RemoveRange(kept, count - kept);
    }

    private static bool Continues(IFrameRunnerWorkItem work, int frame)
    {
        try
        {
            return work.MoveNext(frame);
        }
        catch (Exception exception)
        {
            // Work that throws is dropped, and the items after it still run.
            Log.Exception(exception);
            return false;
        }
    }

    private sealed class CurrentGameTime : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Engine.Current.Reactive._gameTime.GetTimestamp();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            Engine.Current.Reactive._gameTime.CreateTimer(callback, state, dueTime, period);
    }

    private sealed class CurrentFrames : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => Engine.Current.Reactive._frameWork.Add(callback);
    }
}
