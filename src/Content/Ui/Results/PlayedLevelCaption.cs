/*
 * Writes the last played chapter and level into a label.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Content.Ui.Results;

/// <summary>Names the level that was just played.</summary>
public sealed class PlayedLevelCaption : Component
{
    public required Label Label { get; init; }

    public void Construct(RuntimeData runtimeData, IStaticDataService staticData)
    {
        // A zero-based index: the name lookup takes it unchanged, while the numbers shown are one
        // higher.
        var chapter = runtimeData.LastPlayedChapterIndex;
        Label.SetTerm("results.level", staticData.ChaptersStaticData.GetChapterName(chapter), chapter + 1, runtimeData.LastPlayedLevelIndex + 1);
    }
}
