using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.WorldMap;

namespace Fivefold.Game.Ui.Popups.Toasts;

/// <summary>Names the chapter as its map opens, and the round from the second on.</summary>
public sealed class MinimapEnterPopupViewModel(
    MiniMapLevelService miniMapLevelService, IStaticDataService staticDataService, IProgressDataService progressDataService) : ViewModel
{
    public int CurrentChupterIndex => miniMapLevelService.CurrentChapterIndex;
    public int Round => progressDataService.LevelsProgress.LevelsLoopCounter;
    public bool IsRoundJustBegun => progressDataService.LevelsProgress.IsRoundJustBegun;

    public string GetChapterName() => staticDataService.ChaptersStaticData.GetChapterName(CurrentChupterIndex);
}

public sealed class MinimapEnterPopupView : ToastView<MinimapEnterPopupViewModel>
{
    public required Label ChapterTitle { get; init; }
    public required Label ChanterNumberText { get; init; }

    /// <summary>What a round just begun keeps.</summary>
    public required SceneObject RoundNews { get; init; }

    /// <summary>Long enough to read the news of a new round, which the chapter's name alone does not need.</summary>
    public float NewsVisibleTime { get; init; } = 7f;

    protected override float StaysFor => RoundNews.IsActiveSelf ? NewsVisibleTime : VisibleTime;

    // Before the base, which starts the fade and asks how long to stay.
    protected override void OnShow()
    {
        ChapterTitle.Text = ViewModel.GetChapterName();
        var chapter = ViewModel.CurrentChupterIndex + 1;
        if (ViewModel.Round > 1)
            ChanterNumberText.SetTerm("map.round-chapter-number", ViewModel.Round, chapter);
        else
            ChanterNumberText.SetTerm("map.chapter-number", chapter);
        RoundNews.SetActive(ViewModel.IsRoundJustBegun);
        base.OnShow();
    }
}
