/*
 * Gathers the ultimate's cooldown and the levels of a hero's three skills.
 */
using Fivefold.Game.Combat.Buffs;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Skills;

public sealed class SkillsStats : StatHolder
{
    /// <summary>
    /// Mind the order of the three levels: they are plain integers, so a swap would compile.
    /// </summary>
    public SkillsStats(CharacterSkillSetData skillSet, int passiveLevel, int activeLevel, int ultimateLevel)
    {
        // Only the cooldown is registered by stat type through Hold; the levels are reached by
        // property.
        UltimateCooldown = Hold(EStatType.UltimateCooldown, new UltimateCooldown(skillSet.UltimateSkill.Cooldown));
        PassiveSkillLevel = new Level(passiveLevel);
        ActiveSkillLevel = new Level(activeLevel);
        UltimateSkillLevel = new Level(ultimateLevel);
    }

    public UltimateCooldown UltimateCooldown { get; }
    public Level PassiveSkillLevel { get; }
    public Level ActiveSkillLevel { get; }
    public Level UltimateSkillLevel { get; }
}
