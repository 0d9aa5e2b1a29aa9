namespace Fivefold.Game.Combat.Stats;

public static class CriticalDamage
{
    /// <summary>Both arguments are percentages. The roll has 101 outcomes, so even a chance of 0 crits now and then.</summary>
    public static int ApplyCriticalDamage(int damage, int critMultiplier, int critChance) =>
        Rng.Range(0, 101) > critChance ? damage : Maths.RoundToInt(damage * critMultiplier * 0.01f);
}
