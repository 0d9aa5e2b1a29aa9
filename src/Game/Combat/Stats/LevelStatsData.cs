namespace Fivefold.Game.Combat.Stats;

/// <summary>A hero's level table. Each stat grows by a fixed fraction a level, and level 1 already carries one step.</summary>
public sealed class LevelStatsData : DataAsset, ICheckedAsset
{
    private IReadOnlyList<LevelStats>? _stats;

    public int NumberOfLevels { get; init; } = 1;
    public float BaseHp { get; init; } = 100f;
    public float LvlUpHp { get; init; } = 0.1f;
    public float BaseAttack { get; init; } = 10f;
    public float LvlUpAttack { get; init; } = 0.05f;
    public float BaseDefence { get; init; } = 5f;
    public float LvlUpDefence { get; init; } = 0.03f;

    /// <summary>The rows, from level 1. A file that lists none gets those of its curves.</summary>
    public IReadOnlyList<LevelStats> Stats
    {
        get => _stats ??= RowsFromCurves();
        init => _stats = value;
    }

    /// <summary>Null for a level outside the table.</summary>
    public LevelStats? GetStats(int level)
    {
        var index = level - 1;
        if (index >= 0 && index < Stats.Count)
            return Stats[index];

        Log.Info($"No stats for level {index}");
        return null;
    }

    public void Check(AssetChecks checks)
    {
        checks.AtLeast(nameof(NumberOfLevels), NumberOfLevels, 1);
        checks.Above(nameof(BaseHp), BaseHp, 0f);
        checks.AtLeast(nameof(BaseAttack), BaseAttack, 0f);
        checks.AtLeast(nameof(BaseDefence), BaseDefence, 0f);

        // A growth of -1 or less takes a stat to nothing at once, or turns it negative at every other level.
        checks.Above(nameof(LvlUpHp), LvlUpHp, -1f);
        checks.AtLeast(nameof(LvlUpAttack), LvlUpAttack, -1f);
        checks.AtLeast(nameof(LvlUpDefence), LvlUpDefence, -1f);
    }

    /// <summary>Replaces the rows with those of the curves.</summary>
    public void ValidateList() => _stats = RowsFromCurves();

    private static int Grow(float start, float growth, int level) => Round.ToInt(start * MathF.Pow(1f + growth, level));

    private LevelStats[] RowsFromCurves() =>
    [
        .. Enumerable.Range(1, Math.Max(NumberOfLevels, 0)).Select(level => new LevelStats
        {
            HP = Grow(BaseHp, LvlUpHp, level),
            Attack = Grow(BaseAttack, LvlUpAttack, level),
            Defence = Grow(BaseDefence, LvlUpDefence, level),
        }),
    ];
}
