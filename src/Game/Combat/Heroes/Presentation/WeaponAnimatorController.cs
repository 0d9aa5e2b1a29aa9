/*
 * Turns a weapon's reload events into animator triggers. Initialize subscribes to a Reload; its
 * start sets the playback speed, its progress moves the phase from start through loop to finish,
 * and its end or cancellation returns the phase to None. The speed multiplier set at the start
 * also serves the phase calculation until the next reload.
 */
using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Combat.Heroes.Presentation;

/// <summary>Plays the shot, and a reload in three clips that are sped up to fit a short reload time.</summary>
public sealed class WeaponAnimatorController : Component
{
    public const string StartReloadingTrigger = "StartReloading";
    public const string EndReloadingTrigger = "EndReloading";
    public const string ReloadSpeedParameter = "ReloadSpeed";
    public const string AttackTrigger = "Attack";

    public Animator? Animator { get; init; }
    public required ReloadAnimationData ReloadAnimationData { get; init; }

    /// <summary>
    /// None means that no reload is being animated; progress and cancellation are then ignored.
    /// </summary>
    private ReloadAnimationPhase _phase;
    private float _reloadSpeedMultiplier = 1f;

    private enum ReloadAnimationPhase { None, Start, Loop, Finish }

    public void Initialize(Reload reload)
    {
        // Removing a handler that isn't there does nothing, so calling this again with the same
        // reload doesn't double the handlers.
        reload.ReloadStarted -= OnReloadStarted;
        reload.ReloadProgressChanged -= OnReloadProgressChanged;
        reload.ReloadFinished -= EndReload;
        reload.ReloadCanceled -= OnReloadCanceled;
        reload.ReloadStarted += OnReloadStarted;
        reload.ReloadProgressChanged += OnReloadProgressChanged;
        reload.ReloadFinished += EndReload;
        reload.ReloadCanceled += OnReloadCanceled;
    }

    public void AttackAnimation() => Animator?.SetTrigger(AttackTrigger);

    private void OnReloadStarted(float reloadTime)
    {
        var total = ReloadAnimationData.TotalAnimationTime;
        _phase = ReloadAnimationPhase.Start;
        // Clips of 2 seconds in all play at double speed for a 1-second reload and at normal speed
        // for a 3-second one. A time of zero also gives 1, which avoids the division.
        _reloadSpeedMultiplier = reloadTime > 0f && reloadTime < total ? total / reloadTime : 1f;
        Animator?.SetFloat(ReloadSpeedParameter, _reloadSpeedMultiplier);
        Animator?.SetTrigger(StartReloadingTrigger);
    }

    private void OnReloadProgressChanged(float progress)
    {
        if (_phase == ReloadAnimationPhase.None)
            return;

        var timings = CalculateTimings();
        var phase = progress <= timings.StartPhaseEnd ? ReloadAnimationPhase.Start
            : progress <= timings.LoopPhaseEnd ? ReloadAnimationPhase.Loop
            : ReloadAnimationPhase.Finish;
        // Sent once, on entering the finish phase, even if a large step of progress skips the
        // loop.
        if (phase != _phase && phase == ReloadAnimationPhase.Finish)
            Animator?.SetTrigger(EndReloadingTrigger);
        _phase = phase;
    }

    private void OnReloadCanceled()
    {
        if (_phase == ReloadAnimationPhase.None)
            return;
        // A trigger the animator hasn't used yet would otherwise stay set and play a clip after
        // the cancellation.
        Animator?.ResetTrigger(StartReloadingTrigger);
        Animator?.ResetTrigger(EndReloadingTrigger);
        EndReload();
    }

    private void EndReload()
    {
        _phase = ReloadAnimationPhase.None;
        // Back to normal speed, so that a hurried reload doesn't leave its speed behind.
        Animator?.SetFloat(ReloadSpeedParameter, 1f);
    }

    /// <summary>
    /// Gives the phase ends as shares of the whole. Clips of 0.5, 1 and 0.5 seconds at double speed
    /// last 0.25, 0.5 and 0.25, so the ends are 0.25 and 0.75. The multiplier cancels out; for a
    /// reload longer than the clips, the same shares simply make the loop phase last longer.
    /// </summary>
    private AnimationPhaseTimings CalculateTimings()
    {
        var start = ReloadAnimationData.StartClipDuration / _reloadSpeedMultiplier;
        var loop = ReloadAnimationData.LoopClipDuration / _reloadSpeedMultiplier;
        var total = ReloadAnimationData.TotalAnimationTime / _reloadSpeedMultiplier;
        return new AnimationPhaseTimings(start / total, (start + loop) / total);
    }

    /// <summary>On the reload's scale of 0 to 1; the finish phase takes the rest.</summary>
    private readonly record struct AnimationPhaseTimings(float StartPhaseEnd, float LoopPhaseEnd);
}
