namespace Fivefold.Game.Ui.Widgets;

/// <summary>
/// Sits on the edge of an area of the screen, on the line from its middle to something in the world that is out of view, and points
/// at it. The world map points at its gates with it, and a battle at its bosses.
/// </summary>
public sealed class EdgePointer : Component
{
    /// <summary>Hidden while the target is in view.</summary>
    public required RectTransform ViewRoot { get; init; }

    /// <summary>Drawn pointing up.</summary>
    public required Transform ArrowTransform { get; init; }

    /// <summary>The part of the viewport that counts as in view: what the screens around it leave clear.</summary>
    public Rect ViewPortRect { get; init; } = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// Keeps to the area's left and right edges, at the height where the line meets its edge: for an area whose middle
    /// belongs to something else, as the battle's belongs to the squad.
    /// </summary>
    public bool KeepsToSides { get; init; }

    private Transform? _target;
    private Camera _camera = null!;
    private RectTransform _area = null!;

    public Transform? Target => _target;

    /// <param name="area">Whose edge it keeps to.</param>
    public void Setup(Transform target, Camera camera, RectTransform area)
    {
        SceneObject.SetActive(true);
        (_target, _camera, _area) = (target, camera, area);
        Place();
    }

    public void Stop()
    {
        _target = null;
        SceneObject.SetActive(false);
    }

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        if (_target is null)
            return;

        var viewport = _camera.WorldToViewportPoint(_target.Position);
        var isInView = viewport.Z > 0f && ViewPortRect.Contains(viewport.XY());
        ViewRoot.SceneObject.SetActive(!isInView);
        if (isInView)
            return;

        // What lies behind the camera is projected through the middle to the opposite side.
        var area = _area.WorldRect;
        var direction = (viewport.XY() * Screen.Size - area.Center).Normalized() * (viewport.Z < 0f ? -1f : 1f);
        if (direction == Vector2.Zero || !float.IsFinite(direction.X + direction.Y))
            direction = -Vector2.UnitY;

        var half = ViewRoot.Width / 2f;
        var reach = Vector2.Abs((area.Size / 2f - new Vector2(half)) / direction);
        var at = area.Center + direction * MathF.Min(reach.X, reach.Y);
        if (KeepsToSides)
            at.X = direction.X < 0f ? area.Min.X + half : area.Max.X - half;
        RectTransform.AnchoredPosition = RectTransform.ToAnchored(at);
        ArrowTransform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(direction.Y, direction.X) * Maths.RadToDeg - 90f);
    }
}
