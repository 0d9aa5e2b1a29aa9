/*
 * Adds to the common enemy config a boss's damage, timings, charge distances and charge
 * multipliers. The values are init-only, so they are fixed at creation. The multipliers default to
 * 1, which as a factor changes nothing, and the cooldown bounds to 0.
 */
namespace Fivefold.Game.Enemies.Configs;

public sealed class BossConfig : EnemyConfig
{
    public int ProjectileDamage { get; init; } = 100;
    public int AOEDamage { get; init; } = 100;
    public float MoveDuration { get; init; } = 5f;
    public float MinActionCooldown { get; init; }
    public float MaxActionCooldown { get; init; }
    public float MinChargeDistance { get; init; } = 6f;
    public float MaxChargeDistance { get; init; } = 30f;

    /// <summary>Shown on the boss bar.</summary>
    public string BossName { get; init; } = "";

    public float ChargeMoveAnimMultiplier { get; init; } = 1f;
    public float ChargeShootingMoveAnimMultiplier { get; init; } = 1f;
    public float ChargeMoveMultiplier { get; init; } = 1f;
    public float ChargeShootingMoveMultiplier { get; init; } = 1f;
}
