/*
 * Spawns a group SpawnAmount times per call, drawing a new random position each time.
 */
namespace Fivefold.Game.Enemies.Waves;

public sealed class EnemyWaveSpawner(EnemiesFactory enemiesFactory, RandomPositionProvider randomPositionProvider) : IWaveSpawner
{
    public void SpawnWave(WaveOfEnemies group)
    {
        var (config, level, reward) = (group.EnemyConfig, group.EnemiesLevel, group.SoftReward);
        for (var i = 0; i < group.SpawnAmount; i++)
        {
            var position = randomPositionProvider.GetRandomSpawnPosition();
            // EnemiesCount sizes a swarm here. For other groups WaveOfEnemies.Validate has already
            // worked it into the spawn interval, so each position gets one enemy.
            if (group.IsSwarm)
                enemiesFactory.SpawnEnemySwarm(config, group.EnemiesCount, level, reward, position, Quaternion.Identity);
            else
                enemiesFactory.SpawnEnemy(config, level, reward, position, Quaternion.Identity);
        }
    }
}
