/*
 * Starts a level: builds the squad from the saved selection, brings up the HUD and the skills,
 * starts the enemy waves and passes control to GameplayState. The work is all in Enter, and the
 * steps depend on the squad built first. When no squad can be built, the main menu is loaded
 * instead and the machine stays in this state.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.Videos;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Ultimates;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Foundation.States;

/// <summary>Builds the squad and sets the battle going.</summary>
public sealed class StartState(
    GameStateMachine stateMachine,
    SquadProvider squadProvider,
    UIService uiService,
    EnemiesSpawnService enemiesSpawnService,
    IProgressDataService progress,
    UltBarService ultBarService,
    AnalyticsService analyticsService,
    AudioService audioService,
    IStaticDataService staticData,
    RuntimeData runtimeData,
    VideoService videoService,
    SceneLoaderService sceneLoaderService) : IState
{
    public void Enter()
    {
        squadProvider.Init(progress.SquadData.SelectedSquad);
        if (!squadProvider.Initialized)
        {
            Log.Error("[StartState] No hero of the saved squad can be built; returning to the lobby.");
            sceneLoaderService.Load(SceneNames.MainMenu);
            return;
        }

        uiService.ShowHUD();
        ultBarService.Init();
        ultBarService.StartCycle();
        foreach (var character in squadProvider.Squad.CharactersInSquad)
            character.CharacterSkills.PassiveSkill.Activate();
        // Reads the squad as well, and comes before the waves so that the clips are being prepared
        // when the fight begins.
        videoService.PrepareSquadUltimateAnimationVideos();
        enemiesSpawnService.Init(squadProvider.Squad);
        enemiesSpawnService.StartSpawn();
        // This runs the empty Exit here and the whole of GameplayState.Enter before it returns, so
        // the lines below execute with this state no longer active.
        stateMachine.Enter<GameplayState>();

        var levels = progress.LevelsProgress;
        progress.PlayerStatsSaveData.LevelStartCount++;
        analyticsService.LevelStartEvent(levels.CurrentChapterIndex, levels.LevelIndex);
        // Noted while the progress still points at the level being played; a win moves on to
        // CompleteLevel.
        runtimeData.LastPlayedChapterIndex = levels.CurrentChapterIndex;
        runtimeData.LastPlayedLevelIndex = levels.LevelIndex;
        audioService.PlayMusic(staticData.AudioClipsStaticData.FightMusicId);
    }

    public void Exit()
    {
    }
}
