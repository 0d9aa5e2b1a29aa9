namespace Fivefold.Game.Skills;

public static class SkillUpgradeFormulas
{
    /// <summary>What a skill's numbers are multiplied by; 1 at level 1.</summary>
    public static float StatLevelFactor(int level, float levelUpFactor) => MathF.Pow(1f + levelUpFactor, level - 1);
}
