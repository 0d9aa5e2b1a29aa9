/*
 * Spawns SpawnAmount local bosses per call, each at a newly drawn position; IsSwarm and
 * EnemiesCount are not read, so neither changes a call's total.
 */
namespace Fivefold.Game.Enemies.Waves;

public sealed class LocalBossWaveSpawner(EnemiesFactory enemiesFactory, RandomPositionProvider randomPositionProvider) : IWaveSpawner
{
    public void SpawnWave(WaveOfEnemies group)
    {
        for (var i = 0; i < group.SpawnAmount; i++)
        {
            var position = randomPositionProvider.GetRandomSpawnPosition();
            enemiesFactory.SpawnLocalBoss(group.EnemyConfig, group.EnemiesLevel, group.SoftReward, position, Quaternion.Identity);
        }
    }
}
