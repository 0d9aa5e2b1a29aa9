namespace Fivefold.Game.Enemies.Waves;

public interface IWaveSpawner
{
    /// <summary>One spawn of a group.</summary>
    void SpawnWave(WaveOfEnemies group);
}
