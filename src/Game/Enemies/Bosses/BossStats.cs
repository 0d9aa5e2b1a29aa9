/*
 * Adds projectile and area damage to the enemy stats, starting from the config and untouched by
 * the level.
 */
using Fivefold.Game.Enemies.Configs;

namespace Fivefold.Game.Enemies.Bosses;

/// <summary>The two projectile damages are the config's at every level.</summary>
public sealed class BossStats(BossConfig config, int level) : EnemyStats(config, level)
{
    public int ProjectileDamage { get; set; } = config.ProjectileDamage;
    public int AOEDamage { get; set; } = config.AOEDamage;

    /// <summary>
    /// Both projectile types count as handled, with the action left as the base set it.
    /// </summary>
    protected override bool DetermineModifierAction(EStatModifierType type, out Action<EnemyStats, float>? action) =>
        base.DetermineModifierAction(type, out action) || type is EStatModifierType.ProjectileDamage or EStatModifierType.AOEDamage;
}
