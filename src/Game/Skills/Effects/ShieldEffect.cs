using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Skills.Effects;

/// <summary>Adds a layer to the shield that the whole squad shares.</summary>
public sealed class ShieldEffect(ShieldEffectConfig config, Character owner) : SkillEffect(owner)
{
    public override void Activate()
    {
        var health = (int)(LevelFactor * config.HealthPercent * Owner.Health.MaxHealthPoints / 100f);
        Owner.CharacterShield.AddShield(new Shield(health, config.Duration, config.IsPermanent), config.VfxPrefab);
        Complete();
    }
}
