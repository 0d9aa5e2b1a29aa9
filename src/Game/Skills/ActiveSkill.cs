/*
 * Runs a skill's effects when its owner is alive, selected and off cooldown, then starts the
 * cooldown again. Update has to be called with the elapsed time for the cooldown to run down, and
 * observers hear of activation and cooldown separately.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Effects;
using R3;

namespace Fivefold.Game.Skills;

public sealed class ActiveSkill : IActiveSkill
{
    private readonly Subject<IActiveSkill> _cooldownStarted = new();
    private readonly Subject<IActiveSkill> _activated = new();
    private readonly ActiveSkillConfig _config;
    private readonly List<ISkillEffect> _skillEffects;

    public ActiveSkill(ActiveSkillConfig config, SkillsStats stats, Character owner, List<ISkillEffect> skillEffects)
    {
        (_config, Owner, _skillEffects) = (config, owner, skillEffects);
        // Applies the starting level to the effects; a later change of level reaches them through
        // SetLevel.
        SetLevel(stats.ActiveSkillLevel.Value);
    }

    public Observable<IActiveSkill> CooldownStarted => _cooldownStarted;
    public Observable<IActiveSkill> Activated => _activated;
    public Character Owner { get; }
    public float Cooldown => _config.Cooldown;
    public float RemainingCooldown { get; private set; }

    public void SetLevel(int level) => _skillEffects.ForEach(effect => effect.SetLevel(level, _config.LevelUpFactor));

    public bool CanActivate() => !Owner.IsDead && Owner.Selection.Selected && RemainingCooldown <= 0f;

    public bool TryActivate()
    {
        if (!CanActivate())
            return false;
        // Effects run first, then Activated is raised, then the cooldown starts, so an Activated
        // subscriber still sees the old RemainingCooldown.
        _skillEffects.ForEach(effect => effect.Activate());
        _activated.OnNext(this);
        StartCooldown();
        return true;
    }

    /// <summary>
    /// Refills the whole cooldown whatever remained, and can be called without an activation.
    /// </summary>
    public void StartCooldown()
    {
        RemainingCooldown = Cooldown;
        _cooldownStarted.OnNext(this);
    }

    public void Update(float deltaTime) => RemainingCooldown = Interval.CountDown(RemainingCooldown, deltaTime);
}
