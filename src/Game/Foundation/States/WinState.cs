using Fivefold.Game.Analytics;
using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Foundation.States;

public sealed class WinState(
    BattleStopper battleStopper,
    UIService uiService,
    IProgressDataService progress,
    IStaticDataService staticData,
    ITransitionService transitionService,
    AnalyticsService analyticsService,
    AudioService audioService) : IState
{
    public void Enter()
    {
        var levels = progress.LevelsProgress;
        var seconds = battleStopper.Stop(staticData.AudioClipsStaticData.WinSoundId);
        analyticsService.LevelFinishWinEvent(levels.CurrentChapterIndex, levels.LevelIndex, seconds);
        transitionService.PlayTransition(ETransitionType.Pixelate, () => uiService.ShowScreen(EScreenId.Win));
        if (levels.IsLoopComplete())
            analyticsService.ChapterCompleteEvent(levels.CurrentChapterIndex);

        // Last, so that the events above name the level just won.
        levels.CompleteLevel(levels.CurrentChapterIndex, levels.LevelIndex, staticData.ChaptersStaticData);
    }

    public void Exit() => audioService.StopSound(staticData.AudioClipsStaticData.WinSoundId);
}
