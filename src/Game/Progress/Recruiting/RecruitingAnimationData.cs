namespace Fivefold.Game.Progress.Recruiting;

/// <summary>The clip that announces a recruit, by the best rarity drawn.</summary>
public sealed class RecruitingAnimationData : DataAsset
{
    public required string VideosFolder { get; init; }
    public Dictionary<ERarityType, string> VideosFiles { get; init; } = [];
}
