using R3;

namespace Fivefold.Game.Skills.Effects;

public interface ISkillEffect
{
    /// <summary>Emits when the work is done; for aimed strikes, as soon as their point is known.</summary>
    Observable<ISkillEffect> ActivationCompleted { get; }

    void Activate();

    /// <summary>Fires without asking the player anything.</summary>
    void AutoActivate();

    void SetLevel(int level, float levelUpFactor);
}
