/*
 * Describes a skill as data: a name, an icon, a list of effects and a growth factor common to all
 * kinds, to which active and ultimate skills add a cooldown. Each concrete class fixes its own
 * SkillType, so the kind follows from the class of the asset and cannot be set to contradict it.
 */
namespace Fivefold.Game.Skills.Configs;

public enum ESkillType { None, Passive, Active, Ultimate }

public abstract class SkillConfig : DataAsset
{
    /// <summary>A term.</summary>
    public required string Name { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>In firing order.</summary>
    public IReadOnlyList<SkillEffectConfig> Effects { get; init; } = [];

    /// <summary>The share by which the effects' numbers grow with each skill level.</summary>
    public float LevelUpFactor { get; init; }

    public abstract ESkillType SkillType { get; }
}

public sealed class PassiveSkillConfig : SkillConfig
{
    public override ESkillType SkillType => ESkillType.Passive;
}

public sealed class ActiveSkillConfig : SkillConfig
{
    public required float Cooldown { get; init; }

    public override ESkillType SkillType => ESkillType.Active;
}

public sealed class UltimateSkillConfig : SkillConfig
{
    public required EUltimateSkillType UltimateSkillType { get; init; }
    public required float Cooldown { get; init; }

    public override ESkillType SkillType => ESkillType.Ultimate;
}
