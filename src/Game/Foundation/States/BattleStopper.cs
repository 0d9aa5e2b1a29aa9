using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Skills.Ultimates;

namespace Fivefold.Game.Foundation.States;

/// <summary>What a win and a loss have in common.</summary>
public sealed class BattleStopper(
    SquadProvider squadProvider,
    EnemiesService enemiesService,
    EnemiesSpawnService enemiesSpawnService,
    IDroneSkillsService droneSkillsService,
    UltBarService ultBarService,
    AudioService audioService,
    TimeService timeService)
{
    /// <summary>Stops all who fight, plays the verdict's sound and returns how many whole seconds the level took.</summary>
    public int Stop(string soundId)
    {
        squadProvider.Squad.GameplayFinishedState();
        enemiesService.StopEnemies();
        enemiesSpawnService.StopSpawn();
        droneSkillsService.DisableDroneSkills();
        ultBarService.DisableUltimateBar();
        audioService.PlaySound(soundId);
        audioService.FadeMusicVolumeToBackground();
        timeService.StopLevelTimer();
        return timeService.GetLevelTimeSeconds();
    }
}
