using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Skills.Configs;
using R3;

namespace Fivefold.Game.Skills.Ultimates;

/// <summary>An ultimate checks only its owner's life and its cooldown; whose turn it is, the bar and the HUD decide.</summary>
public interface IUltimateSkill
{
    Observable<IUltimateSkill> ActivationStarted { get; }

    /// <summary>Emits after the effects and the clip.</summary>
    Observable<IUltimateSkill> ActivationCompleted { get; }

    Character Owner { get; }
    UltimateSkillConfig Config { get; }
    float Cooldown { get; }
    float RemainingCooldown { get; }
    EUltimateSkillType UltimateSkillType { get; }

    bool CanActivate();

    bool TryActivate();

    bool TryAutoActivate();

    void Update(float deltaTime);
}
