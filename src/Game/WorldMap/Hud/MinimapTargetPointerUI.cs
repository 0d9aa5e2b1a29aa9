namespace Fivefold.Game.WorldMap.Hud;

/// <summary>Sits on the edge of its root rectangle, on the line from the middle to something that is off screen.</summary>
public sealed class MinimapTargetPointerUI : Component
{
    /// <summary>Hidden while the target is on screen.</summary>
    public required RectTransform ViewRoot { get; init; }

    /// <summary>Drawn pointing up.</summary>
    public required Transform ArrowTransform { get; init; }

    public required Button PointerButton { get; init; }

    /// <summary>The part of the viewport that counts as on screen.</summary>
    public Rect ViewPortRect { get; init; } = new(0f, 0f, 1f, 1f);

    private float _borderOffset;
    private Transform? _targetTransform;
    private Camera _camera;
    private RectTransform _pointerRootRect;

    public Action? OnClick { get; set; }

    public void Setup(Transform target, Camera camera, RectTransform pointerRootRect)
    {
        SceneObject.SetActive(true);
        (_targetTransform, _camera, _pointerRootRect) = (target, camera, pointerRootRect);
        _borderOffset = ViewRoot.Width / 2f;
    }

    protected override void OnCreated() => PointerButton.Clicked += () => OnClick?.Invoke();

    protected override void OnLateUpdate()
    {
        if (_targetTransform is null)
            return;

        var viewport = _camera.WorldToViewportPoint(_targetTransform.Position);
        var isOnScreen = viewport.Z > 0f && ViewPortRect.Contains(viewport.XY());
        ViewRoot.SceneObject.SetActive(!isOnScreen);
        if (isOnScreen)
            return;

        // What lies behind the camera is projected through the middle to the opposite side.
        var area = _pointerRootRect.WorldRect;
        var direction = (viewport.XY() * Screen.Size - area.Center).Normalized() * (viewport.Z < 0f ? -1f : 1f);
        if (direction == Vector2.Zero || !float.IsFinite(direction.X + direction.Y))
            direction = -Vector2.UnitY;

        var reach = Vector2.Abs((area.Size / 2f - new Vector2(_borderOffset)) / direction);
        RectTransform.AnchoredPosition = RectTransform.ToAnchored(area.Center + direction * MathF.Min(reach.X, reach.Y));
        ArrowTransform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(direction.Y, direction.X) * Maths.RadToDeg - 90f);
    }
}
