/*
 * Switches a hero's attack, regeneration, attack speed and reload time between leader and follower
 * multipliers, both through SetMultipliers.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons;

namespace Fivefold.Game.Combat.Heroes;

/// <summary>What leading does to a hero's stats.</summary>
public sealed class LeaderStatsModifier(CharacterStats stats, CharacterBaseStatsData baseStatsData)
{
    private WeaponStats? _weaponStats;

    /// <summary>
    /// Has to come before SetLeaderStats; until then the two weapon multipliers are skipped and not
    /// applied later.
    /// </summary>
    public void SetWeaponStats(WeaponStats weaponStats) => _weaponStats = weaponStats;

    /// <summary>
    /// Regeneration is multiplied by zero for as long as the hero leads.
    /// </summary>
    public void SetLeaderStats() => SetMultipliers(
        baseStatsData.AttackLeaderMultiplier,
        regeneration: 0f,
        baseStatsData.AttackSpeedLeaderMultiplier,
        baseStatsData.ReloadTimeLeaderMultiplier);

    /// <summary>
    /// A multiplier of 1 is neutral, so nothing has to be remembered from before.
    /// </summary>
    public void RemoveLeaderStats() => SetMultipliers(1f, 1f, 1f, 1f);

    private void SetMultipliers(float attack, float regeneration, float attackSpeed, float reloadTime)
    {
        stats.Attack.SetLeaderMultiplier(attack);
        stats.Regeneration.SetLeaderMultiplier(regeneration);
        _weaponStats?.AttackSpeed.SetLeaderMultiplier(attackSpeed);
        _weaponStats?.Reload.SetLeaderMultiplier(reloadTime);
    }
}
