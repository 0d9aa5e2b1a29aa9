using Fivefold.Game.Enemies.Animation;

namespace Fivefold.Game.Enemies.Attacks;

/// <summary>A melee attack whose animation slams the ground. The slam is for show: the damage is already done.</summary>
public sealed class BruiserAttack : EnemyMeleeAttack
{
    public required Template<SimpleVfx> HitGroundVfxPrefab { get; init; }
    public required Transform GroundPoint { get; init; }
    public required EnemyAnimationsCallbacks AnimationsCallbacks { get; init; }

    protected override void OnEnabled() => AnimationsCallbacks.HitGround += OnHitGround;

    protected override void OnDisabled() => AnimationsCallbacks.HitGround -= OnHitGround;

    private void OnHitGround() => HitGroundVfxPrefab.Play(new DespawnAfterParticles(GroundPoint.Position, GroundPoint.Rotation));
}
