/*
 * Fires one hero's ultimate and reports its start and end as observables. TryActivate and
 * TryAutoActivate share TryFire and differ only in the method they call on the effects. Each
 * effect reports back to OnSkillEffectActivationCompleted, and the last one hands over to the
 * animation service, whose callback raises ActivationCompleted. The cooldown runs down only
 * through Update, which needs the elapsed time.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Effects;
using R3;

namespace Fivefold.Game.Skills.Ultimates;

public sealed class UltimateSkill : IUltimateSkill
{
    private readonly Subject<IUltimateSkill> _activationStarted = new();
    private readonly Subject<IUltimateSkill> _activationCompleted = new();
    private readonly SkillsStats _stats;
    private readonly List<ISkillEffect> _skillEffects;
    private readonly UltimateAnimationService _ultimateAnimationService;
    private int _effectsActivationsRemaining;

    public UltimateSkill(
        UltimateSkillConfig config, SkillsStats stats, Character owner, List<ISkillEffect> skillEffects, UltimateAnimationService animationService)
    {
        (Config, _stats, Owner, _skillEffects, _ultimateAnimationService) = (config, stats, owner, skillEffects, animationService);
        // The level is read from the stats only here, so a later change has to come in through
        // SetLevel.
        SetLevel(stats.UltimateSkillLevel.Value);
        foreach (var effect in skillEffects)
            effect.ActivationCompleted.Subscribe(OnSkillEffectActivationCompleted);
    }

    public Observable<IUltimateSkill> ActivationStarted => _activationStarted;
    public Observable<IUltimateSkill> ActivationCompleted => _activationCompleted;
    public Character Owner { get; }
    public UltimateSkillConfig Config { get; }
    public float Cooldown => _stats.UltimateCooldown.Value;
    public float RemainingCooldown { get; private set; }
    public EUltimateSkillType UltimateSkillType => Config.UltimateSkillType;

    public void SetLevel(int level) => _skillEffects.ForEach(effect => effect.SetLevel(level, Config.LevelUpFactor));

    public bool CanActivate() => !Owner.IsDead && RemainingCooldown <= 0f;

    public bool TryActivate() => TryFire(effect => effect.Activate());

    public bool TryAutoActivate() => TryFire(effect => effect.AutoActivate());

    public void Update(float deltaTime) => RemainingCooldown = Interval.CountDown(RemainingCooldown, deltaTime);

    private bool TryFire(Action<ISkillEffect> activate)
    {
        if (!CanActivate())
            return false;

        _activationStarted.OnNext(this);
        RemainingCooldown = Cooldown;
        // Set before the effects run, because one may complete within its own call. With two
        // effects the count goes 2, 1, 0, and only the second completion asks for the clip.
        _effectsActivationsRemaining = _skillEffects.Count;
        // Without effects nothing would ever count down to zero, so completion is raised directly
        // and no clip is requested.
        if (_skillEffects.Count == 0)
            CompleteActivation();
        else
            _skillEffects.ForEach(activate);
        return true;
    }

    private void OnSkillEffectActivationCompleted(ISkillEffect effect)
    {
        if (--_effectsActivationsRemaining == 0)
            _ultimateAnimationService.ShowAnimation(this, CompleteActivation);
    }

    private void CompleteActivation() => _activationCompleted.OnNext(this);
}
