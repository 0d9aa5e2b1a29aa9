using Fivefold.Game.Enemies.Swarms;

namespace Fivefold.Game.Enemies.Configs;

/// <summary>Here <see cref="EnemyConfig.Prefab"/> is one unit of the swarm.</summary>
public sealed class EnemySwarmConfig : EnemyConfig
{
    public required Template<EnemySwarm> SwarmPrefab { get; init; }
}
