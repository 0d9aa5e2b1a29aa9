/*
 * Sets the lobby's backdrop, level track and leader pictures from the saved progress. It does so
 * whenever it is enabled, so progress made elsewhere shows on return; Construct must have run by
 * then.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Screens.Lobby;

/// <summary>Dresses the lobby as the campaign stands: the current chapter behind the squad's leader.</summary>
public sealed class LobbyScenery : Component
{
    private IProgressDataService _progress = null!;
    private IStaticDataService _staticData = null!;

    public required Image Backdrop { get; init; }
    public required IReadOnlyList<Sprite> ChapterBackdrops { get; init; }
    public required Image Figure { get; init; }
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
        // Backdrops repeat when chapters outnumber them: with 5, chapter index 7 takes index 2.
        Backdrop.Sprite = ChapterBackdrops[chapter % ChapterBackdrops.Count];
        // A chapter before the last opened one counts as fully won.
        Track.Show(chapter < levels.LastOpenedChapterIndex ? levelCount : levels.LevelIndex, levelCount);

        // The squad's first leader stands in its middle.
        var squad = _progress.SquadData.SelectedSquad;
        var heroes = _staticData.CharactersStaticData.CharactersData;
        // A squad of 5 gives index 2 and one of 4 gives index 1. An empty squad or an unknown id
        // gives null, which clears both pictures below.
        var leader = squad.Count == 0 ? null : heroes.GetValueOrDefault(squad[(squad.Count - 1) / 2].CharacterId);
        Figure.Sprite = leader?.CharacterUIStaticData.FullSizeIcon;
        Avatar.Sprite = leader?.CharacterUIStaticData.CardIcon;
    }
}
