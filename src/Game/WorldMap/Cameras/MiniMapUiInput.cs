namespace Fivefold.Game.WorldMap.Cameras;

/// <summary>The surface under the map's whole user interface, which hears whatever no control takes.</summary>
public sealed class MiniMapUiInput : MapInputSource, IClickHandler, IDragHandler, IWheelHandler
{
    // A press that became a drag never arrives as a click.
    void IClickHandler.OnClick(PointerEvent pointer) => Tap(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer) => Drag(pointer.Delta);

    void IWheelHandler.OnWheel(float notches) => Zoom(notches);
}
