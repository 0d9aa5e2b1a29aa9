/*
 * Plays back the frame's presses, moves and releases in order, then settles hover and wheel once
 * from the final pointer position. A press picks the objects that will hear its end, its click and
 * its drag, and later moves and the release act on those picks, not on what lies under the pointer
 * by then. Hit testing comes from UiSystem, which in turn asks IsStray whether a press would
 * count. Handlers are reached through Send, which skips components that aren't running and puts
 * each call under Log.Guard.
 */
namespace Fivefold.Platform.Ui;

/// <summary>Turns what the pointer did in a frame into events for the components under it.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private const float DoubleClickSeconds = 0.35f;
    private const float DoubleClickDistance = 12f;

    /// <summary>
    /// Set by a release that clicks and dropped by one that doesn't, so IsStray compares with the
    /// latest release or with nothing.
    /// </summary>
    private (SceneObject Target, Vector2 Position, float Time)? _lastClick;
    private SceneObject? _pressed;
    private SceneObject? _clicked;
    private SceneObject? _hovered;
    private IDragHandler? _dragged;
    private bool _isDragging;
    /// <summary>
    /// Until the first pointer change, the pointer's position means nothing, so Route sends neither
    /// hover nor wheel.
    /// </summary>
    private bool _hasPointerAppeared;
    private Vector2 _pressPosition;
    /// <summary>
    /// Stands still until the drag begins, so the first delta covers the whole way from the press:
    /// with a threshold of 20, moves to 15 and then 25 pixels give a first delta of 25.
    /// </summary>
    private Vector2 _dragPosition;

    public void Route(InputState input)
    {
        for (var i = 0; i < input.PointerChanges.Count; i++)
        {
            var (action, position) = input.PointerChanges[i];
            _hasPointerAppeared = true;
            if (action == PointerAction.Press)
                Press(position);
            else if (action == PointerAction.Move)
                Move(position);
            else
                Release(position, isClick: action == PointerAction.Release);
        }
        if (!_hasPointerAppeared)
            return;

        var hit = ui.HitTest(input.PointerPosition);
        // During a drag the hovered object is told that it has lost the pointer. A release earlier
        // in the same frame has already cleared the flag, so hover comes back at once.
        Hover(_isDragging ? null : Nearest<IHoverHandler>(hit));
        if (input.Wheel != 0f)
            Send<IWheelHandler, float>(Nearest<IWheelHandler>(hit), input.Wheel, static (handler, notches) => handler.OnWheel(notches));
    }

    /// <summary>
    /// Whether a press would be the second half of a double click whose first half went to another control. It was not aimed at
    /// what has come up under the pointer since, and doesn't click it.
    /// </summary>
    public bool IsStray(SceneObject? hit, Vector2 position) =>
        _lastClick is { } last && Time.RealNow - last.Time < DoubleClickSeconds
        && Vector2.Distance(position, last.Position) < DoubleClickDistance
        && Nearest<IClickHandler>(hit) is { } target && target != last.Target;

    private static SceneObject? Nearest<T>(SceneObject? node) where T : class
    {
        while (node is not null && node.Find<T>() is not Component { IsRunning: true })
            node = node.Parent;
        return node;
    }

    private static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> send)
    {
        // A null target makes the comparison false, so nothing is sent. The count is read anew on
        // each pass because a handler may change the list.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
                Log.Guard((handler, argument, send), static call => call.send(call.handler, call.argument));
        }
    }

    private void Press(Vector2 position)
    {
        var hit = ui.HitTest(position);
        // A press on empty space has a null hit, which also differs from the focused input and
        // takes its focus away.
        if (ui.Focus is { } focus && hit?.FindInParents<TextInput>() != focus)
            Log.Guard(focus.Unfocus);

        (_pressPosition, _dragPosition) = (position, position);
        _pressed = Nearest<IPointerDownHandler>(hit) ?? Nearest<IPointerUpHandler>(hit);
        _clicked = IsStray(hit, position) ? null : Nearest<IClickHandler>(hit);
        var draggable = Nearest<IDragHandler>(hit);
        // CanDrag is asked here, at the press, and not again during the moves.
        while (draggable is not null && !draggable.Get<IDragHandler>().CanDrag)
            draggable = Nearest<IDragHandler>(draggable.Parent);
        _dragged = draggable?.Get<IDragHandler>();

        Send<IPointerDownHandler, PointerEvent>(_pressed, new(position, position), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Move(Vector2 position)
    {
        if (_dragged is not Component { IsRunning: true, SceneObject: var dragged })
            return;

        var pointer = new PointerEvent(position, _pressPosition, position - _dragPosition);
        if (!_isDragging)
        {
            if (Vector2.Distance(position, _pressPosition) < _dragged.DragThreshold)
                return;
            (_isDragging, _clicked) = (true, null);
            // Another object's press ends as soon as the drag takes over, while a dragged object
            // that was itself pressed hears OnPointerUp only at the release.
            if (_pressed != dragged)
                EndPress(pointer);
            Send<IDragHandler, PointerEvent>(dragged, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        _dragPosition = position;
        Send<IDragHandler, PointerEvent>(dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(Vector2 position, bool isClick)
    {
        var pointer = new PointerEvent(position, _pressPosition);
        // The release must find the same click target as the press. If both are null, the result
        // is null and no click is sent.
        var clicked = isClick && Nearest<IClickHandler>(ui.HitTest(position)) == _clicked ? _clicked : null;
        // Read before the fields are cleared, which happens before any handler runs, so a handler
        // that throws can't leave a drag going.
        var dragged = _isDragging ? (_dragged as Component)?.SceneObject : null;
        (_clicked, _dragged, _isDragging) = (null, null, false);
        _lastClick = clicked is null ? null : (clicked, position, Time.RealNow);

        EndPress(pointer);
        Send<IClickHandler, PointerEvent>(clicked, pointer, static (handler, pointer) => handler.OnClick(pointer));
        Send<IDragHandler, PointerEvent>(dragged, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    /// <summary>
    /// Forgetting the target keeps it to one OnPointerUp a press: when a drag has already ended the
    /// press, the release sends to null.
    /// </summary>
    private void EndPress(PointerEvent pointer)
    {
        Send<IPointerUpHandler, PointerEvent>(_pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void Hover(SceneObject? hovered)
    {
        if (hovered == _hovered)
            return;
        Send<IHoverHandler, bool>(_hovered, false, static (handler, isHovered) => handler.OnHoverChanged(isHovered));
        _hovered = hovered;
        Send<IHoverHandler, bool>(_hovered, true, static (handler, isHovered) => handler.OnHoverChanged(isHovered));
    }
}
