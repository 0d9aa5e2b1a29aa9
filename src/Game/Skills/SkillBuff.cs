using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Skills;

/// <summary>One buff of a buff effect, shared by all who receive it and told apart by identity.</summary>
public sealed class SkillBuff(float duration, bool isPermanent, StatModifier statModifier)
{
    /// <summary>With a modifier of its own, for the effect to scale.</summary>
    public SkillBuff(SkillBuffData data) : this(data.Duration, data.IsPermanent, new StatModifier
    {
        StatType = data.StatModifier.StatType,
        Flat = data.StatModifier.Flat,
        Percent = data.StatModifier.Percent,
        IsLocal = data.StatModifier.IsLocal,
    })
    {
    }

    public float Duration { get; } = duration;
    public bool IsPermanent { get; } = isPermanent;
    public StatModifier StatModifier { get; } = statModifier;
}
