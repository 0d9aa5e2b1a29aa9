using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Weapons.Data;

namespace Fivefold.Game.Combat.Stats;

/// <summary>The power rating that screens show for heroes and recommend for levels.</summary>
public static class CombatPoints
{
    public const float HP_MODIFIER = 0.7f;
    public const float LEVEL_MODIFIER = 1.3f;

    /// <summary>Of a hero built for battle.</summary>
    public static int CountValue(CharacterStats stats, WeaponStatsData weapon, int level) => CalculateCP(
        (int)stats.Attack.Value, (int)stats.CritRate.Value, (int)stats.CritDamage.Value,
        weapon.MagazineSize, weapon.AttackSpeed, weapon.ReloadTime, (int)stats.Defence.Value, (int)stats.Health.Value, level);

    /// <summary>Of a hero in the lobby.</summary>
    public static int CountValue(CharacterBaseStatsData baseStats, int level, LevelStats row, WeaponStatsData weapon) => CalculateCP(
        row.Attack, baseStats.CritRate, baseStats.CritDmg, weapon.MagazineSize, weapon.AttackSpeed, weapon.ReloadTime, row.Defence, row.HP, level);

    public static int CalculateCP(
        int attack, int critRate, int critDamage, int magazineSize, float attackSpeed, float reloadTime, int defence, int hp, int level) =>
        Maths.RoundToInt(CalculateUnroundedCP(attack, critRate, critDamage, magazineSize, attackSpeed, reloadTime, defence, hp, level));

    /// <summary>Of a hero in the lobby, before the rounding: a level adds well under a point at first, which the whole number may not show.</summary>
    public static float CountUnroundedValue(CharacterBaseStatsData baseStats, int level, LevelStats row, WeaponStatsData weapon) => CalculateUnroundedCP(
        row.Attack, baseStats.CritRate, baseStats.CritDmg, weapon.MagazineSize, weapon.AttackSpeed, weapon.ReloadTime, row.Defence, row.HP, level);

    private static float CalculateUnroundedCP(
        int attack, int critRate, int critDamage, int magazineSize, float attackSpeed, float reloadTime, int defence, int hp, int level)
    {
        var dps = Dps(attack, critRate, critDamage, magazineSize, attackSpeed, reloadTime);
        return (dps + (hp + 100 * defence) * HP_MODIFIER) * (LEVEL_MODIFIER + level * 0.01f) / 100f;
    }

    public static int CalculateDPS(int attack, int critRate, int critDamage, int magazineSize, float attackSpeed, float reloadTime) =>
        Maths.RoundToInt(Dps(attack, critRate, critDamage, magazineSize, attackSpeed, reloadTime));

    private static float Dps(int attack, int critRate, int critDamage, int magazineSize, float attackSpeed, float reloadTime) =>
        (1f + critRate * 0.01f * (critDamage * 0.01f - 1f)) * attack * magazineSize / (magazineSize / attackSpeed + reloadTime);
}
