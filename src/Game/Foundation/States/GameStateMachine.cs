namespace Fivefold.Game.Foundation.States;

/// <summary>The course of a level. A change of state runs to its end inside the call, and a state may start the next from its own entry.</summary>
public sealed class GameStateMachine(Container container) : IDisposable
{
    private readonly Dictionary<Type, IState> _states = [];

    /// <summary>Raised after the old state's exit and before the new one's entry.</summary>
    public event Action<IState>? OnStateChanged;

    public IState? ActiveState { get; private set; }

    /// <summary>The frame of the last change, so that one key press changes the state once.</summary>
    public int ChangedFrame { get; private set; } = -1;

    public void CreateStates()
    {
        Add<StartState>();
        Add<GameplayState>();
        Add<PauseState>();
        Add<WinState>();
        Add<FailState>();
        Add<GameplayExitState>();
    }

    public void Enter<TState>() where TState : IState
    {
        ActiveState?.Exit();
        var state = ActiveState = _states[typeof(TState)];
        ChangedFrame = Time.Frame;
        OnStateChanged?.Invoke(state);
        state.Enter();
    }

    public void Dispose() => ActiveState?.Exit();

    private void Add<TState>() where TState : IState => _states[typeof(TState)] = container.Create<TState>(this);
}
