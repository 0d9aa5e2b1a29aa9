/*
 * Gives the chapter list its data and handles its clicks. Closing hides the popup, while picking
 * an entry calls ChangeChapter, which ignores an index below 0 or past the last opened chapter.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui;

namespace Fivefold.Game.WorldMap.Popups;

public sealed class ChaptersMapPopupViewModel(IStaticDataService staticDataService, MiniMapLevelService miniMapLevelService) : ViewModel
{
    public IStaticDataService StaticDataService => staticDataService;
    public MiniMapLevelService MiniMapLevelService => miniMapLevelService;

    public void OnCloseButtonClicked() => Hide();

    /// <summary>The popup stays up: the scene's reload replaces it.</summary>
    public void OnChapterItemClick(int chapterIndex) => miniMapLevelService.ChangeChapter(chapterIndex);
}
