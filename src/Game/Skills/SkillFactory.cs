/*
 * Builds a hero's active, passive and ultimate skills from their configs. Each method first has
 * the effects made for the owner, through CreateSkillEffects and the effects factory, and then
 * gives the finished list to the skill.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Effects;
using Fivefold.Game.Skills.Ultimates;

namespace Fivefold.Game.Skills;

public interface ISkillFactory
{
    IActiveSkill CreateActiveSkill(ActiveSkillConfig config, SkillsStats stats, Character owner);

    IPassiveSkill CreatePassiveSkill(PassiveSkillConfig config, SkillsStats stats, Character owner);

    IUltimateSkill CreateUltimateSkill(UltimateSkillConfig config, SkillsStats stats, Character owner);
}

public sealed class SkillFactory(ISkillEffectsFactory skillEffectsFactory, UltimateAnimationService ultimateAnimationService) : ISkillFactory
{
    public IActiveSkill CreateActiveSkill(ActiveSkillConfig config, SkillsStats stats, Character owner) =>
        new ActiveSkill(config, stats, owner, CreateSkillEffects(config.Effects, owner));

    /// <summary>
    /// The passive skill isn't handed the owner; only its effects hold him.
    /// </summary>
    public IPassiveSkill CreatePassiveSkill(PassiveSkillConfig config, SkillsStats stats, Character owner) =>
        new PassiveSkill(config, stats, CreateSkillEffects(config.Effects, owner));

    public IUltimateSkill CreateUltimateSkill(UltimateSkillConfig config, SkillsStats stats, Character owner) =>
        new UltimateSkill(config, stats, owner, CreateSkillEffects(config.Effects, owner), ultimateAnimationService);

    /// <summary>
    /// The list is filled at once and in config order. An unknown effect type therefore throws
    /// while the skill is being created, not in battle, and each skill has effect instances of its
    /// own.
    /// </summary>
    private List<ISkillEffect> CreateSkillEffects(IEnumerable<SkillEffectConfig> configs, Character owner) =>
        [.. configs.Select(config => skillEffectsFactory.CreateSkillEffect(config, owner))];
}
