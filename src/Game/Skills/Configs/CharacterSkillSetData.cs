/*
 * Groups one passive, one active and one ultimate skill with the animation data of the ultimate,
 * which names a video file and the speed at which it plays.
 */
namespace Fivefold.Game.Skills.Configs;

public sealed class CharacterSkillSetData : DataAsset
{
    public required PassiveSkillConfig PassiveSkill { get; init; }
    public required ActiveSkillConfig ActiveSkill { get; init; }
    public required UltimateSkillConfig UltimateSkill { get; init; }
    public required UltimateAnimationData UltimateAnimation { get; init; }
}

public sealed class UltimateAnimationData : DataAsset
{
    public required string VideoFilePath { get; init; }
    public float VideoPlaybackSpeed { get; init; } = 1f;
}
