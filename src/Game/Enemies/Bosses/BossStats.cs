using Fivefold.Game.Enemies.Configs;

namespace Fivefold.Game.Enemies.Bosses;

/// <summary>The two projectile damages are the config's at every level.</summary>
public sealed class BossStats(BossConfig config, int level) : EnemyStats(config, level)
{
    public int ProjectileDamage { get; set; } = config.ProjectileDamage;
    public int AOEDamage { get; set; } = config.AOEDamage;
}
