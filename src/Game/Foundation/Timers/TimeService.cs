using System.Globalization;

namespace Fivefold.Game.Foundation.Timers;

/// <summary>The game's one source of ticks, the owner of the time scale and the keeper of the level timer.</summary>
public sealed class TimeService : Component
{
    private RuntimeData _runtimeData = null!;
    private float _oneSecTimer;
    private float _oneSecUnscaledTimer;
    private uint _lastTimerId;

    /// <summary>Every frame, with its game time; with 0 while paused.</summary>
    public event Action<float>? OnUpdateTimeTickedEvent;

    public event Action<float>? OnUpdateTimeUnscaledTickedEvent;
    public event Action? OnOneSyncedSecondTickedEvent;
    public event Action? OnOneSyncedSecondUnscaledTickedEvent;

    public SyncedTimer? LevelTimer { get; private set; }
    public float LevelStartTime => _runtimeData.LevelStartTime;

    public void Construct(RuntimeData runtimeData) => _runtimeData = runtimeData;

    public void Pause() => Time.Scale = 0f;

    /// <summary>Back to full speed, whatever the scale was before the pause.</summary>
    public void Resume() => Time.Scale = 1f;

    public void SetTimeScale(float scale) => Time.Scale = scale;

    /// <summary>A new timer that has not been started.</summary>
    public SyncedTimer GetTimer(ETimerType type, float seconds) => new(this, ++_lastTimerId, type, seconds);

    public void StartLevelTimer(float seconds)
    {
        // Dated back to the last one-second tick, so that the level's seconds turn over together with the ticks.
        SetLevelStartTime(Time.Now - _oneSecTimer);
        StopLevelTimer();
        LevelTimer = GetTimer(ETimerType.OneSecTick, seconds);
        LevelTimer.Start();
    }

    /// <summary>In seconds of game time.</summary>
    public void SetLevelStartTime(float seconds) => _runtimeData.LevelStartTime = seconds;

    /// <summary>The timer's listeners don't hear of it.</summary>
    public void StopLevelTimer()
    {
        LevelTimer?.Dispose();
        LevelTimer?.Stop();
    }

    public int GetLevelTimeSeconds() => Interval.WholeSeconds(Time.Now - LevelStartTime);

    /// <summary>The game time since the level began, as in "3:05".</summary>
    public string GetLevelTime() => FormatMinutes(GetLevelTimeSeconds());

    /// <summary>The time that the level timer has run, or the level time once it has ended.</summary>
    public string GetLevelTimerValue() => LevelTimer is { IsActive: true } timer ? FormatMinutes(Interval.WholeSeconds(timer.Duration)) : GetLevelTime();

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        OnUpdateTimeTickedEvent?.Invoke(delta);
        if (CompletesSecond(ref _oneSecTimer, delta))
            OnOneSyncedSecondTickedEvent?.Invoke();

        OnUpdateTimeUnscaledTickedEvent?.Invoke(Time.RealDelta);
        if (CompletesSecond(ref _oneSecUnscaledTimer, Time.RealDelta))
            OnOneSyncedSecondUnscaledTickedEvent?.Invoke();
    }

    private static bool CompletesSecond(ref float accumulated, float delta)
    {
        accumulated += delta;
        if (!Interval.HasElapsed(accumulated, 1f))
            return false;
        accumulated -= 1f;
        return true;
    }

    /// <summary>As in "3:05".</summary>
    public static string FormatMinutes(int seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}:{seconds % 60:00}");
}
