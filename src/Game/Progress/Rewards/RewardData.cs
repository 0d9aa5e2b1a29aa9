namespace Fivefold.Game.Progress.Rewards;

/// <summary>Something that the player is given through the rewards service.</summary>
public abstract class RewardData
{
    public int Amount { get; init; }
}

public sealed class CurrencyRewardData : RewardData
{
    public ECurrencyType Type { get; init; }
}

/// <summary>Account experience.</summary>
public sealed class ExperienceRewardData : RewardData;

public sealed class ItemRewardData : RewardData
{
    public required string Id { get; init; }
    public EItemsRarityType Rarity { get; init; }
}
