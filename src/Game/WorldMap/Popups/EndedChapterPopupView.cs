/*
 * Fills two matching blocks when shown, one for the chapter on the map and one for the last opened
 * chapter, both through ShowChapter. The button leaves the rest to the view model.
 */
using Fivefold.Game.Ui;
using R3;

namespace Fivefold.Game.WorldMap.Popups;

/// <summary>Names the chapter just won and the one that it opened.</summary>
public sealed class EndedChapterPopupView : View<EndedChapterPopupViewModel>
{
    public required Label CurChapterNameText { get; init; }
    public required Label CurChapterNumberText { get; init; }
    public required Image CurChapterPicture { get; init; }
    public required Label NextChapterNameText { get; init; }
    public required Label NextChapterNumberText { get; init; }
    public required Image NextChapterPicture { get; init; }
    public required Button NextChapterButton { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        NextChapterButton.OnClick(ViewModel.OnStartNextButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Both indexes are the level service's own, taken when the map was created, so moving the
        // saved chapter on does not alter them here.
        ShowChapter(ViewModel.MiniMapLevelService.CurrentChapterIndex, CurChapterNumberText, CurChapterNameText, CurChapterPicture);
        ShowChapter(ViewModel.MiniMapLevelService.LastOpenedChapterIndex, NextChapterNumberText, NextChapterNameText, NextChapterPicture);
    }

    private void ShowChapter(int index, Label number, Label name, Image picture)
    {
        var chapters = ViewModel.StaticDataService.ChaptersStaticData;
        // Indexes count from zero and the shown number from one, so index 2 reads as 3.
        number.SetTerm("map.chapter-number", index + 1);
        name.Text = chapters.GetChapterName(index);
        picture.Sprite = chapters.Chapters[index].Picture;
    }
}
