namespace Fivefold.Game.Enemies.Bosses;

/// <summary>The wall round a boss's arena.</summary>
public sealed class WallUnit : PoolElement
{
    /// <summary>The volume that the wall encloses.</summary>
    public required Collider Collider { get; init; }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => Transform.SetPositionAndRotation(position, rotation);
}
