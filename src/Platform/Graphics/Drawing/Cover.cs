namespace Fivefold.Platform.Graphics.Drawing;

/// <summary>
/// Which of the meshes that are seen through may have a solid in front of them, judged by boxes round both on the screen. It errs
/// towards yes, so that leaving out the others never loses a silhouette.
/// </summary>
public sealed class Cover
{
    /// <summary>How far a pose may reach beyond the model at rest, and a margin round every model, in metres.</summary>
    private const float PoseAllowance = 1.3f, Slack = 0.1f;

    private Box[] _fronts = new Box[1024];
    private int _frontCount;
    private CameraView _view;
    private float _widen;

    /// <summary>Takes the view and the solids, which are not themselves seen through, of a frame.</summary>
    public void Gather(DrawList list, float outlineWidth)
    {
        _view = list.View;
        _widen = outlineWidth;

        var reach = Box.Empty;
        foreach (var batch in list.Meshes)
        {
            if (batch.Style.SeenThrough.A > 0f)
            {
                foreach (ref readonly var instance in batch.Instances)
                    reach = reach.Union(BoxOf(batch.Style, instance));
            }
        }

        _frontCount = 0;
        if (reach.IsEmpty)
            return;
        foreach (var batch in list.Meshes)
        {
            if (batch.Style.SeenThrough.A > 0f || batch.Style.Surface != Surface.Solid || batch.Style.Mesh.TriangleCount == 0)
                continue;
            foreach (ref readonly var instance in batch.Instances)
            {
                var box = BoxOf(batch.Style, instance);
                if (!box.Overlaps(reach))
                    continue;
                if (_frontCount == _fronts.Length)
                    Array.Resize(ref _fronts, _fronts.Length * 2);
                _fronts[_frontCount++] = box;
            }
        }
    }

    /// <summary>Whether a solid that was gathered may stand in front of some of this instance.</summary>
    public bool IsCovered(in MeshStyle style, in MeshInstance instance)
    {
        var box = BoxOf(style, instance);
        foreach (ref readonly var front in _fronts.AsSpan(0, _frontCount))
        {
            if (front.Near < box.Far && front.Overlaps(box))
                return true;
        }
        return false;
    }

    // The corners of the model's bounds, each as the view sees it: the lean and the perspective are then exact.
    private Box BoxOf(in MeshStyle style, in MeshInstance instance)
    {
        var bounds = style.Mesh.Bounds;
        var isStill = style.Baked is null && !style.IsPosed;
        var extents = bounds.Extents * (isStill ? 1f : PoseAllowance) + new Vector3(_widen + Slack);
        var box = Box.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector4(bounds.Center + extents * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1), 1f);
            var seen = _view.ToViewport(new Vector3(Vector4.Dot(instance.X, local), Vector4.Dot(instance.Y, local), Vector4.Dot(instance.Z, local)));
            if (seen.Z <= 0f)
                return Box.Everywhere;
            box = box.Union(new Box(new Vector2(seen.X, seen.Y), new Vector2(seen.X, seen.Y), seen.Z, seen.Z));
        }
        return box;
    }

    private readonly record struct Box(Vector2 Min, Vector2 Max, float Near, float Far)
    {
        public static readonly Box Empty = new(new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue, float.MinValue);
        public static readonly Box Everywhere = new(new Vector2(float.MinValue), new Vector2(float.MaxValue), float.MinValue, float.MaxValue);

        public bool IsEmpty => Min.X > Max.X;

        public bool Overlaps(in Box other) => Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);

        public Box Union(in Box other) =>
            new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max), MathF.Min(Near, other.Near), MathF.Max(Far, other.Far));
    }
}
