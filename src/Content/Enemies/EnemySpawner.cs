using Fivefold.Game.Enemies.Waves;

namespace Fivefold.Content.Enemies;

/// <summary>The part of a level's scene that brings in its enemies.</summary>
public static class EnemySpawner
{
    // With the squad in the middle of the view, the battle camera sees from 15 m behind it to 23 m ahead, and up to 10 m to the sides;
    // enemies appear just beyond.
    private static readonly Vector3 NearCorner = new(-11.5f, 0f, -18f);
    private static readonly Vector3 FarCorner = new(11.5f, 0f, 24.5f);

    /// <param name="framing">From the squad to the middle of the view: the band moves with the view.</param>
    public static SceneObject Build(LevelWaves level, Vector3 bossPoint, Vector3 framing, out EnemiesSpawnService service)
    {
        var spawnArea = new EnemySpawnArea { AreaPoints = [.. level.Area.Select(corner => corner.OnGround())] };
        return new SceneObject("Enemy spawner")
            .WithChildren(
                new SceneObject("Boss point").At(bossPoint).With(new SpawnPoint(), out var bossSpawnPoint),
                new SceneObject("Spawn band").With(new FollowPosition(), out var follower).WithChildren(
                    new SceneObject("Near corner").At(NearCorner + framing).As(out var near),
                    new SceneObject("Far corner").At(FarCorner + framing).As(out var far)))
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
