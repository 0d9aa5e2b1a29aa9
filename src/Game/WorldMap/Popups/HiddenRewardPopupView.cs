/*
 * Shows the hidden reward that the view model holds as current, and passes the confirming click
 * back to it. Showing grants nothing; the view model collects on confirmation.
 */
using Fivefold.Game.Ui;
using Fivefold.Game.Ui.Screens.Rewards;
using R3;

namespace Fivefold.Game.WorldMap.Popups;

public sealed class HiddenRewardPopupView : View<HiddenRewardPopupViewModel>
{
    public required Label Title { get; init; }
    public required Label Message { get; init; }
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
        // Without a current reward the labels keep their text and the panel gets an empty list.
        if (ViewModel.CurrentHiddenReward is { } cache)
            (Title.Text, Message.Text) = (Terms.Get(cache.TitleTerm), Terms.Get(cache.MessageTerm));
        RewardPanelController.ShowRewards(ViewModel.CurrentHiddenReward?.Rewards ?? []);
    }
}
