using Fivefold.Game.Analytics;
using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Foundation.States;

public sealed class FailState(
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
        var seconds = battleStopper.Stop(staticData.AudioClipsStaticData.DefeatSoundId);
        analyticsService.LevelFinishLoseEvent(progress.LevelsProgress.CurrentChapterIndex, progress.LevelsProgress.LevelIndex, seconds);
        transitionService.PlayTransition(ETransitionType.Burn, () => uiService.ShowScreen(EScreenId.Fail));
    }

    public void Exit() => audioService.StopSound(staticData.AudioClipsStaticData.DefeatSoundId);
}
