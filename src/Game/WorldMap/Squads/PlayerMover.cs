namespace Fivefold.Game.WorldMap.Squads;

/// <summary>A way of steering the map squad. Each map is authored with one.</summary>
public abstract class PlayerMover : Component
{
    /// <summary>Comes each time that the squad is about to be steered.</summary>
    public abstract void Init(MiniMapPlayer player);

    public abstract void EnableMove();

    public abstract void DisableMove();

    /// <summary>Sets off without the player, while steering is disabled.</summary>
    public abstract void MoveToPoint(Vector3 point);

    public abstract void StopMove();
}
