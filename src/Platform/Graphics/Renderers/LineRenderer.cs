using System.Runtime.InteropServices;

namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>A line through points: a beam, a bolt of lightning, a dotted path.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private const float KinkLength = 0.6f;
    private const float FlickersPerSecond = 20f;

    private readonly List<Vector3> _drawn = [];

    /// <summary>In the world, unless <see cref="IsLocal"/>.</summary>
    public List<Vector3> Points { get; init; } = [];

    public bool IsLocal { get; init; }

    /// <summary>How far the line zigzags to either side, flickering like lightning.</summary>
    public float Jitter { get; init; }

    /// <summary>Above 0, the line is a row of its shape at this spacing, counted from its end so that they stay put as it shortens.</summary>
    public float DashSpacing { get; init; }

    /// <summary>By default the width, which makes dots.</summary>
    public float? DashLength { get; init; }

    /// <summary>How fast the dashes run towards the end.</summary>
    public float DashSpeed { get; init; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(DrawList list)
    {
        _drawn.Clear();
        foreach (var point in Points)
        {
            var world = IsLocal ? Transform.TransformPoint(point) - Transform.Position + Transform.DrawPosition : point;
            if (Jitter > 0f && _drawn.Count > 0)
                AddKinks(list, _drawn[^1], world);
            _drawn.Add(world);
        }

        if (DashSpacing > 0f)
            DrawDashes(list);
        else
            DrawRibbon(list, CollectionsMarshal.AsSpan(_drawn));
    }

    private void AddKinks(DrawList list, Vector3 from, Vector3 to)
    {
        var count = (int)(Vector3.Distance(from, to) / KinkLength) + 2;
        var (side, flicker) = (list.View.Across(to - from) * Jitter, (int)(Time.Now * FlickersPerSecond));
        for (var i = 1; i < count; i++)
        {
            var swing = (0.15f + 0.85f * Noise.Hash(_drawn.Count, flicker)) * ((i + flicker) % 2 * 2 - 1);
            _drawn.Add(Vector3.Lerp(from, to, (i + (Noise.Hash(flicker, i, 1) - 0.5f) * 0.7f) / count) + side * swing);
        }
    }

    private void DrawDashes(DrawList list)
    {
        var (quads, paint) = (QuadsOf(list), new QuadPaint(Material.FadedColor, Cover, Core));
        var next = Maths.Repeat(-Time.Now * DashSpeed, DashSpacing);
        for (var i = _drawn.Count - 1; i > 0; i--)
        {
            var along = _drawn[i] - _drawn[i - 1];
            var (length, direction, side) = (along.Length(), along.Normalized(), SideOf(list, along));
            for (; next < length; next += DashSpacing)
                quads.Add(Shape, _drawn[i] + Lift - direction * next, side, direction * (DashLength ?? Width) / 2f, paint);
            next -= length;
        }
    }
}
