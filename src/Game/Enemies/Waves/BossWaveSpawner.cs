/*
 * Stages the entrance of a boss. SpawnWave empties the field and stops the elemental enemies, then
 * for each boss spawns it, registers it with the fight service, turns the camera to it and moves
 * the squad. The camera's return runs as a routine on the given runner, so SpawnWave doesn't wait
 * for it.
 */
using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Elemental;

namespace Fivefold.Game.Enemies.Waves;

/// <summary>Clears the field, brings in the boss, shows it with the camera and puts the squad into its arena.</summary>
public sealed class BossWaveSpawner(
    EnemiesFactory enemiesFactory,
    SpawnPoint bossSpawnPoint,
    ICoroutineRunner coroutineRunner,
    CameraService cameraService,
    Squad squad,
    EnemiesService enemiesService,
    BossFightService bossFightService,
    BossFightStaticData bossFightStaticData,
    ElementalEnemiesService elementalEnemiesService) : IWaveSpawner
{
    private Routine? _cameraCoroutine;

    public void SpawnWave(WaveOfEnemies group)
    {
        // Once, ahead of the loop, so bosses of the same group don't clear each other away.
        enemiesService.RemoveAllEnemies();
        elementalEnemiesService.StopService();
        for (var i = 0; i < group.SpawnAmount; i++)
            SpawnBoss(group.EnemyConfig, group.EnemiesLevel, group.SoftReward);
    }

    private void SpawnBoss(EnemyConfig config, int level, int softReward)
    {
        var point = bossSpawnPoint.Transform.Position;
        bossFightService.PutActiveBoss(enemiesFactory.SpawnBoss(config, level, softReward, point, Quaternion.Identity));

        // With two bosses, the first routine would otherwise pull the camera back to the squad too
        // early.
        _cameraCoroutine?.Stop();
        _cameraCoroutine = coroutineRunner.StartCoroutine(CameraOnBoss());

        // Keeps the side the squad came from: 30 units east of the point with DistToSquad 8, it
        // lands 8 units east.
        squad.TeleportToPoint(point + (squad.Transform.Position - point).Normalized() * bossFightStaticData.DistToSquad);
    }

    private IEnumerator<Wait?> CameraOnBoss()
    {
        cameraService.SetCameraTarget(bossSpawnPoint.Transform);
        yield return Wait.Seconds(bossFightStaticData.CameraOnBossDuration);
        cameraService.SetCameraTarget(squad.Transform);
    }
}
