/*
 * Takes an enemy from its template's pool, places it, gives it a new life through Init and only
 * then registers it. The boss methods build on SpawnEnemy and add the enemy to a second list,
 * while a swarm is a pooled parent whose units are all spawned as enemies of their own. Init must
 * supply the squad before the first spawn, because each enemy receives it.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Elemental;
using Fivefold.Game.Enemies.Swarms;

namespace Fivefold.Game.Enemies;

/// <summary>The one place where enemies are taken from their pools, set up and registered.</summary>
public sealed class EnemiesFactory(EnemiesService enemiesService, ElementalEnemiesService elementalEnemiesService)
{
    private Squad _squad = null!;

    public void Init(Squad squad) => _squad = squad;

    public Enemy SpawnEnemy(EnemyConfig config, int level, int softReward, Vector3 position, Quaternion rotation)
    {
        var enemy = config.Prefab.Pool();
        enemy.SetPosition(position);
        enemy.SetRotation(rotation);
        // Must precede both registrations: it clears OnDied, which would drop the elemental
        // service's handler, and sets the stats and element that listeners may read.
        enemy.Init(enemiesService, _squad, config, level, softReward);
        enemiesService.AddEnemy(enemy);
        if (config.IsElemental)
            elementalEnemiesService.AddEnemy(enemy);
        return enemy;
    }

    public Enemy SpawnLocalBoss(EnemyConfig config, int level, int softReward, Vector3 position, Quaternion rotation)
    {
        var enemy = SpawnEnemy(config, level, softReward, position, rotation);
        enemiesService.AddLocalBoss(enemy);
        return enemy;
    }

    public Enemy SpawnBoss(EnemyConfig config, int level, int softReward, Vector3 position, Quaternion rotation)
    {
        var enemy = SpawnEnemy(config, level, softReward, position, rotation);
        enemiesService.AddBoss(enemy);
        return enemy;
    }

    public EnemySwarm SpawnEnemySwarm(EnemyConfig config, int swarmCount, int level, int softReward, Vector3 position, Quaternion rotation)
    {
        // Throws for a config of another kind, before anything has left a pool.
        var swarm = config.As<EnemySwarmConfig>().SwarmPrefab.Pool();
        swarm.SetPosition(position);
        swarm.SetRotation(rotation);

        var units = new List<Enemy>(swarmCount);
        for (var i = 0; i < swarmCount; i++)
        {
            // Each unit gets the full level and reward, so five units with a reward of 10 carry 50
            // between them.
            var unit = SpawnEnemy(config, level, softReward, position, rotation);
            unit.Transform.SetParent(swarm.Transform);
            units.Add(unit);
        }
        swarm.Init(units, _squad);
        return swarm;
    }
}
