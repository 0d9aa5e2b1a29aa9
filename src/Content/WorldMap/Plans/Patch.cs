using Fivefold.Platform.Navigation;

namespace Fivefold.Content.WorldMap.Plans;

/// <summary>A piece of a map: a band along a line, or a disc if the line has one point.</summary>
public sealed class Patch
{
    private const int SmoothingRounds = 2;

    public required List<MapPoint> Line { get; init; }
    public float Width { get; init; } = 4.5f;

    /// <summary>Takes the line's first and last points as opposite corners of a rectangle.</summary>
    public bool IsBox { get; init; }

    /// <summary>Keeps the line's corners, where otherwise it would curve.</summary>
    public bool IsStraight { get; init; }

    /// <summary>For a path: metres of land on either side.</summary>
    public float Bank { get; init; }

    /// <summary>For a hill: above the road.</summary>
    public float Height { get; init; }

    /// <summary>The line in the world, as it really runs.</summary>
    public IReadOnlyList<Vector2> Course => field ??= Enumerable.Range(0, IsStraight ? 0 : SmoothingRounds)
        .Aggregate(Line.ConvertAll(point => point.World), (points, _) => CutCorners(points));

    public NavArea Area(float margin = 0f)
    {
        if (Line is not [var first, .., var last])
            return NavArea.Circle(Line[0].World, Width / 2f + margin);
        return IsBox
            ? NavArea.Box((first.World + last.World) / 2f, Vector2.Abs(last.World - first.World))
            : NavArea.Corridor(Width + 2f * margin, Course);
    }

    private static List<Vector2> CutCorners(List<Vector2> points) =>
    [
        points[0],
        .. points.Zip(points.Skip(1), (from, to) => new[] { Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.75f) }).SelectMany(pair => pair),
        points[^1],
    ];
}
