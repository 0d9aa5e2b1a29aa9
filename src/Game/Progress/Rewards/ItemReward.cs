/*
 * Grants items by id and shows them by name and icon.
 */
namespace Fivefold.Game.Progress.Rewards;

public sealed class ItemReward(ItemsService itemsService) : IReward
{
    /// <summary>
    /// Shown for a null reward, another reward class or an item that isn't found; Collect has no
    /// such fallback.
    /// </summary>
    private static readonly RewardUIData Fallback = new("empty reward", 0, null);

    /// <summary>An item is always shown singly, whatever the amount.</summary>
    public RewardUIData GetUIData(RewardData? reward) =>
        reward is ItemRewardData { Id: var id } && itemsService.FindOrWarn(id) is { } item ? new RewardUIData(item.Name, 1, item.Icon) : Fallback;

    public void Collect(RewardData reward) => itemsService.AddItem(((ItemRewardData)reward).Id, reward.Amount);
}
