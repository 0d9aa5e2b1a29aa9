namespace Fivefold.Platform.Ui;

/// <summary>Positions are on the canvas; <paramref name="Delta"/> is the way since the last event of a drag.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta = default);

/// <summary>
/// A component with any handler makes its rectangle a target. An event goes to the topmost target under the pointer, or else to
/// its nearest ancestor that handles that kind.
/// </summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnHoverChanged(bool isHovered);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Up is positive.</summary>
    void OnWheel(float notches);
}

/// <summary>A press that turns into a drag is no longer a click.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>How far the pointer must move before the drag begins.</summary>
    float DragThreshold => 20f;

    /// <summary>When false, drags are left to the ancestors.</summary>
    bool CanDrag => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
