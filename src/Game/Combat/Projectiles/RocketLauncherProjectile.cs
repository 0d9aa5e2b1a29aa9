/*
 * Replaces the single hit of the base projectile with a blast that damages each target the area
 * query finds, without push or slow. The explosion radius and enemy mask have to be set before it
 * goes off.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Targeting;

namespace Fivefold.Game.Combat.Projectiles;

/// <summary>Explodes on a hit, or else at the end of its range.</summary>
public sealed class RocketLauncherProjectile : BaseProjectile
{
    private readonly AreaQuery _blast = new();
    private float _explosionRadius;
    private LayerMask _enemyLayerMask;

    public void SetExplosionRadius(float radius) => _explosionRadius = radius;

    public void SetEnemyLayerMask(LayerMask mask) => _enemyLayerMask = mask;

    protected override void HandleCollision(Collider collider)
    {
        // After a failed roll, or on something without IDamageable, the rocket flies on and tries
        // again at a later look.
        if (CheckAccuracy() && collider.SceneObject.Find<IDamageable>() is not null)
            Explode();
    }

    protected override void HandleOutOfRange() => Explode();

    private void Explode()
    {
        foreach (var target in _blast.FindTargets(Transform.Position, _explosionRadius, _enemyLayerMask))
            Damage(target);
        PlayHitEffects(Transform.Position);
        Decommission();
    }
}
