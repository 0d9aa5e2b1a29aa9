/*
 * Holds what skill effects share: the owner, the level factor and the completion signal. A derived
 * Activate has to call Complete itself, as nothing here does it.
 */
using Fivefold.Game.Combat.Heroes;
using R3;

namespace Fivefold.Game.Skills.Effects;

public abstract class SkillEffect(Character owner) : ISkillEffect
{
    private readonly Subject<ISkillEffect> _activationCompleted = new();

    public Observable<ISkillEffect> ActivationCompleted => _activationCompleted;

    protected Character Owner => owner;
    protected float LevelFactor { get; private set; } = 1f;

    public abstract void Activate();

    public virtual void AutoActivate() => Activate();

    /// <summary>
    /// Level 3 with 0.1 per level gives 1.1 squared, 1.21.
    /// </summary>
    public virtual void SetLevel(int level, float levelUpFactor) => LevelFactor = SkillUpgradeFormulas.StatLevelFactor(level, levelUpFactor);

    protected void Complete() => _activationCompleted.OnNext(this);
}
