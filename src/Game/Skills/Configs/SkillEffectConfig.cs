using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Skills.Configs;

public enum ESkillEffectType { None, Buff, Shield, TargetAOE, BurstAOE }

/// <summary>One thing that a skill does. The three descriptions are terms whose texts take the effect's numbers.</summary>
public abstract class SkillEffectConfig : DataAsset
{
    public abstract ESkillEffectType SkillEffectType { get; }
    public required string TagetDescription { get; init; }
    public required string EffectDescription { get; init; }
    public required string ShortDescription { get; init; }
}

public sealed class BuffEffectConfig : SkillEffectConfig
{
    public override ESkillEffectType SkillEffectType => ESkillEffectType.Buff;
    public EAllySelectionType TargetType { get; init; }
    public int TargetCount { get; init; } = 1;
    public required IReadOnlyList<SkillBuffData> Buffs { get; init; }
    public Template<SimpleVfx>? VfxPrefab { get; init; }
}

public sealed class SkillBuffData
{
    public float Duration { get; init; }
    public bool IsPermanent { get; init; }
    public required StatModifier StatModifier { get; init; }
}

public sealed class ShieldEffectConfig : SkillEffectConfig
{
    public override ESkillEffectType SkillEffectType => ESkillEffectType.Shield;

    /// <summary>Of the owner's maximum health.</summary>
    public required float HealthPercent { get; init; }

    public float Duration { get; init; }
    public bool IsPermanent { get; init; }
    public Template<ShieldVfx>? VfxPrefab { get; init; }
}

/// <summary>Area damage, in percent of the owner's attack.</summary>
public abstract class AoeEffectConfig : SkillEffectConfig
{
    public required float AttackPercent { get; init; }

    /// <summary>At full health a burst adds this to <see cref="AttackPercent"/>; aimed strikes use it instead.</summary>
    public required float FullHealthAttackPercent { get; init; }

    public required LayerMask AffectedLayers { get; init; }
    public Template<SimpleVfx>? VfxPrefab { get; init; }
}

public sealed class TargetAoeEffectConfig : AoeEffectConfig
{
    public override ESkillEffectType SkillEffectType => ESkillEffectType.TargetAOE;
    public required int StrikeCount { get; init; }

    /// <summary>Seconds from the first strike to the last.</summary>
    public float StrikeDuration { get; init; }

    public required float StrikeRadius { get; init; }
    public float StrikeScaleMultiplier { get; init; } = 1f;
}

public sealed class BurstAoeEffectConfig : AoeEffectConfig
{
    public override ESkillEffectType SkillEffectType => ESkillEffectType.BurstAOE;
    public required float ExplosionRadius { get; init; }
    public float ExplosionScaleMultiplier { get; init; } = 1f;
}
