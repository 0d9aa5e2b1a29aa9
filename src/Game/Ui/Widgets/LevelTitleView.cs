/*
 * Composes a label from the campaign progress each time the component is enabled. Nothing here
 * listens for progress, so a change while it is on screen needs a call to SetText. Construct must
 * come before the first enabling.
 */
using Fivefold.Game.Progress;

namespace Fivefold.Game.Ui.Widgets;

/// <summary>Writes "chapter-level" and a word: of the next level to play, or of the last one won.</summary>
public sealed class LevelTitleView : Component
{
    private IProgressDataService _progressDataService = null!;

    public required Label Tmp { get; init; }
    public required string Term { get; init; }
    public bool ShowLastCompletedLevel { get; init; }
    public bool ShowLastCompletedChapter { get; init; }

    public void Construct(IProgressDataService progressDataService) => _progressDataService = progressDataService;

    public void SetText()
    {
        var levels = _progressDataService.LevelsProgress;
        // Each flag swaps only its own number, so a title for the last win needs both.
        var chapter = ShowLastCompletedChapter ? levels.LastCompletedChapter : levels.Chapter;
        var level = ShowLastCompletedLevel ? levels.LastCompletedLevel : levels.Level;
        Tmp.Text = $"{chapter}-{level} {Terms.Get(Term)}";
    }

    protected override void OnEnabled() => SetText();
}
