using Fivefold.Game.Ui.Screens.Rewards;
using R3;

namespace Fivefold.Game.Ui.Screens.Results;

public sealed class WinScreenView : View<WinScreenViewModel>
{
    public required Button ContinueButton { get; init; }
    public required RewardPanelController RewardPanel { get; init; }
    public required AccountLevelProgress AccountLevelProgress { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        ContinueButton.OnClick(ViewModel.OnContinueButtonClicked).AddTo(Disposable);
    }

    // In this order: the account bar notes its level as it is enabled, before any reward can raise it.
    protected override void OnShow()
    {
        base.OnShow();
        RewardPanel.ShowAndCollectRewards(ViewModel.GetLevelRewards());
        AccountLevelProgress.AnimateExperienceGain();
    }
}
