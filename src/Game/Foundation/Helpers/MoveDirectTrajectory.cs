namespace Fivefold.Game.Foundation.Helpers;

/// <summary>A level line from a start point to a target, such as the way to a chest.</summary>
public sealed class MoveDirectTrajectory : Component
{
    private Transform? _targetPoint;

    public required LineRenderer LineRenderer { get; init; }
    public required Transform StartPointTransform { get; init; }
    public bool IsAutoHide { get; set; }

    /// <summary>The squared distance within which the line hides by itself.</summary>
    public float ThresholdPathComplete { get; set; } = 1f;

    public bool IsShow { get; private set; }

    public void Show(Transform targetPoint)
    {
        Clear();
        _targetPoint = targetPoint;
        IsShow = true;
    }

    public void Hide()
    {
        IsShow = false;
        Clear();
    }

    public void Clear()
    {
        _targetPoint = null;
        LineRenderer.Points.Clear();
    }

    public void BuildPath()
    {
        if (!_targetPoint.Exists())
            return;
        var start = StartPointTransform.DrawPosition;
        LineRenderer.SetPoints(start, _targetPoint.Position with { Y = start.Y });
    }

    protected override void OnUpdate()
    {
        if (!IsShow)
            return;
        BuildPath();
        if (!_targetPoint.Exists()
            || (IsAutoHide && Vector3.DistanceSquared(_targetPoint.Position, StartPointTransform.Position) <= ThresholdPathComplete))
            Hide();
    }
}
