using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Skills;
using Fivefold.Game.Story;

namespace Fivefold.Game.Ui.Screens.Results;

public sealed class FailScreenViewModel(
    GameStateMachine gameStateMachine,
    SceneLoaderService sceneLoaderService,
    RuntimeData runtimeData,
    PlayerStatisticsService statisticsService,
    RewardsService rewardsService,
    NarrativeService narrativeService,
    IProgressDataService progressDataService,
    IStaticDataService staticDataService,
    SquadProvider squadProvider) : ViewModel
{
    public bool IsFirstTutorialLevel => progressDataService.LevelsProgress.IsFirstLevel;

    /// <summary>
    /// What to try next time. Every hit lands on the leader and only the others regenerate, so handing over the lead is the advice for
    /// a squad; a hero who fought alone had nobody to hand it to. Until the screen offers its own way to the heroes, the line names the
    /// way through the base.
    /// </summary>
    public string Message => squadProvider is not { Initialized: true, Squad.CharactersCount: > 1 } ? "results.fail.message-alone"
        : IsFirstTutorialLevel || IsBeginnerCompleted() ? "results.fail.message"
        : "results.fail.message-base";

    /// <summary>Also pays a coin for each kill, without a word.</summary>
    public override void Show()
    {
        base.Show();
        narrativeService.TryTriggerNarrative(NarrativeTriggerType.LevelFail).Forget();
        rewardsService.Collect(new CurrencyRewardData { Type = ECurrencyType.Soft, Amount = statisticsService.Kills.CurrentValue });
    }

    public bool IsBeginnerCompleted()
    {
        var levels = progressDataService.LevelsProgress;
        var levelsBehind = staticDataService.ChaptersStaticData.GetLevelContinuousNumber(levels.CurrentChapterIndex, levels.LevelIndex) - 1;
        return levelsBehind >= staticDataService.BeginnerHeroesData.BeginnerCompletedAtLevel;
    }

    public void OnBackButtonClicked() => LeaveFor(EScreenId.Lobby);

    public void OnInventoryButtonClicked() => LeaveFor(EScreenId.CharactersInventory);

    public void OnRecruitButtonClicked() => LeaveFor(EScreenId.Recruit);

    public void OnRetryButtonClicked()
    {
        gameStateMachine.Enter<GameplayExitState>();
        sceneLoaderService.Reload();
    }

    private void LeaveFor(EScreenId screen)
    {
        gameStateMachine.Enter<GameplayExitState>();
        runtimeData.ScreenAfterSceneLoad = screen;
        sceneLoaderService.Load(SceneNames.MainMenu);
    }
}
