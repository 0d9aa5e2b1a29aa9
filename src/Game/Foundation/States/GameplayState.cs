using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Foundation.States;

/// <summary>Watches for the win and the loss.</summary>
public sealed class GameplayState(GameStateMachine stateMachine, SquadProvider squadProvider) : IState
{
    public void Enter()
    {
        squadProvider.Squad.OnSquadDied += CheckFail;

        // The squad may have died while the game was paused.
        if (squadProvider.Squad.AliveCharactersIndexes.Count == 0)
            CheckFail();
    }

    public void Exit() => squadProvider.Squad.OnSquadDied -= CheckFail;

    private void CheckFail() => stateMachine.Enter<FailState>();
}
