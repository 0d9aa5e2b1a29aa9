/*
 * Works out what a win pays and takes the player on to the mini map. GetLevelRewards only builds
 * the list, and collecting it is up to the caller.
 */
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Skills;
using Fivefold.Game.Story;

namespace Fivefold.Game.Ui.Screens.Results;

public sealed class WinScreenViewModel(
    GameStateMachine gameStateMachine,
    SceneLoaderService sceneLoaderService,
    IStaticDataService staticDataService,
    PlayerStatisticsService statisticsService,
    NarrativeService narrativeService,
    AudioService audioService,
    RuntimeData runtimeData) : ViewModel
{
    /// <summary>The level's own rewards, then a coin for each kill.</summary>
    public List<RewardData> GetLevelRewards()
    {
        // By the level last played: the win has already moved the progress on.
        if (staticDataService.ChaptersStaticData.GetLevelData(runtimeData.LastPlayedChapterIndex, runtimeData.LastPlayedLevelIndex, out var level))
            return [.. level.Rewards, new CurrencyRewardData { Type = ECurrencyType.Soft, Amount = statisticsService.Kills.CurrentValue }];

        // Without level data the kill coins are dropped too, and the caller gets an empty list,
        // not null.
        Log.Warning("No level data!");
        return [];
    }

    public void OnContinueButtonClicked()
    {
        audioService.PlaySound(staticDataService.AudioClipsStaticData.RewardsSoundId);
        gameStateMachine.Enter<GameplayExitState>();
        // The scene load is handed over as a callback, so the narrative service decides when it
        // runs. The task is not awaited, so code added after this line can't count on the story or
        // the load being done.
        narrativeService.TryTriggerNarrative(NarrativeTriggerType.LevelWin, () => sceneLoaderService.Load(SceneNames.MiniMap)).Forget();
    }
}
