namespace Fivefold.Game.Enemies.Waves;

public sealed class EnemyWaveSpawner(EnemiesFactory enemiesFactory, RandomPositionProvider randomPositionProvider) : IWaveSpawner
{
    public void SpawnWave(WaveOfEnemies group)
    {
        for (var i = 0; i < group.SpawnAmount; i++)
        {
            var position = randomPositionProvider.GetRandomSpawnPosition();
            if (group.IsSwarm)
                enemiesFactory.SpawnEnemySwarm(group.EnemyConfig, group.EnemiesCount, group.EnemiesLevel, group.SoftReward, position, Quaternion.Identity);
            else
                enemiesFactory.SpawnEnemy(group.EnemyConfig, group.EnemiesLevel, group.SoftReward, position, Quaternion.Identity);
        }
    }
}
