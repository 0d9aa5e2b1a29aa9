/*
 * Gives a fixed set of buffs to chosen heroes. The buffs are built once from the config, rescaled
 * in place by SetLevel, and handed out by Activate to the heroes that AllySelector picks.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Skills.Effects;

public sealed class BuffEffect(BuffEffectConfig config, Character owner, SquadProvider squadProvider) : SkillEffect(owner)
{
    private readonly List<Character> _targetResults = [];
    /// <summary>
    /// Reused by each activation. SkillBuffsSystem knows buffs by reference, so new instances here
    /// would stack.
    /// </summary>
    private readonly List<SkillBuff> _buffs = [.. config.Buffs.Select(data => new SkillBuff(data))];

    public override void SetLevel(int level, float levelUpFactor)
    {
        base.SetLevel(level, levelUpFactor);
        foreach (var (buff, data) in _buffs.Zip(config.Buffs))
        {
            // Scales from the config's number, not the present one, so repeated calls don't
            // compound: 10 at a factor of 1.2 is 12 each time.
            buff.StatModifier.Flat = LevelFactor * data.StatModifier.Flat;
            buff.StatModifier.Percent = LevelFactor * data.StatModifier.Percent;
        }
    }

    public override void Activate()
    {
        var squad = squadProvider.Squad;
        AllySelector.Select(Owner, squad.CharactersInSquad, _targetResults, config.TargetType, config.TargetCount);
        foreach (var buff in _buffs)
        {
            foreach (var target in _targetResults)
                target.SkillBuffsSystem.AddBuff(buff);
        }
        config.VfxPrefab?.Play(new DespawnAfterParticlesOrTargetDeath(squad.SkillVfxPoint));
        Complete();
    }
}
