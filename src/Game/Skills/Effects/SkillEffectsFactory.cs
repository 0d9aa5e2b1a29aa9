/*
 * Turns an effect's config into the effect that carries it out, picking the class by the config's
 * type value and passing on the services it needs.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Skills.Effects;

public interface ISkillEffectsFactory
{
    ISkillEffect CreateSkillEffect(SkillEffectConfig config, Character owner);
}

public sealed class SkillEffectsFactory(
    SquadProvider squadProvider, SkillAimingService skillAimingService, ICoroutineRunner coroutineRunner, EnemiesService enemiesService)
    : ISkillEffectsFactory
{
    /// <summary>
    /// The type value and the config's class have to agree: Buff on a ShieldEffectConfig fails with
    /// an InvalidCastException. A new type needs an arm here, or creation throws an
    /// ArgumentException.
    /// </summary>
    public ISkillEffect CreateSkillEffect(SkillEffectConfig config, Character owner) => config.SkillEffectType switch
    {
        ESkillEffectType.Buff => new BuffEffect((BuffEffectConfig)config, owner, squadProvider),
        ESkillEffectType.Shield => new ShieldEffect((ShieldEffectConfig)config, owner),
        ESkillEffectType.TargetAOE => new TargetAoeEffect((TargetAoeEffectConfig)config, owner, skillAimingService, coroutineRunner, enemiesService),
        ESkillEffectType.BurstAOE => new BurstAoeEffect((BurstAoeEffectConfig)config, owner, squadProvider),
        _ => throw new ArgumentException("Unknown skill effect type."),
    };
}
