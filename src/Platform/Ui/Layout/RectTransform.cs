namespace Fivefold.Platform.Ui;

/// <summary>
/// A rectangle of the user interface. Anchors are fractions of the parent's rectangle, the pivot is a fraction of this one, and
/// world space is the canvas in pixels, y up.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Rect _rect;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 Size { get => _rect.Size; set => SizeDelta = value - AnchorSpan; }
    public float Width { get => Size.X; set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X }; }
    public float Height { get => Size.Y; set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>A stack or grid leaves it where its anchors put it.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect => _rect;

    public Vector2 WorldCenter => ToCanvas(_rect.Center);

    /// <summary>The upright box around it on the canvas.</summary>
    public Rect WorldRect => _rect.Transformed(LocalToCanvas);

    public Matrix3x2 LocalToCanvas
    {
        get
        {
            var matrix = LocalToWorld;
            return new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    // The outermost canvas hangs in the screen.
    private Rect ParentRect => Parent is RectTransform parent ? parent._rect
        : IsAttached && SceneObject.Find<Canvas>() is not null ? new Rect(Vector2.Zero, Screen.Size)
        : default;

    private Vector2 AnchorSpan => (_anchorMax - _anchorMin) * ParentRect.Size;
    private Vector2 AnchorPoint => ParentRect.Min + _anchorMin * ParentRect.Size + AnchorSpan * _pivot;

    /// <summary>A new object that fills its parent until it is given a size.</summary>
    public static SceneObject NewObject(string name = "") =>
        new(name, new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

    public Vector2 ToLocal(Vector2 canvasPoint) => InverseTransformPoint(new Vector3(canvasPoint, 0f)).AsVector2();

    public Vector2 ToCanvas(Vector2 localPoint) => TransformPoint(new Vector3(localPoint, 0f)).AsVector2();

    /// <summary>The <see cref="AnchoredPosition"/> that would put the pivot on a point of the canvas.</summary>
    public Vector2 ToAnchored(Vector2 canvasPoint) =>
        (Parent?.InverseTransformPoint(new Vector3(canvasPoint, 0f)).AsVector2() ?? canvasPoint) - AnchorPoint;

    public bool Contains(Vector2 canvasPoint) => WorldScale.X * WorldScale.Y != 0f && _rect.Contains(ToLocal(canvasPoint));

    /// <summary>Puts both anchors on one point and keeps the size.</summary>
    public void SetAnchor(Vector2 anchor)
    {
        if (_anchorMin == anchor && _anchorMax == anchor)
            return;
        (_anchorMin, _anchorMax, _sizeDelta) = (anchor, anchor, Size);
        Refresh();
    }

    internal bool Stretches(int axis) => _anchorMin[axis] != _anchorMax[axis];

    internal void SetAnchors(int axis, float min, float max)
    {
        (_anchorMin[axis], _anchorMax[axis]) = (min, max);
        Refresh();
    }

    internal void StopStretching(int axis)
    {
        if (!Stretches(axis))
            return;
        var anchor = float.Lerp(_anchorMin[axis], _anchorMax[axis], _pivot[axis]);
        SetAnchors(axis, anchor, anchor);
    }

    internal override void OnParentChanged()
    {
        base.OnParentChanged();
        Refresh();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);

        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == _rect)
            return;
        _rect = rect;
        if (!IsAttached)
            return;
        for (var i = 0; i < SceneObject.Children.Count; i++)
            (SceneObject.Children[i].Transform as RectTransform)?.Refresh();
    }
}
