using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Triangulate.Polygon;
using Region = NetTopologySuite.Geometries.Geometry;

namespace Fivefold.Platform.Navigation;

/// <summary>A patch of level ground, in (x, z). Add patches with <c>+</c> and cut obstacles out with <c>-</c>.</summary>
public sealed class NavArea
{
    private const int SegmentsPerQuarter = 4;

    /// <summary>Outlines may stray this far to save corners.</summary>
    private const double Tolerance = 0.02;

    private IndexedPointInAreaLocator? _locator;

    private NavArea(Region region) => Region = region;

    /// <summary>The closed edges of the area and of its holes; the last point of each joins its first, and the area lies to the right.</summary>
    public IEnumerable<Vector2[]> Outlines => Polygons
        .Select(polygon => (Polygon)polygon.Normalized())
        .SelectMany(polygon => polygon.Holes.Prepend(polygon.Shell))
        .Select(ring => Array.ConvertAll(ring.Coordinates[..^1], ToVector));

    internal Region Region { get; }

    private IEnumerable<Polygon> Polygons =>
        Enumerable.Range(0, Region.NumGeometries).Select(Region.GetGeometryN).OfType<Polygon>().Where(polygon => !polygon.IsEmpty);

    public static NavArea operator +(NavArea a, NavArea b) => new(a.Region.Union(b.Region));

    public static NavArea operator -(NavArea a, NavArea b) => new(a.Region.Difference(b.Region));
    public static NavArea operator &(NavArea a, NavArea b) => new(a.Region.Intersection(b.Region));

    public static NavArea Union(IEnumerable<NavArea> areas) => areas.Aggregate(new NavArea(new Polygon(null)), (all, area) => all + area);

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

    /// <summary>Puts a corner at least every <paramref name="step"/> along the edges and moves each one, for a ragged outline.</summary>
    public NavArea Warped(float step, Func<Vector2, Vector2> warp)
    {
        var dense = Densifier.Densify(Region, step);
        return new NavArea(new MultiPolygon([.. new NavArea(dense).Polygons.Select(polygon =>
            new Polygon(Warp(polygon.Shell), Array.ConvertAll(polygon.Holes, Warp)))]).Buffer(0));

        LinearRing Warp(LinearRing ring) => new(Array.ConvertAll(ring.Coordinates, corner => ToCoordinate(warp(ToVector(corner)))));
    }

    public bool Contains(Vector2 point) => (_locator ??= new(Region)).Locate(ToCoordinate(point)) != Location.Exterior;

    /// <summary>Three corners a triangle, in either winding.</summary>
    public Vector2[] Triangulate() =>
        [.. new NavArea(ConstrainedDelaunayTriangulator.Triangulate(Region)).Polygons.SelectMany(piece => piece.Coordinates[..3].Select(ToVector))];

    internal static Vector2 ToVector(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    private static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);
}
