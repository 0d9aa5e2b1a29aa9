namespace Fivefold.Game.Progress.Catalogues;

/// <summary>The opening of the campaign. Levels go by their number over all chapters, from 1.</summary>
public sealed class BeginnerHeroesData : DataAsset
{
    /// <summary>Who joins before which level.</summary>
    public Dictionary<int, List<CharacterStaticData>> BeginnerHeroes { get; init; } = [];

    public int UltimateTutorialAtLevel { get; init; } = 5;
    public int BeginnerCompletedAtLevel { get; init; } = 8;
    public List<EScreenId> LockedScreensBeforeComplete { get; init; } = [];
}
