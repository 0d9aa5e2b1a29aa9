using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Ui;

namespace Fivefold.Game.WorldMap.Popups;

public sealed class HiddenRewardPopupViewModel(MiniMapLevelService miniMapLevelService, RewardsService rewardsService) : ViewModel
{
    public HiddenReward? CurrentHiddenReward => miniMapLevelService.HiddenRewardsManager.CurrentHiddenReward;

    public void OnConfirmButtonClicked()
    {
        // Not through the reward row, which grants only as many entries as it has room to show.
        rewardsService.Collect(CurrentHiddenReward?.Rewards ?? []);
        miniMapLevelService.HiddenRewardsManager.RewardCollected();
        Hide();
    }
}
