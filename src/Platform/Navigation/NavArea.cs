using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using Region = NetTopologySuite.Geometries.Geometry;

namespace Fivefold.Platform.Navigation;

/// <summary>A patch of level ground, in (x, z). Add patches with <c>+</c> and cut obstacles out with <c>-</c>.</summary>
public sealed class NavArea
{
    private const int SegmentsPerQuarter = 4;

    /// <summary>Outlines may stray this far to save corners.</summary>
    private const double Tolerance = 0.02;

    private NavArea(Region region) => Region = region;

    /// <summary>The closed edges of the area and of its holes; the last point of each joins its first.</summary>
    public IEnumerable<Vector2[]> Outlines => Polygons
        .SelectMany(polygon => polygon.Holes.Prepend(polygon.Shell))
        .Select(ring => Array.ConvertAll(ring.Coordinates[..^1], ToVector));

    internal Region Region { get; }

    private IEnumerable<Polygon> Polygons =>
        Enumerable.Range(0, Region.NumGeometries).Select(Region.GetGeometryN).OfType<Polygon>().Where(polygon => !polygon.IsEmpty);

    public static NavArea operator +(NavArea a, NavArea b) => new(a.Region.Union(b.Region));

    public static NavArea operator -(NavArea a, NavArea b) => new(a.Region.Difference(b.Region));

    public static NavArea Circle(Vector2 center, float radius) => new(new Point(ToCoordinate(center)).Buffer(radius, SegmentsPerQuarter));

    /// <summary>A band along a line of points, with round ends.</summary>
    public static NavArea Corridor(float width, params IEnumerable<Vector2> points) =>
        new(new LineString([.. points.Select(ToCoordinate)]).Buffer(width / 2f, SegmentsPerQuarter));

    public static NavArea Polygon(params Vector2[] corners) => new(new Polygon(new LinearRing([.. corners.Append(corners[0]).Select(ToCoordinate)])));

    public static NavArea Box(Vector2 center, Vector2 size, float yaw = 0f)
    {
        var turn = Quaternion.Euler(0f, yaw, 0f);
        Vector2[] corners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];
        return Polygon(Array.ConvertAll(corners, corner => center + turn.Rotate((corner * size).OnGround()).XZ()));
    }

    /// <summary>Moves every edge outwards, or inwards by a negative distance.</summary>
    public NavArea Grown(float distance) => distance == 0f
        ? this
        : new NavArea(Region.Buffer(distance, new BufferParameters(SegmentsPerQuarter) { SimplifyFactor = Tolerance }));

    public bool Contains(Vector2 point) => Region.Covers(new Point(ToCoordinate(point)));

    internal static Vector2 ToVector(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    private static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);
}
