using Fivefold.Game.Ui;
using Fivefold.Game.Ui.Screens.Rewards;
using R3;

namespace Fivefold.Game.WorldMap.Popups;

public sealed class HiddenRewardPopupView : View<HiddenRewardPopupViewModel>
{
    public required Button ConfirmButton { get; init; }
    public required RewardPanelController RewardPanelController { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        ConfirmButton.OnClick(ViewModel.OnConfirmButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        RewardPanelController.ShowRewards(ViewModel.CurrentHiddenReward?.Rewards ?? []);
    }
}
