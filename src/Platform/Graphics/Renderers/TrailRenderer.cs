using System.Runtime.InteropServices;

namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>A ribbon that tapers away behind its object. It starts afresh each time that it is enabled.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const int Segments = 8;

    /// <summary>Where the object was at even intervals, newest first.</summary>
    private readonly List<Vector3> _history = new(Segments + 1);
    private float _sinceSample;

    /// <summary>Seconds of motion that the trail shows.</summary>
    public float Duration { get; init; } = 0.2f;

    private float Interval => Duration / Segments;

    public void Clear() => _history.Clear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        var position = Transform.DrawPosition;
        if (_history.Count == 0)
        {
            _history.Add(position);
            _sinceSample = 0f;
            return;
        }

        for (_sinceSample += Time.Delta; Interval > 0f && Timing.Interval.HasElapsed(_sinceSample, Interval); _sinceSample -= Interval)
        {
            if (_history.Count == Segments)
                _history.RemoveAt(Segments - 1);
            _history.Insert(0, Vector3.Lerp(_history[0], position, Interval / _sinceSample));
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (_history.Count == 0 || !list.View.Sees(_history[0], Vector3.Distance(_history[0], _history[^1]) + 1f))
            return;
        Span<Vector3> points = stackalloc Vector3[_history.Count + 1];
        points[0] = Transform.DrawPosition;
        CollectionsMarshal.AsSpan(_history).CopyTo(points[1..]);
        DrawRibbon(list, points, endShare: 0f);
    }
}
