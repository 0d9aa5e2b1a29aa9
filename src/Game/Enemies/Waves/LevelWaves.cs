namespace Fivefold.Game.Enemies.Waves;

/// <summary>A level's ground plan and timeline as a designer writes them, in assets/Levels.</summary>
public sealed class LevelWaves : DataAsset
{
    /// <summary>The length of the HUD's level timer.</summary>
    public float LevelSpawnTime { get; init; } = 130f;

    /// <summary>
    /// The fenced ground on which the squad walks and enemies appear: [x, z] corners, anticlockwise round the start. It must be convex,
    /// because enemies walk straight. They appear just off screen, so its shape decides which sides they come from.
    /// </summary>
    public IReadOnlyList<Vector2> Area { get; init; } = [new(-80f, -80f), new(80f, -80f), new(80f, 80f), new(-80f, 80f)];

    public required List<WaveOfEnemiesConfigs> Waves { get; init; }

    /// <summary>Reads a level's file and works out the spawn intervals that it leaves unsaid.</summary>
    public static LevelWaves Load(string sceneName)
    {
        var level = Assets.Load<LevelWaves>($"Levels/{sceneName}");
        level.Waves.ForEach(wave => wave.Validate());
        return level;
    }
}
