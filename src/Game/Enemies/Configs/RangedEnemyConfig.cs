/*
 * Adds to the common enemy config what a ranged enemy fires: the projectile's template, speed and
 * flight time.
 */
using Fivefold.Game.Combat.Projectiles;

namespace Fivefold.Game.Enemies.Configs;

public sealed class RangedEnemyConfig : EnemyConfig
{
    public required Template<BaseProjectile> ProjectilePrefab { get; init; }
    public float ProjectileSpeed { get; init; }

    /// <summary>Seconds that a shot flies.</summary>
    public float ProjectileTTL { get; init; }
}
