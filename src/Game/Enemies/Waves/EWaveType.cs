/*
 * Tells EnemiesSpawnService which spawner handles a wave.
 */
namespace Fivefold.Game.Enemies.Waves;

public enum EWaveType
{
    Enemies = 0,
    LocalBoss = 1,
    Boss = 2,
}
