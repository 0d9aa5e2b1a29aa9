/*
 * Shows the offer to reset a hero: the hero in two views, the hard currency owned and the refund.
 * It is filled once per showing and not redrawn after a reset, since a successful one hides the
 * popup.
 */
using Fivefold.Game.Ui.Screens.Inventory;
using Fivefold.Game.Ui.Screens.Rewards;
using R3;

namespace Fivefold.Game.Ui.Popups.Upgrades;

public sealed class ResetCharacterPopupView : View<ResetCharacterPopupViewModel>
{
    public required Button CloseButton { get; init; }
    public required Button ResetButton { get; init; }
    public required Label OwnedAmountTmp { get; init; }
    public required CharacterView CurrentView { get; init; }
    public required CharacterView ResetView { get; init; }
    public required RewardPanelController RewardPanelController { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.Hide).AddTo(Disposable);
        ResetButton.OnClick(ViewModel.OnResetButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        CurrentView.Init(ViewModel.CharacterModel);
        ResetView.Init(ViewModel.CharacterModel);
        OwnedAmountTmp.Text = $"{ViewModel.CurrencyAmount}";
        // The refund is calculated as this is read, from the hero's present level and limit
        // breaks.
        RewardPanelController.ShowRewards(ViewModel.RewardsUIData);
        // Off at level 1 and when the wallet can't pay the fee.
        ResetButton.Interactable = ViewModel.IsCanReset;
    }
}
