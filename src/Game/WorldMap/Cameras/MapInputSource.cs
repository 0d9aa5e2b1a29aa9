namespace Fivefold.Game.WorldMap.Cameras;

/// <summary>Turns clicks, drags and the wheel into the map's events, wherever a subclass hears them.</summary>
public abstract class MapInputSource : Component, IMiniMapInput
{
    private const float RayLength = 400f;

    public float ZoomPerNotch { get; init; } = 4f;

    public event Action<Vector3>? OnTap;
    public event Action<Vector3>? OnUpdatePosition;
    public event Action<float>? OnUpdateZoom;

    // Never raised: the map keeps its angle, and nothing on the mouse or the keys turns it.
    public event Action<float>? OnUpdateAngle { add { } remove { } }

    /// <summary>Returns the point on the ground, if there is one. Walls and triggers are invisible, so the ray looks past them.</summary>
    protected Vector3? Tap(Vector2 screenPosition)
    {
        if (!PhysicsWorld.Current.Raycast(Camera.Main.ScreenPointToRay(screenPosition), out var hit, RayLength, Layers.GroundMask))
            return null;
        OnTap?.Invoke(hit.Point.Flat());
        return hit.Point;
    }

    protected void Drag(Vector2 delta) => OnUpdatePosition?.Invoke(new Vector3(delta, 0f));

    /// <summary>Up zooms in.</summary>
    protected void Zoom(float notches) => OnUpdateZoom?.Invoke(-notches * ZoomPerNotch);
}
