/*
 * Lifts the boss and lets BossMovement bring it down over LandDuration, reporting progress at each
 * physics step. One effect plays on the way, and Landed ends the sequence.
 */
using Fivefold.Game.Enemies.Animation;

namespace Fivefold.Game.Enemies.Bosses;

/// <summary>The boss drops from the sky; the ground shakes as it touches down.</summary>
public sealed class FallDownLander : BossLander
{
    private bool _playedBeforeLandVfx;

    public required Template<SimpleVfx> BeforeLandVfxPrefab { get; init; }

    /// <summary>A fraction of the fall.</summary>
    public required float BeforeLandVfxTime { get; init; }

    public required float FallHeight { get; init; }

    public override void StartLanding()
    {
        var movement = BossMovement ?? throw new InvalidOperationException($"{this} needs a {nameof(BossMovement)}.");
        // Shown before FallDown lifts the boss, or the marker would hang in the air.
        ShowMarker();
        FaceCamera();
        movement.FallDown(FallHeight, LandDuration, OnMoveUpdated, Landed);
        Collider.Enabled = false;
        _playedBeforeLandVfx = false;
        EnemyAnimator.Play(EAnimationState.FallDown);
    }

    protected override void Landed()
    {
        HideMarker();
        Collider.Enabled = true;
        // Shaking is announced first, so its timer is already started when the landing is
        // reported.
        InvokeOnShakeGround();
        InvokeOnLanded();
        Enabled = false;
        PlayLandVfx();
        EnemyAnimator.Play(EAnimationState.Spawn);
    }

    protected override void PlayLandVfx() => LandVfxPrefab.Play(new DespawnAfterParticles(BossTransform.Position, BossTransform.Rotation));

    /// <summary>
    /// Plays the effect once, at the first step to reach the fraction: with 0.75, a step at 0.74
    /// passes and one at 0.76 plays it.
    /// </summary>
    private void OnMoveUpdated(float t)
    {
        if (_playedBeforeLandVfx || t < BeforeLandVfxTime)
            return;
        _playedBeforeLandVfx = true;
        BeforeLandVfxPrefab.Play(new DespawnAfterParticlesOrTargetDeath(BossTransform));
    }
}
