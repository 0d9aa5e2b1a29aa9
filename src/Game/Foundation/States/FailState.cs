/*
 * Ends a lost level. Entry stops the battle, reports the loss with the seconds played and hands
 * the fail screen to the opener, which shows it when the burn transition covers the screen or at
 * an earlier save. Exit ends that watch on saves and stops the defeat sound.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Foundation.States;

public sealed class FailState(
    BattleStopper battleStopper,
    IProgressDataService progress,
    IStaticDataService staticData,
    ResultScreenOpener resultScreenOpener,
    AnalyticsService analyticsService,
    AudioService audioService) : IState
{
    public void Enter()
    {
        var seconds = battleStopper.Stop(staticData.AudioClipsStaticData.DefeatSoundId);
        analyticsService.LevelFinishLoseEvent(progress.LevelsProgress.CurrentChapterIndex, progress.LevelsProgress.LevelIndex, seconds);
        resultScreenOpener.Open(EScreenId.Fail, ETransitionType.Burn);
    }

    public void Exit()
    {
        resultScreenOpener.StopWatchingSaves();
        audioService.StopSound(staticData.AudioClipsStaticData.DefeatSoundId);
    }
}
