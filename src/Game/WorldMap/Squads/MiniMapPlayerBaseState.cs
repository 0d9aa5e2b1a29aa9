namespace Fivefold.Game.WorldMap.Squads;

public interface IMiniMapPlayerStateSwitcher
{
    void SwitchState<T>() where T : MiniMapPlayerBaseState;
}

/// <summary>A state of the map squad. Its object is active while it is the current one.</summary>
public abstract class MiniMapPlayerBaseState : Component
{
    public event Action? OnStateStarted;

    protected MiniMapPlayer Player { get; private set; } = null!;
    protected IMiniMapPlayerStateSwitcher StateSwitcher { get; private set; } = null!;

    public virtual void Init(MiniMapPlayer player, IMiniMapPlayerStateSwitcher stateSwitcher) => (Player, StateSwitcher) = (player, stateSwitcher);

    /// <summary>Overrides call this last.</summary>
    public virtual void StartState() => OnStateStarted?.Invoke();

    public virtual void FinishState() { }
}

/// <summary>The squad stands and takes no input.</summary>
public sealed class PlayerInitState : MiniMapPlayerBaseState;
