using Fivefold.Game.Progress.Rewards;

namespace Fivefold.Game.Ui.Screens.Rewards;

/// <summary>A row of rewards. It shows as many as it has views for, and grants them all.</summary>
public sealed class RewardPanelController : Component
{
    public required IReadOnlyList<RewardView> RewardViews { get; init; }

    private RewardsService _rewardsService = null!;

    public void Construct(RewardsService rewardsService) => _rewardsService = rewardsService;

    public void ShowRewards(IEnumerable<RewardUIData> rewards)
    {
        HideAllRewards();
        foreach (var (view, reward) in RewardViews.Zip(rewards))
            view.Show(reward);
    }

    /// <summary>Each currency shows once, as a sum. A reward of an unknown kind takes no place.</summary>
    public void ShowRewards(IReadOnlyList<RewardData> rewards) =>
        ShowRewards(_rewardsService.GetUIRewards(_rewardsService.CombineCurrencyRewards(rewards)).OfType<RewardUIData>());

    public void ShowAndCollectRewards(IReadOnlyList<RewardData> rewards)
    {
        var combined = _rewardsService.CombineCurrencyRewards(rewards);
        ShowRewards(combined);
        CollectRewards(combined);
    }

    public void CollectRewards(IReadOnlyList<RewardData> rewards) => _rewardsService.Collect(rewards);

    public void HideAllRewards()
    {
        foreach (var view in RewardViews)
            view.Hide();
    }
}
