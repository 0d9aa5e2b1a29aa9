using Fivefold.Game.Enemies.Configs;

namespace Fivefold.Game.Enemies.Waves;

/// <summary>One spawn group of a wave. Times are seconds from the wave's start.</summary>
public sealed class WaveOfEnemies : ICheckedAsset
{
    public required EnemyConfig EnemyConfig { get; init; }
    public bool IsSwarm { get; init; }
    public int EnemiesLevel { get; set; } = 1;

    /// <summary>What each enemy's coin is worth.</summary>
    public int SoftReward { get; set; } = 1;

    /// <summary>The units of each swarm; in any other group, about how many enemies come over the whole window.</summary>
    public int EnemiesCount { get; set; } = 1;

    /// <summary>Enemies or swarms per spawn.</summary>
    public int SpawnAmount { get; set; } = 1;

    public float StartTime { get; set; }

    /// <summary>Equal to the start time for a group that spawns once.</summary>
    public float EndTime { get; set; }

    public float SpawnInterval { get; set; } = 1f;

    /// <summary>How often the group spawns, unless its wave ends first.</summary>
    public int SpawnCount
    {
        get
        {
            var window = EndTime - StartTime;
            if (window < 0f)
                return 0;
            if (SpawnInterval <= 0f)
                return 1;

            // Nothing spawns at the end time itself, however the division of the window was rounded.
            var spawns = (int)MathF.Ceiling(window / SpawnInterval);
            return Math.Max(1, Interval.HasElapsed((spawns - 1) * SpawnInterval, window) ? spawns - 1 : spawns);
        }
    }

    public void Check(AssetChecks checks)
    {
        checks.AtLeast(nameof(EnemiesLevel), EnemiesLevel, 1);
        checks.AtLeast(nameof(SoftReward), SoftReward, 0);
        checks.AtLeast(nameof(EnemiesCount), EnemiesCount, 1);
        checks.AtLeast(nameof(SpawnAmount), SpawnAmount, 1);
        checks.Within(nameof(StartTime), StartTime, 0f, WaveOfEnemiesConfigs.LongestTime);
        checks.Within(nameof(EndTime), EndTime, 0f, WaveOfEnemiesConfigs.LongestTime);
        checks.Within(nameof(SpawnInterval), SpawnInterval, 0f, WaveOfEnemiesConfigs.LongestTime);
    }

    /// <summary>Fits the group into its wave and, unless it is a swarm, spreads its enemies over its window.</summary>
    public void Validate(float maxTime)
    {
        EnemiesLevel = Math.Max(EnemiesLevel, 1);
        SoftReward = Math.Max(SoftReward, 0);
        StartTime = Math.Max(Math.Min(StartTime, maxTime), 0f);
        EndTime = Math.Max(Math.Min(EndTime, maxTime), StartTime);
        EnemiesCount = Math.Max(EnemiesCount, 1);
        SpawnAmount = Math.Max(SpawnAmount, 1);
        SpawnInterval = IsSwarm ? Math.Max(SpawnInterval, 0f) : (EndTime - StartTime) * SpawnAmount / EnemiesCount;
    }
}
