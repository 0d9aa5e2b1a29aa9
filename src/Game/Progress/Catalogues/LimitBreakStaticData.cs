namespace Fivefold.Game.Progress.Catalogues;

/// <summary>Limit breaks cost DNA, raise a hero's level cap and multiply their stats.</summary>
public sealed class LimitBreakStaticData : DataAsset, ICheckedAsset
{
    public Dictionary<ERarityType, LimitUpgradeData> LimitUpgradeData { get; init; } = [];

    /// <summary>The DNA for the next limit break, by the number already done.</summary>
    public List<int> LimitCost { get; init; } = [];

    /// <summary>The percentage that each limit break adds to hit points, attack and defence.</summary>
    public float StatBoostValue { get; init; } = 10f;

    public int GetMaxLevel(ERarityType configRarity, int limitBreak) =>
        LimitUpgradeData.TryGetValue(configRarity, out var limits) ? limits.MaxLevel + limitBreak * limits.LevelsPerLimitBreak : 0;

    public int GetLimitBreakCost(int limitBreak) => LimitCost.ElementAtOrDefault(limitBreak);

    /// <summary>A limit break without a cost would be free.</summary>
    public void Check(AssetChecks checks)
    {
        var most = LimitUpgradeData.Values.Select(limits => limits.MaxLimitBreak).DefaultIfEmpty(0).Max();
        if (LimitCost.Count < most)
            throw checks.Error(nameof(LimitCost), $"expected a cost for each of the {most} limit breaks that a hero can have, found {LimitCost.Count}");
        for (var i = 0; i < LimitCost.Count; i++)
            checks.AtLeast($"{nameof(LimitCost)}[{i}]", LimitCost[i], 0);
        checks.AtLeast(nameof(StatBoostValue), StatBoostValue, 0f);
    }
}

public sealed class LimitUpgradeData : ICheckedAsset
{
    /// <summary>The level cap without limit breaks.</summary>
    public int MaxLevel { get; init; }

    public int MaxLimitBreak { get; init; }
    public int LevelsPerLimitBreak { get; init; }

    public void Check(AssetChecks checks)
    {
        checks.AtLeast(nameof(MaxLevel), MaxLevel, 1);
        checks.AtLeast(nameof(MaxLimitBreak), MaxLimitBreak, 0);
        checks.AtLeast(nameof(LevelsPerLimitBreak), LevelsPerLimitBreak, 0);
    }
}
