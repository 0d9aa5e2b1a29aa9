/*
 * Deals one round of area damage centred on the squad, sized by the owner's attack and level
 * factor, then plays the effect and completes at once.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Skills.Effects;

/// <summary>A blast round the squad.</summary>
public sealed class BurstAoeEffect(BurstAoeEffectConfig config, Character owner, SquadProvider squadProvider) : SkillEffect(owner)
{
    private readonly AreaQuery _area = new();

    public override void Activate()
    {
        var attack = Owner.Stats.Attack.Value;
        var damage = attack * (LevelFactor * config.AttackPercent) / 100f;
        // The full-health share comes on top of the basic one: attack 200 with 150 and 50 percent
        // at factor 1 gives 300 + 100 = 400.
        if (Owner.IsAtFullHealth)
            damage += attack * (LevelFactor * config.FullHealthAttackPercent) / 100f;

        var squad = squadProvider.Squad;
        _area.Damage(squad.Transform.Position, config.ExplosionRadius, config.AffectedLayers, new DamageArgs((int)damage, Owner.Stats.ElementalType));
        // Without a prefab the whole chain is skipped, SetScale included.
        config.VfxPrefab
            ?.Play(new DespawnAfterParticlesOrTargetDeath(squad.SkillVfxPoint))
            .SetScale(config.ExplosionScaleMultiplier * config.ExplosionRadius);
        Complete();
    }
}
