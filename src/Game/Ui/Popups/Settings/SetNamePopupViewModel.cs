/*
 * Reads and stores the player's name through the account service, keeping no copy.
 */
using Fivefold.Game.Progress;

namespace Fivefold.Game.Ui.Popups.Settings;

public sealed class SetNamePopupViewModel(AccountService accountService) : ViewModel
{
    /// <summary>
    /// Null becomes empty, so the view can measure its length.
    /// </summary>
    public string Name => accountService.GetPlayerName() ?? "";

    public void SetName(string name) => accountService.SetPlayerName(name);
}
