using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Story;

namespace Fivefold.Game.Ui.Screens.Lobby;

public sealed class LobbyScreenViewModel(
    UIService uiService,
    SceneLoaderService sceneLoaderService,
    NarrativeService narrativeService,
    IProgressDataService progressDataService,
    RuntimeData runtimeData,
    IStaticDataService staticData) : TabScreenViewModel(uiService)
{
    private bool _isNarrativeCompleted;

    public string GetCurrentChapterName()
    {
        var index = progressDataService.LevelsProgress.CurrentChapterIndex;
        return $"{index + 1}. {staticData.ChaptersStaticData.GetChapterName(index)}";
    }

    public void OnStartButtonClicked()
    {
        runtimeData.IsNewChapterEnter = true;
        if (progressDataService.LevelsProgress.IsVisited())
        {
            sceneLoaderService.Load(SceneNames.MiniMap);
            return;
        }

        // The map loads behind the story. A declined trigger never calls back, so its task ends the wait as well.
        _isNarrativeCompleted = false;
        var story = narrativeService.TryTriggerNarrative(NarrativeTriggerType.ChapterStart, OnNarrativeCompleted);
        story.Forget();
        sceneLoaderService.Load(SceneNames.MiniMap, () => IsNarrativeCompleted() || story.IsCompleted, null);
    }

    public void OnSetNameButtonClicked() => UIService.ShowPopup(EPopupId.SetName);

    private void OnNarrativeCompleted() => _isNarrativeCompleted = true;

    private bool IsNarrativeCompleted() => _isNarrativeCompleted;
}
