namespace Fivefold.Game.Progress.Catalogues;

/// <summary>Limit breaks cost DNA, raise a hero's level cap and multiply their stats.</summary>
public sealed class LimitBreakStaticData : DataAsset
{
    public Dictionary<ERarityType, LimitUpgradeData> LimitUpgradeData { get; init; } = [];

    /// <summary>The DNA for the next limit break, by the number already done.</summary>
    public List<int> LimitCost { get; init; } = [];

    /// <summary>The percentage that each limit break adds to hit points, attack and defence.</summary>
    public float StatBoostValue { get; init; } = 10f;

    public int GetMaxLevel(ERarityType configRarity, int limitBreak) =>
        LimitUpgradeData.TryGetValue(configRarity, out var limits) ? limits.MaxLevel + limitBreak * limits.LevelsPerLimitBreak : 0;

    public int GetLimitBreakCost(int limitBreak) => LimitCost.ElementAtOrDefault(limitBreak);
}

public sealed class LimitUpgradeData
{
    /// <summary>The level cap without limit breaks.</summary>
    public int MaxLevel { get; init; }

    public int MaxLimitBreak { get; init; }
    public int LevelsPerLimitBreak { get; init; }
}
