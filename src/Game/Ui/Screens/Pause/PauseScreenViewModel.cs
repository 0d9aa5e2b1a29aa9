using Fivefold.Game.Analytics;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Skills.Drones;

namespace Fivefold.Game.Ui.Screens.Pause;

public sealed class PauseScreenViewModel(
    UIService uiService,
    SceneLoaderService sceneLoaderService,
    GameStateMachine gameStateMachine,
    IDroneSkillsService droneSkillsService,
    TimeService timeService,
    AnalyticsService analyticsService,
    IProgressDataService progressDataService,
    AudioService audioService) : ViewModel
{
    private int _levelTimeSeconds;

    public IDroneSkillsService DroneSkillsService => droneSkillsService;

    /// <summary>A new player has no lobby to quit to yet.</summary>
    public bool IsFirstTutorialLevel => Levels is { IsFirstLevel: true, LevelsLoopCounter: 1 };

    /// <summary>Whether a pause key pressed now is a new request, not the one that has just paused.</summary>
    public bool TakesPauseKey => gameStateMachine.ChangedFrame != Time.Frame;

    private LevelsProgressData Levels => progressDataService.LevelsProgress;

    public override void Show()
    {
        base.Show();
        _levelTimeSeconds = timeService.GetLevelTimeSeconds();
        audioService.FadeMusicVolumeToBackground();
    }

    public void OnCloseButtonClicked()
    {
        Hide();
        gameStateMachine.Enter<GameplayState>();
        audioService.FadeMusicVolumeToForeground();
    }

    public void OnQuitButtonClicked()
    {
        analyticsService.LevelFinishLeaveEvent(Levels.CurrentChapterIndex, Levels.LevelIndex, _levelTimeSeconds);
        gameStateMachine.Enter<GameplayExitState>();
        sceneLoaderService.Load(SceneNames.MainMenu);
    }

    public void OnRetryButtonClicked()
    {
        analyticsService.LevelFinishRetryEvent(Levels.CurrentChapterIndex, Levels.LevelIndex, _levelTimeSeconds);
        gameStateMachine.Enter<GameplayExitState>();
        sceneLoaderService.Reload();
    }

    public void OnSettingsButtonClicked() => uiService.ShowPopup(EPopupId.Settings);
}
