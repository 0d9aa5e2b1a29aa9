namespace Fivefold.Game.Tutorial.Triggers;

public interface IGameEvent
{
    event Action? OnEventTriggered;

    void Trigger();
}

/// <summary>A moment of the game as an asset, shared by the objects that raise it and the tutorials that start on it.</summary>
public sealed class GameEvent : DataAsset, IGameEvent
{
    public event Action? OnEventTriggered;

    public void Trigger() => OnEventTriggered?.Invoke();
}
