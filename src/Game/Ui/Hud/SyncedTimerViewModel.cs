/*
 * A view model that adds nothing of its own to ViewModel.
 */
namespace Fivefold.Game.Ui.Hud;

public sealed class SyncedTimerViewModel : ViewModel;
