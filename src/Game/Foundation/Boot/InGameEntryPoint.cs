using Fivefold.Game.Foundation.States;

namespace Fivefold.Game.Foundation.Boot;

public sealed class InGameEntryPoint : Component
{
    private GameStateMachine _gameStateMachine;

    public event Action? OnInGameEntered;

    public void Construct(GameStateMachine gameStateMachine) => _gameStateMachine = gameStateMachine;

    protected override void OnCreated() => _gameStateMachine.CreateStates();

    protected override void OnFirstFrame() => RuntimeStartup();

    private void RuntimeStartup()
    {
        _gameStateMachine.Enter<StartState>();
        // A level without a squad is refused, and never gets past its start.
        if (_gameStateMachine.ActiveState is StartState)
            return;
        OnInGameEntered?.Invoke();
    }
}
