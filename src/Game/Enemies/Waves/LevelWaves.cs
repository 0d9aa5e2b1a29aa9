namespace Fivefold.Game.Enemies.Waves;

/// <summary>A level's ground plan and timeline as a designer writes them, in assets/Levels.</summary>
public sealed class LevelWaves : DataAsset, ICheckedAsset
{
    /// <summary>Square metres: a fence round less is a slip of the pen.</summary>
    private const float MinimumGround = 1f;

    /// <summary>The length of the HUD's level timer.</summary>
    public float LevelSpawnTime { get; init; } = 130f;

    /// <summary>
    /// The fenced ground on which the squad walks and enemies appear: [x, z] corners, anticlockwise round the start. It must be convex,
    /// because enemies walk straight. They appear just off screen, so its shape decides which sides they come from.
    /// </summary>
    public IReadOnlyList<Vector2> Area { get; init; } = [new(-80f, -80f), new(80f, -80f), new(80f, 80f), new(-80f, 80f)];

    public required List<WaveOfEnemiesConfigs> Waves { get; init; }

    public void Check(AssetChecks checks)
    {
        checks.Within(nameof(LevelSpawnTime), LevelSpawnTime, 0f, WaveOfEnemiesConfigs.LongestTime);
        // Inside two corners or a line, every machine would appear at the squad's feet.
        if (Area.Count < 3 || Math.Abs(Polygons.SignedArea(Area)) < MinimumGround)
            throw checks.Error(nameof(Area), $"expected at least three corners round some ground, found {Area.Count} round none");
    }

    /// <summary>A level's file as it is written, checked, and shared with every later read.</summary>
    public static LevelWaves Read(string sceneName) => Assets.Load<LevelWaves>($"Levels/{sceneName}");

    /// <summary>Reads a level's file and works out the spawn intervals that it leaves unsaid.</summary>
    public static LevelWaves Load(string sceneName)
    {
        var level = Read(sceneName);
        level.Waves.ForEach(wave => wave.Validate());
        return level;
    }
}
