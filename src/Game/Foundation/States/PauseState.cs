/*
 * Opens the pause screen and stops game time on entry; leaving for whatever state sets the scale
 * back to 1.
 */
using Fivefold.Game.Ui;

namespace Fivefold.Game.Foundation.States;

public sealed class PauseState(UIService uiService, TimeService timeService) : IState
{
    public void Enter()
    {
        uiService.ShowScreen(EScreenId.Pause);
        timeService.Pause();
    }

    public void Exit() => timeService.Resume();
}
