/*
 * Moves on from a won chapter by way of its story. OpenNewChapter is handed over as a callback, so
 * the narrative service decides when it runs, and the click does not wait for the outcome.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Story;
using Fivefold.Game.Ui;

namespace Fivefold.Game.WorldMap.Popups;

public sealed class EndedChapterPopupViewModel(
    MiniMapLevelService miniMapLevelService, IStaticDataService staticDataService, NarrativeService narrativeService) : ViewModel
{
    public MiniMapLevelService MiniMapLevelService => miniMapLevelService;
    public IStaticDataService StaticDataService => staticDataService;

    /// <summary>The popup stays up until the scene changes.</summary>
    public void OnStartNextButtonClicked() =>
        narrativeService.TryTriggerNarrative(NarrativeTriggerType.ChapterStart, miniMapLevelService.OpenNewChapter).Forget();
}
