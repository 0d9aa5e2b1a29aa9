using Fivefold.Game.Analytics;
using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Saving;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Foundation.States;

public sealed class WinState(
    BattleStopper battleStopper,
    UIService uiService,
    IProgressDataService progress,
    IStaticDataService staticData,
    ITransitionService transitionService,
    AnalyticsService analyticsService,
    AudioService audioService,
    SaveLoadService saveLoadService) : IState
{
    private bool _isScreenDue;

    public void Enter()
    {
        var levels = progress.LevelsProgress;
        var seconds = battleStopper.Stop(staticData.AudioClipsStaticData.WinSoundId);
        analyticsService.LevelFinishWinEvent(levels.CurrentChapterIndex, levels.LevelIndex, seconds);

        // The screen pays the rewards, so a save during the transition would hold the win without them.
        _isScreenDue = true;
        saveLoadService.Saving += ShowWinScreen;
        transitionService.PlayTransition(ETransitionType.Pixelate, ShowWinScreen);
        if (levels.IsLoopComplete())
            analyticsService.ChapterCompleteEvent(levels.CurrentChapterIndex);

        // Last, so that the events above name the level just won.
        levels.CompleteLevel(levels.CurrentChapterIndex, levels.LevelIndex, staticData.ChaptersStaticData);
    }

    public void Exit()
    {
        saveLoadService.Saving -= ShowWinScreen;
        audioService.StopSound(staticData.AudioClipsStaticData.WinSoundId);
    }

    private void ShowWinScreen()
    {
        if (!_isScreenDue)
            return;

        _isScreenDue = false;
        uiService.ShowScreen(EScreenId.Win);
    }
}
