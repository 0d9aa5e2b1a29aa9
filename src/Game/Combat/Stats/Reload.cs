/*
 * Times a reload by adding up the update ticks of the time service, to which it subscribes only
 * while a reload runs. StartReload begins the cycle, and it ends in FinishReload or CancelReload,
 * which both go through Stop. The length is read anew at each tick, so modifiers count at once.
 */
namespace Fivefold.Game.Combat.Stats;

/// <summary>A weapon's reload cycle. The stat's value is its length in seconds, and a change takes effect in mid-reload.</summary>
public sealed class Reload(float seconds, TimeService timeService) : Stat(seconds), IDisposable
{
    private float _elapsed;

    public event Action<float>? ReloadStarted;
    public event Action? ReloadFinished;
    public event Action? ReloadCanceled;
    public event Action<float>? ReloadProgressChanged;

    public float ReloadTime => Value;
    public bool IsReloading { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public void StartReload()
    {
        if (IsReloading)
            return;

        _elapsed = 0f;
        Progress = 0f;
        IsReloading = true;
        ReloadStarted?.Invoke(Value);
        timeService.OnUpdateTimeTickedEvent += OnUpdate;
    }

    public void CancelReload()
    {
        if (!IsReloading)
            return;

        Stop(progress: 0f);
        ReloadCanceled?.Invoke();
    }

    public void Dispose()
    {
        timeService.OnUpdateTimeTickedEvent -= OnUpdate;
        ReloadStarted = null;
        ReloadFinished = null;
        ReloadCanceled = null;
        ReloadProgressChanged = null;
    }

    private void OnUpdate(float delta)
    {
        if (!IsReloading)
            return;

        // Only elapsed time is stored: after 1 second, a length cut from 2 to 1.25 lifts progress
        // from 0.5 to 0.8.
        _elapsed += delta;
        // Buffs can bring the time down to nothing.
        Progress = Value > 0f ? Maths.Clamp01(_elapsed / Value) : 1f;
        ReloadProgressChanged?.Invoke(Progress);
        if (Interval.HasElapsed(_elapsed, Value))
            FinishReload();
    }

    private void FinishReload()
    {
        // The state is reset before the event, so a handler of ReloadFinished can start the next
        // reload without being turned away by IsReloading. Progress stays at 1 until then.
        Stop(progress: 1f);
        ReloadFinished?.Invoke();
    }

    private void Stop(float progress)
    {
        Progress = progress;
        IsReloading = false;
        timeService.OnUpdateTimeTickedEvent -= OnUpdate;
    }
}
