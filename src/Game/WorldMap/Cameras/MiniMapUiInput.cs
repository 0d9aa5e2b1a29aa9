namespace Fivefold.Game.WorldMap.Cameras;

/// <summary>The surface under the map's whole user interface, which hears whatever no control takes.</summary>
public sealed class MiniMapUiInput : Component, IMiniMapInput, IClickHandler, IDragHandler, IWheelHandler
{
    private const float RayLength = 400f;

    public float ZoomPerNotch { get; init; } = 4f;

    public event Action<Vector3>? OnTap;
    public event Action<Vector3>? OnUpdatePosition;
    public event Action<float>? OnUpdateZoom;

    // A press that became a drag never arrives as a click. Walls and triggers are invisible, so the ray looks past them.
    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (PhysicsWorld.Current.Raycast(Camera.Main.ScreenPointToRay(pointer.Position), out var hit, RayLength, Layers.GroundMask))
            OnTap?.Invoke(hit.Point.Flat());
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnUpdatePosition?.Invoke(new Vector3(pointer.Delta, 0f));

    void IWheelHandler.OnWheel(float notches) => OnUpdateZoom?.Invoke(-notches * ZoomPerNotch);
}
