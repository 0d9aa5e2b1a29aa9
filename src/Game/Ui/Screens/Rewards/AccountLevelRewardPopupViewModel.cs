using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Rewards;

namespace Fivefold.Game.Ui.Screens.Rewards;

/// <summary>Shows what new account levels paid. Its one parameter is the list of those rewards, which are granted already.</summary>
public sealed class AccountLevelRewardPopupViewModel(AccountService accountService) : ViewModel
{
    /// <summary>The one reached: the popup opens once the levels are gained.</summary>
    public int Level => accountService.Level;

    public IReadOnlyList<RewardUIData> Rewards { get; private set; } = [];

    public override void SetParameters(object[] parameters) => Rewards = parameters is [IReadOnlyList<RewardUIData> rewards, ..] ? rewards : [];

    public void OnCloseButtonClicked() => Hide();
}
