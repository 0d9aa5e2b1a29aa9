using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.WorldMap;

namespace Fivefold.Game.Ui.Popups.Toasts;

/// <summary>Names the chapter as its map opens.</summary>
public sealed class MinimapEnterPopupViewModel(MiniMapLevelService miniMapLevelService, IStaticDataService staticDataService) : ViewModel
{
    public int CurrentChupterIndex => miniMapLevelService.CurrentChapterIndex;

    public string GetChapterName() => staticDataService.ChaptersStaticData.GetChapterName(CurrentChupterIndex);
}

public sealed class MinimapEnterPopupView : ToastView<MinimapEnterPopupViewModel>
{
    public required Label ChapterTitle { get; init; }
    public required Label ChanterNumberText { get; init; }

    protected override void OnShow()
    {
        base.OnShow();
        ChapterTitle.Text = ViewModel.GetChapterName();
        ChanterNumberText.SetTerm("map.chapter-number", ViewModel.CurrentChupterIndex + 1);
    }
}
