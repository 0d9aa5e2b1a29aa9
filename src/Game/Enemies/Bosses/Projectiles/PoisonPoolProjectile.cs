namespace Fivefold.Game.Enemies.Bosses.Projectiles;

/// <summary>Lies where it is put until its time is up, and hurts a squad that stands in it at every overlap test.</summary>
public sealed class PoisonPoolProjectile : BossProjectile
{
    private const float HitEffectHeight = 0.1f;

    private PoisonProjectileConfig _poisonConfig = null!;
    private float _timePassed;

    protected override void Launch()
    {
        _poisonConfig = ProjectileConfig.As<PoisonProjectileConfig>();
        _timePassed = 0f;

        // Aimed at its own spot, it was left pointing at the sky.
        Transform.Rotation = Quaternion.Identity;
        PlayFlyEffect();
    }

    protected override bool CheckOutOfRangeCondition() => Interval.HasElapsed(_timePassed += Time.PhysicsStep, _poisonConfig.TTL);

    protected override void HandleCollision(Collider target, ReadOnlySpan<Collider> overlaps)
    {
        if (GetPlayerCollider(overlaps) is not { } player)
            return;
        TryDamage(player);
        PlayHitEffects(player.Transform.Position with { Y = HitEffectHeight });
        AudioService.PlaySound(_poisonConfig.AcidSound);
    }
}
