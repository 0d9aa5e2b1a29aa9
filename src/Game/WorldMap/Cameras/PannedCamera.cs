namespace Fivefold.Game.WorldMap.Cameras;

/// <summary>What the map's two cameras share: each glides after something until the player drags it away, within the map's limits.</summary>
public abstract class PannedCamera : Component
{
    /// <summary>World units for each pixel of a drag.</summary>
    public float ControlPositionSpeed { get; init; } = 0.1f;

    private Vector2 _min = new(-50f);
    private Vector2 _max = new(50f);

    /// <summary>The player has the camera, and it follows nothing.</summary>
    public bool IsCameraControlPosition { get; protected set; }

    /// <summary>In the world's (x, z).</summary>
    public void SetupLimits(Vector2 min, Vector2 max) => (_min, _max) = (min, max);

    public void OnUpdatePosition(Vector3 delta)
    {
        IsCameraControlPosition = true;
        var position = Transform.Position;
        Transform.Position = Vector2.Clamp(position.XZ() + ControlPositionSpeed * delta.XY(), _min, _max).OnGround(position.Y);
    }

    protected void Follow(Transform? point, float speed)
    {
        if (point is not null && !IsCameraControlPosition)
            Transform.Position = Vector3.LerpClamped(Transform.Position, point.DrawPosition, speed * Time.Delta);
    }
}
