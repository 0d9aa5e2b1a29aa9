using Fivefold.Game.Progress.Rewards;

namespace Fivefold.Game.Progress.Catalogues;

/// <summary>The account's curves: each starts at its base and gains a fixed share of it with every level.</summary>
public sealed class AccountStaticData : DataAsset
{
    /// <summary>The picture of account experience.</summary>
    public required Sprite Icon { get; init; }

    public int BaseRewardXP { get; init; } = 50;
    public float RewardXpMultiplierPerLvl { get; init; } = 0.5f;
    public int BaseMaxXP { get; init; } = 100;
    public float MaxXpMultiplierPerLvl { get; init; } = 0.5f;
    public int BaseSoftCurrency { get; init; } = 50;
    public float SoftCurrencyMultiplierPerLvl { get; init; } = 0.5f;

    /// <summary>The experience for a win at this account level.</summary>
    public int GetRewardXP(int level) => Evaluate(BaseRewardXP, RewardXpMultiplierPerLvl, level);

    /// <summary>The experience needed to leave this account level.</summary>
    public int GetMaxXP(int level) => Evaluate(BaseMaxXP, MaxXpMultiplierPerLvl, level);

    /// <summary>The reward for leaving this account level.</summary>
    public RewardData GetReward(int level) =>
        new CurrencyRewardData { Type = ECurrencyType.Soft, Amount = Evaluate(BaseSoftCurrency, SoftCurrencyMultiplierPerLvl, level) };

    private static int Evaluate(int start, float multiplier, int level) => start + Maths.RoundToInt(multiplier * (level - 1) * start);
}
