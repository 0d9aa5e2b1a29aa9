namespace Fivefold.Game.WorldMap.Cameras;

/// <summary>The map overview's drag surface.</summary>
public sealed class MapScreenInput : Component, IDragHandler
{
    /// <summary>In pixels since the last event.</summary>
    public event Action<Vector3>? OnUpdatePosition;

    void IDragHandler.OnDrag(PointerEvent pointer) => OnUpdatePosition?.Invoke(new Vector3(pointer.Delta, 0f));
}
