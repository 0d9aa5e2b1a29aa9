namespace Fivefold.Game.Combat.Stats;

/// <summary>The power rating that screens show for heroes and recommend for levels.</summary>
public static class CombatPoints
{
    public const float HP_MODIFIER = 0.7f;
    public const float LEVEL_MODIFIER = 1.3f;

    public static int CalculateCP(
        int attack, int critRate, int critDamage, int magazineSize, float attackSpeed, float reloadTime, int defence, int hp, int level)
    {
        var dps = Dps(attack, critRate, critDamage, magazineSize, attackSpeed, reloadTime);
        return Maths.RoundToInt((dps + (hp + 100 * defence) * HP_MODIFIER) * (LEVEL_MODIFIER + level * 0.01f) / 100f);
    }

    public static int CalculateDPS(int attack, int critRate, int critDamage, int magazineSize, float attackSpeed, float reloadTime) =>
        Maths.RoundToInt(Dps(attack, critRate, critDamage, magazineSize, attackSpeed, reloadTime));

    private static float Dps(int attack, int critRate, int critDamage, int magazineSize, float attackSpeed, float reloadTime) =>
        (1f + critRate * 0.01f * (critDamage * 0.01f - 1f)) * attack * magazineSize / (magazineSize / attackSpeed + reloadTime);
}
