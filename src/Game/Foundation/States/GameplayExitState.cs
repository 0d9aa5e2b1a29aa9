using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Foundation.States;

/// <summary>Takes the level down before the screen that asked for it loads the next scene.</summary>
public sealed class GameplayExitState(CleanupSceneService cleanupService, SquadProvider squadProvider, TimeService timeService) : IState
{
    public void Enter()
    {
        squadProvider.Squad.GameplayFinishedState();
        // The timer outlives the level, and after a quit from pause it would go on calling the HUD.
        timeService.StopLevelTimer();
        cleanupService.Cleanup();
    }

    public void Exit()
    {
    }
}
