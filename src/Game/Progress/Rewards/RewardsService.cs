using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Progress.Rewards;

/// <summary>Shows and grants rewards, each through the handler of its exact class.</summary>
public sealed class RewardsService(
    CurrencyService currencyService, AccountService accountService, IStaticDataService staticDataService, ItemsService itemsService)
    : IInitializable
{
    private readonly Dictionary<Type, IReward> _rewards = [];

    public void Initialize()
    {
        _rewards[typeof(CurrencyRewardData)] = new CurrencyReward(currencyService, staticDataService);
        _rewards[typeof(ExperienceRewardData)] = new ExperienceReward(accountService, staticDataService);
        _rewards[typeof(ItemRewardData)] = new ItemReward(itemsService);
    }

    /// <summary>Null for a kind of reward without a handler.</summary>
    public RewardUIData? GetUIReward(RewardData reward) => FindHandler(reward)?.GetUIData(reward);

    public List<RewardUIData?> GetUIRewards(IEnumerable<RewardData> rewards) => [.. rewards.Select(GetUIReward)];

    public void Collect(RewardData reward) => FindHandler(reward)?.Collect(reward);

    public void Collect(IEnumerable<RewardData> rewards)
    {
        foreach (var reward in rewards)
            Collect(reward);
    }

    /// <summary>Everything else in its order, then one sum for each currency, in the order of first appearance.</summary>
    public List<RewardData> CombineCurrencyRewards(IReadOnlyList<RewardData> rewards) =>
    [
        .. rewards.Where(reward => reward is not CurrencyRewardData),
        .. rewards.OfType<CurrencyRewardData>()
            .GroupBy(reward => reward.Type)
            .Select(group => new CurrencyRewardData { Type = group.Key, Amount = group.Sum(reward => reward.Amount) }),
    ];

    private IReward? FindHandler(RewardData reward)
    {
        if (!_rewards.TryGetValue(reward.GetType(), out var handler))
            Log.Warning($"Reward type not found for: {reward.GetType().Name}");
        return handler;
    }
}
