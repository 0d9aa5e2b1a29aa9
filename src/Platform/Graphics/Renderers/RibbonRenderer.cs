namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>What lines and trails share: a band of some width through points in the world.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float Width { get; set; } = 0.2f;

    /// <summary>The cross-section: <see cref="Shape.Beam"/> is soft, <see cref="Shape.Square"/> sharp.</summary>
    public Shape Shape { get; init; } = Shape.Beam;

    /// <summary>Lies level and passes behind meshes, as a path does; otherwise it faces the camera.</summary>
    public bool IsFlat { get; init; }

    /// <summary>0 adds light to what is behind; 1 paints over it.</summary>
    public float Cover { get; init; } = 0.85f;

    /// <summary>How white-hot the middle is.</summary>
    public float Core { get; init; }

    private protected Vector3 Lift => IsFlat ? Vector3.Up * DrawList.DecalLift : default;

    private protected QuadBatch QuadsOf(DrawList list) => list.Quads(IsFlat ? QuadLayer.Ground : QuadLayer.Air);

    private protected Vector3 SideOf(DrawList list, Vector3 direction) =>
        (IsFlat ? Vector3.Cross(Vector3.Up, direction).Normalized() : list.View.Across(direction)) * Width / 2f;

    /// <summary>Width and opacity shrink towards <paramref name="endShare"/> of themselves at the last point.</summary>
    private protected void DrawRibbon(DrawList list, ReadOnlySpan<Vector3> points, float endShare = 1f)
    {
        var (quads, color) = (QuadsOf(list), Material.FadedColor);
        RibbonJoint previous = default;
        for (var i = 0; i < points.Length && points.Length > 1; i++)
        {
            var before = (points[i] - points[Math.Max(i - 1, 0)]).Normalized();
            var after = (points[Math.Min(i + 1, points.Length - 1)] - points[i]).Normalized();
            var share = float.Lerp(1f, endShare, i / (points.Length - 1f));
            var paint = new QuadPaint(color.WithAlpha(color.A * share), Cover, Core);
            var joint = new RibbonJoint(points[i] + Lift, SideOf(list, before + after) * share, paint);
            if (i > 0)
                quads.AddRibbon(Shape, previous, joint);
            previous = joint;
        }
    }
}
