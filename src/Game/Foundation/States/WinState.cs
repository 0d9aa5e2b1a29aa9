/*
 * Ends a won level. Entry stops the battle, reports the win, asks for the win screen behind a
 * pixelate transition and finally records the level as completed. Exit ends the opener's watch on
 * saves and stops the win sound.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Foundation.States;

public sealed class WinState(
    BattleStopper battleStopper,
    IProgressDataService progress,
    IStaticDataService staticData,
    ResultScreenOpener resultScreenOpener,
    AnalyticsService analyticsService,
    AudioService audioService) : IState
{
    public void Enter()
    {
        var levels = progress.LevelsProgress;
        var seconds = battleStopper.Stop(staticData.AudioClipsStaticData.WinSoundId);
        analyticsService.LevelFinishWinEvent(levels.CurrentChapterIndex, levels.LevelIndex, seconds);

        resultScreenOpener.Open(EScreenId.Win, ETransitionType.Pixelate);
        // Adds a chapter event to the level's own if the progress counts the loop as complete, as
        // judged before CompleteLevel runs.
        if (levels.IsLoopComplete())
            analyticsService.ChapterCompleteEvent(levels.CurrentChapterIndex);

        // Last, so that the events above name the level just won.
        levels.CompleteLevel(levels.CurrentChapterIndex, levels.LevelIndex, staticData.ChaptersStaticData);
    }

    public void Exit()
    {
        // Otherwise the opener would stay subscribed to saves after the level's end.
        resultScreenOpener.StopWatchingSaves();
        audioService.StopSound(staticData.AudioClipsStaticData.WinSoundId);
    }
}
