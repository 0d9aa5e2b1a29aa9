/*
 * Hides the boss at Init by shrinking it to nothing, then runs a timed rise: marker, ground
 * effect, boss. The exit from the Spawn state calls Landed, so the animator must report it.
 */
using Fivefold.Game.Enemies.Animation;

namespace Fivefold.Game.Enemies.Bosses;

/// <summary>The boss breaks out of the ground; it has landed when its spawn animation ends.</summary>
public sealed class FromGroundLander : BossLander
{
    public required float SpawnVfxDuration { get; init; }

    /// <summary>Seconds from the ground breaking open to the boss appearing.</summary>
    public required float DelayBeforeLanded { get; init; }

    public override bool KeepsBossHidden => true;

    public override void StartLanding()
    {
        ShowMarker();
        StartRoutine(Rise());
    }

    protected override void AfterInit()
    {
        FaceCamera();
        Collider.Enabled = false;
        BossTransform.LocalScale = Vector3.Zero;
    }

    protected override void Landed()
    {
        Collider.Enabled = true;
        Enabled = false;
        InvokeOnLanded();
    }

    /// <summary>
    /// Played before the boss appears, so the delay is added: with a delay of 0.5 and a duration of
    /// 2 it lasts 2.5 seconds, 2 of them after the appearance.
    /// </summary>
    protected override void PlayLandVfx() =>
        LandVfxPrefab.Play(new DespawnAfterDuration(SpawnVfxDuration + DelayBeforeLanded, GroundPoint, BossTransform.Rotation));

    private IEnumerator<Wait?> Rise()
    {
        yield return Wait.Seconds(LandDuration);
        HideMarker();
        PlayLandVfx();

        yield return Wait.Seconds(DelayBeforeLanded);
        // Full size comes just before the spawn clip, so the boss is never seen standing still.
        BossTransform.LocalScale = Vector3.One;
        EnemyAnimator.Play(EAnimationState.Spawn, Landed);
        InvokeOnShakeGround();
    }
}
