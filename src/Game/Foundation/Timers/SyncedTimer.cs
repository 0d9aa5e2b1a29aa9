/*
 * Counts seconds down on one of TimeService's four ticks. Start and Unpause subscribe to the tick
 * that the type names, Pause and Stop unsubscribe, and Advance takes time off until it calls Stop.
 * These four public calls check IsActive and IsPaused first and do nothing when they don't fit the
 * present state. Listeners get the remaining time with its cause, and at the end two more events.
 */
namespace Fivefold.Game.Foundation.Timers;

public delegate void TimerValueChangedHandler(float remainingSeconds, ETimeChangingSource source);

/// <summary>A countdown on the ticks of <see cref="TimeService"/>, so that all timers of a kind turn over together.</summary>
public sealed class SyncedTimer : IDisposable
{
    private readonly TimeService _timeService;

    /// <summary>
    /// TimeService.GetTimer calls this and supplies the id, which it counts up from 1.
    /// </summary>
    internal SyncedTimer(TimeService timeService, uint timerId, ETimerType type, float seconds)
    {
        _timeService = timeService;
        TimerId = timerId;
        Type = type;
        RemainingSeconds = StartSeconds = seconds;
    }

    public event TimerValueChangedHandler? TimerValueChanged;
    public event Action? TimerFinished;
    public event Action<SyncedTimer>? TimerElapsed;

    public uint TimerId { get; }
    public ETimerType Type { get; }
    /// <summary>
    /// Stays true during a pause; only Stop clears it.
    /// </summary>
    public bool IsActive { get; private set; }
    public bool IsPaused { get; private set; }
    public float RemainingSeconds { get; private set; }

    /// <summary>The length given at creation.</summary>
    public float StartSeconds { get; }

    /// <summary>The time run so far.</summary>
    public float Duration => StartSeconds - RemainingSeconds;

    /// <summary>A timer with no time left reports its end at once, and again at its first tick.</summary>
    public void Start()
    {
        if (IsActive)
            return;
        if (RemainingSeconds == 0f)
            RaiseFinished();

        IsActive = true;
        IsPaused = false;
        Subscribe();
        // Raised once the flags and the subscription are in place, so a listener may pause or stop
        // the timer from here.
        RaiseValue(ETimeChangingSource.TimerStarted);
    }

    public void Start(float seconds)
    {
        // Checked here as well as in Start, or a call on a running timer would overwrite its
        // remaining time.
        if (IsActive)
            return;
        SetTime(seconds);
        Start();
    }

    public void Pause()
    {
        if (!IsActive || IsPaused)
            return;
        IsPaused = true;
        Unsubscribe();
        RaiseValue(ETimeChangingSource.TimerPaused);
    }

    public void Unpause()
    {
        if (!IsActive || !IsPaused)
            return;
        IsPaused = false;
        Subscribe();
        RaiseValue(ETimeChangingSource.TimerUnpaused);
    }

    /// <summary>
    /// Ends the run early or from Advance, with the same events either way. The state is cleared
    /// before they are raised, so a listener can start the timer again with a new time.
    /// </summary>
    public void Stop()
    {
        if (!IsActive)
            return;
        Unsubscribe();
        IsActive = false;
        IsPaused = false;
        RemainingSeconds = 0f;
        RaiseValue(ETimeChangingSource.TimerFinished);
        RaiseFinished();
    }

    /// <summary>
    /// Works in any state and leaves StartSeconds alone, so Duration may turn negative: a timer
    /// created with 10 and set to 15 gives -5.
    /// </summary>
    public void SetTime(float seconds)
    {
        RemainingSeconds = seconds;
        RaiseValue(ETimeChangingSource.TimeForceChanged);
    }

    /// <inheritdoc cref="Dispose"/>
    public void Kill() => Dispose();

    /// <summary>Drops every listener. The timer itself runs on.</summary>
    public void Dispose()
    {
        TimerValueChanged = null;
        TimerFinished = null;
        TimerElapsed = null;
    }

    private void Subscribe()
    {
        switch (Type)
        {
            case ETimerType.UpdateTick: _timeService.OnUpdateTimeTickedEvent += Advance; break;
            case ETimerType.UpdateTickUnscaled: _timeService.OnUpdateTimeUnscaledTickedEvent += Advance; break;
            case ETimerType.OneSecTick: _timeService.OnOneSyncedSecondTickedEvent += AdvanceOneSecond; break;
            case ETimerType.OneSecTickUnscaled: _timeService.OnOneSyncedSecondUnscaledTickedEvent += AdvanceOneSecond; break;
        }
    }

    private void Unsubscribe()
    {
        // Removing a handler that was never added does nothing, so all four ticks are covered
        // without looking at the type.
        _timeService.OnUpdateTimeTickedEvent -= Advance;
        _timeService.OnUpdateTimeUnscaledTickedEvent -= Advance;
        _timeService.OnOneSyncedSecondTickedEvent -= AdvanceOneSecond;
        _timeService.OnOneSyncedSecondUnscaledTickedEvent -= AdvanceOneSecond;
    }

    /// <summary>
    /// The one-second ticks carry no length, so each counts as exactly 1.
    /// </summary>
    private void AdvanceOneSecond() => Advance(1f);

    private void Advance(float seconds)
    {
        // An earlier listener of the same tick may have stopped or paused this timer.
        if (!IsActive || IsPaused)
            return;

        RemainingSeconds -= seconds;
        // A step below zero isn't reported: 2.5 seconds on one-second ticks report 1.5 and 0.5,
        // but not -0.5. Stop sets the value to 0 before it reports the end.
        if (RemainingSeconds >= 0f)
            RaiseValue(ETimeChangingSource.TimePassed);
        if (Interval.HasRunOut(RemainingSeconds))
            Stop();
    }

    private void RaiseValue(ETimeChangingSource source) => TimerValueChanged?.Invoke(RemainingSeconds, source);

    private void RaiseFinished()
    {
        TimerFinished?.Invoke();
        // Passes the timer itself, so one handler can serve several timers.
        TimerElapsed?.Invoke(this);
    }
}
