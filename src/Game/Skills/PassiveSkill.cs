/*
 * Passes a level and an activation on to a list of effects. The constructor applies the level
 * first, so the effects are scaled before Activate can run.
 */
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Effects;

namespace Fivefold.Game.Skills;

/// <summary>Fired once, when the battle starts.</summary>
public interface IPassiveSkill
{
    void SetLevel(int level);

    void Activate();
}

public sealed class PassiveSkill : IPassiveSkill
{
    private readonly PassiveSkillConfig _config;
    private readonly List<ISkillEffect> _skillEffects;

    public PassiveSkill(PassiveSkillConfig config, SkillsStats stats, List<ISkillEffect> skillEffects)
    {
        (_config, _skillEffects) = (config, skillEffects);
        // Read once; a later change of level takes effect only through SetLevel.
        SetLevel(stats.PassiveSkillLevel.Value);
    }

    public void SetLevel(int level) => _skillEffects.ForEach(effect => effect.SetLevel(level, _config.LevelUpFactor));

    public void Activate() => _skillEffects.ForEach(effect => effect.Activate());
}
