/*
 * Fires one rocket for each attack, then gives it the blast radius and enemy layers from the
 * weapon's data.
 */
using Fivefold.Game.Combat.Projectiles;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons.Data;

namespace Fivefold.Game.Combat.Weapons;

public sealed class RocketLauncherWeapon : Weapon
{
    protected override void AttackLogic(DamageArgs args)
    {
        if (!TryGetStatsData<RocketLauncherStatsData>(out var data))
            return;
        // The projectile prefab must be a RocketLauncherProjectile, or this cast throws.
        var rocket = (RocketLauncherProjectile)FireSingleShot(args);
        rocket.SetExplosionRadius(data.ExplosionRadius);
        rocket.SetEnemyLayerMask(data.EnemyLayerMask);
    }
}
