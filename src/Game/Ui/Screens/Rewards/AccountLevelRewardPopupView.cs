/*
 * Shows the account level reached and a tile for each reward that fits the panel. Title and tiles
 * are filled in again on each showing.
 */
using R3;

namespace Fivefold.Game.Ui.Screens.Rewards;

public sealed class AccountLevelRewardPopupView : View<AccountLevelRewardPopupViewModel>
{
    public required Label Title { get; init; }
    public required Button CloseButton { get; init; }
    public required RewardPanelController RewardPanelController { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.OnCloseButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        Title.Text = Terms.Format("account.level-up.title", ViewModel.Level);
        // This overload takes display data and only shows it. Nothing is collected here, as the
        // rewards are granted before the popup opens.
        RewardPanelController.ShowRewards(ViewModel.Rewards);
    }
}
