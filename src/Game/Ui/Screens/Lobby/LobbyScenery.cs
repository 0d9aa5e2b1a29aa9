using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Screens.Lobby;

/// <summary>Dresses the lobby as the campaign stands: the current chapter behind the squad's leader and the two beside them.</summary>
public sealed class LobbyScenery : Component
{
    private IProgressDataService _progress;
    private IStaticDataService _staticData;

    public required Image Backdrop { get; init; }
    public required IReadOnlyList<Sprite> ChapterBackdrops { get; init; }

    /// <summary>From the front back.</summary>
    public required IReadOnlyList<Image> Figures { get; init; }

    public required Image Avatar { get; init; }
    public required LevelTrack Track { get; init; }

    public void Construct(IProgressDataService progress, IStaticDataService staticData)
    {
        _progress = progress;
        _staticData = staticData;
    }

    protected override void OnEnabled()
    {
        var levels = _progress.LevelsProgress;
        var chapter = levels.CurrentChapterIndex;
        var levelCount = _staticData.ChaptersStaticData.GetLevelsCount(chapter);
        Backdrop.Sprite = ChapterBackdrops[chapter % ChapterBackdrops.Count];
        Track.Show(chapter < levels.LastOpenedChapterIndex ? levelCount : levels.LevelIndex, levelCount);

        var squad = _progress.SquadData.SelectedSquad;
        var leaderIndex = (squad.Count - 1) / 2;
        var heroes = squad.Index().OrderBy(member => Math.Abs(member.Index - leaderIndex))
            .Select(member => _staticData.CharactersStaticData.CharactersData.GetValueOrDefault(member.Item.CharacterId)?.CharacterUIStaticData)
            .ToList();
        foreach (var (index, figure) in Figures.Index())
            figure.Sprite = heroes.ElementAtOrDefault(index)?.FullSizeIcon;

        Avatar.Sprite = heroes.FirstOrDefault()?.CardIcon;
    }
}
