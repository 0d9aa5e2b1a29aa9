using Fivefold.Game.Enemies.Waves;

namespace Fivefold.Content.Enemies;

/// <summary>The part of a level's scene that brings in its enemies.</summary>
public static class EnemySpawner
{
    // The battle camera sees from 15 m behind the squad to 23 m ahead, and up to 10 m to the sides; enemies appear just beyond.
    private static readonly Vector3 NearCorner = new(-11.5f, 0f, -18f);
    private static readonly Vector3 FarCorner = new(11.5f, 0f, 24.5f);

    public static SceneObject Build(LevelWaves level, Vector3 bossPoint, out EnemiesSpawnService service)
    {
        var spawnArea = new EnemySpawnArea { AreaPoints = [.. level.Area.Select(corner => corner.OnGround())] };
        return new SceneObject("Enemy spawner")
            .WithChildren(
                new SceneObject("Boss point").At(bossPoint).With(new SpawnPoint(), out var bossSpawnPoint),
                new SceneObject("Spawn band").With(new FollowPosition(), out var follower).WithChildren(
                    new SceneObject("Near corner").At(NearCorner).As(out var near),
                    new SceneObject("Far corner").At(FarCorner).As(out var far)))
            .With(spawnArea)
            .With(
                new RandomPositionProvider
                {
                    FollowPosition = follower, BoundsPointA = near.Transform, BoundsPointB = far.Transform, MaxDistance = 2.5f,
                    EnemySpawnArea = spawnArea,
                },
                out var positions)
            .With(
                new EnemiesSpawnService
                {
                    WavesConfigs = level.Waves, LevelSpawnTime = level.LevelSpawnTime,
                    RandomPositionProvider = positions, BossSpawnPoint = bossSpawnPoint,
                },
                out service);
    }
}
