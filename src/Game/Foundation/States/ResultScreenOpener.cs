using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Progress.Saving;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Foundation.States;

/// <summary>
/// Shows a level's result screen when its transition ends, or sooner if the game saves first: the screen pays the rewards, so a
/// save during the transition would hold the result without them.
/// </summary>
public sealed class ResultScreenOpener(UIService uiService, ITransitionService transitionService, SaveLoadService saveLoadService)
{
    private EScreenId _dueScreen = EScreenId.Unknown;

    public void Open(EScreenId screen, ETransitionType transition)
    {
        _dueScreen = screen;
        saveLoadService.Saving += ShowDueScreen;
        transitionService.PlayTransition(transition, ShowDueScreen);
    }

    /// <summary>Stops waiting for a save; the transition's end still shows the screen.</summary>
    public void StopWatchingSaves() => saveLoadService.Saving -= ShowDueScreen;

    private void ShowDueScreen()
    {
        if (_dueScreen == EScreenId.Unknown)
            return;

        var screen = _dueScreen;
        _dueScreen = EScreenId.Unknown;
        uiService.ShowScreen(screen);
    }
}
