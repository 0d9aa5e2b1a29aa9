using Fivefold.Game.Combat.Heroes;
using R3;

namespace Fivefold.Game.Skills;

/// <summary>Fires by itself whenever its owner leads and its cooldown has run out.</summary>
public interface IActiveSkill
{
    Observable<IActiveSkill> CooldownStarted { get; }
    Observable<IActiveSkill> Activated { get; }
    Character Owner { get; }
    float Cooldown { get; }
    float RemainingCooldown { get; }

    void SetLevel(int level);

    bool CanActivate();

    bool TryActivate();

    void StartCooldown();

    void Update(float deltaTime);
}
