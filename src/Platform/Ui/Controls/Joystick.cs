namespace Fivefold.Platform.Ui;

/// <summary>
/// An on-screen stick whose rectangle is the area that takes presses. WASD and the arrows hold the same stick: they count as a
/// press at <see cref="KeyAnchor"/>, and only while the pointer could reach the stick too.
/// </summary>
public class Joystick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private Holder _holder;
    private Vector2 _keyPoint;

    private enum Holder { Nobody, Pointer, Keys }

    public required RectTransform Background { get; init; }

    /// <summary>A child of the background, anchored at its centre.</summary>
    public required RectTransform Handle { get; init; }

    /// <summary>The handle's travel, as a fraction of the background's radius.</summary>
    public float HandleRange { get; init; } = 1f;

    public float DeadZone { get; init; } = 0.1f;

    /// <summary>Where in the area the keys take hold.</summary>
    public Vector2 KeyAnchor { get; init; } = new(0.5f, 0.3f);

    /// <summary>At most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;
    public bool IsHeld => _holder != Holder.Nobody;

    float IDragHandler.DragThreshold => 0f;

    private float Radius => Background.Width / 2f;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        _holder = Holder.Pointer;
        OnPress(pointer.Position);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_holder == Holder.Pointer)
            Follow(pointer.Position);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (_holder == Holder.Pointer)
            LetGo();
    }

    /// <summary>The keys hold the stick, not the pointer.</summary>
    protected bool IsHeldByKeys => _holder == Holder.Keys;

    /// <summary>The pointer or the keys took hold at a point of the canvas. The base points the handle at it.</summary>
    protected virtual void OnPress(Vector2 position) => Follow(position);

    /// <summary>The base centres the handle.</summary>
    protected virtual void OnRelease() => Deflect(Vector2.Zero);

    /// <summary>The background's anchored position that puts it on a point of the canvas.</summary>
    protected Vector2 ScreenPointToAnchoredPosition(Vector2 position) => Background.ToAnchored(position);

    protected internal override void OnUpdate()
    {
        if (_holder == Holder.Pointer)
            return;

        var keys = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (keys == Vector2.Zero || Engine.Current.Ui.Focus is not null || !TryFindKeyPoint())
        {
            LetGo();
            return;
        }

        if (_holder == Holder.Nobody)
        {
            _holder = Holder.Keys;
            OnPress(_keyPoint);
        }
        Deflect(keys);
    }

    protected override void OnDisabled() => LetGo();

    private static float Held(Key key, Key other) => Input.IsHeld(key) || Input.IsHeld(other) ? 1f : 0f;

    // A button may lie on the usual point, and a dim may leave only its holes.
    private bool TryFindKeyPoint()
    {
        var area = RectTransform.WorldRect;
        if (TryKeyPoint(area.Min + area.Size * KeyAnchor) || TryKeyPoint(area.Center))
            return true;
        foreach (var hole in Engine.Current.Ui.Holes)
        {
            if (TryKeyPoint(hole.RectTransform.WorldCenter))
                return true;
        }
        return false;
    }

    private bool TryKeyPoint(Vector2 point) => Engine.Current.Ui.Reaches(SceneObject, _keyPoint = point);

    private void LetGo()
    {
        if (_holder == Holder.Nobody)
            return;
        _holder = Holder.Nobody;
        OnRelease();
    }

    private void Follow(Vector2 position) => Deflect((Background.ToLocal(position) - Background.Rect.Center) / Radius);

    private void Deflect(Vector2 input)
    {
        var length = input.Length();
        Direction = length > DeadZone ? input / MathF.Max(length, 1f) : Vector2.Zero;
        Handle.AnchoredPosition = Direction * Radius * HandleRange;
    }
}
