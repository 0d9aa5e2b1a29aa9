namespace Fivefold.Game.Enemies.Waves;

/// <summary>A level's timeline as a designer writes it, in assets/Levels.</summary>
public sealed class LevelWaves : DataAsset
{
    /// <summary>The length of the HUD's level timer.</summary>
    public float LevelSpawnTime { get; init; } = 130f;

    public required List<WaveOfEnemiesConfigs> Waves { get; init; }

    /// <summary>Reads a level's file and works out the spawn intervals that it leaves unsaid.</summary>
    public static LevelWaves Load(string sceneName)
    {
        var level = Assets.Load<LevelWaves>($"Levels/{sceneName}");
        level.Waves.ForEach(wave => wave.Validate());
        return level;
    }
}
