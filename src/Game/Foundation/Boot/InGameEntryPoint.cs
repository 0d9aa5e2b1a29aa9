/*
 * Starts a level: the states are created with the component and StartState is entered on the first
 * frame. The tutorial and the entered event follow if the machine has left StartState by the time
 * Enter returns.
 */
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Tutorial;

namespace Fivefold.Game.Foundation.Boot;

public sealed class InGameEntryPoint : Component
{
    private GameStateMachine _gameStateMachine = null!;
    private ITutorialService _tutorialService = null!;

    public event Action? OnInGameEntered;

    public void Construct(GameStateMachine gameStateMachine, ITutorialService tutorialService) =>
        (_gameStateMachine, _tutorialService) = (gameStateMachine, tutorialService);

    protected override void OnCreated() => _gameStateMachine.CreateStates();

    protected override void OnFirstFrame() => RuntimeStartup();

    private void RuntimeStartup()
    {
        _gameStateMachine.Enter<StartState>();
        // A level without a squad is refused, and never gets past its start.
        if (_gameStateMachine.ActiveState is StartState)
            return;
        _tutorialService.SetState(TutorialState.InGame);
        // Raised after the tutorial state is set, so listeners run with the tutorial already told
        // of the level.
        OnInGameEntered?.Invoke();
    }
}
