using NetTopologySuite.Triangulate.Polygon;

namespace Fivefold.Platform.Navigation;

/// <summary>Walkable ground at height 0, cut into triangles. Queries allocate nothing once warm.</summary>
public sealed class NavMesh
{
    private readonly List<NavTriangle> _triangles = [];
    private readonly PathFinder _pathFinder = new();

    /// <param name="agentRadius">How far walkers' centres keep from the area's edges.</param>
    public NavMesh(NavArea area, float agentRadius = 0f)
    {
        var pieces = ConstrainedDelaunayTriangulator.Triangulate(area.Grown(-agentRadius).Region);
        for (var i = 0; i < pieces.NumGeometries; i++)
        {
            var corners = Array.ConvertAll(pieces.GetGeometryN(i).Coordinates[..3], NavArea.ToVector);
            if (NavTriangle.Side(corners[0], corners[1], corners[2]) < 0f)
                Array.Reverse(corners);
            if (corners.Distinct().Count() == 3)
                _triangles.Add(new NavTriangle(corners));
        }
        if (_triangles.Count == 0)
            throw new ArgumentException("Nothing of the area is wide enough to walk on.", nameof(area));
        LinkNeighbours();
    }

    /// <summary>Three corners a triangle, clockwise seen from above.</summary>
    public Vector3[] Triangulation() =>
        [.. _triangles.SelectMany(triangle => Enumerable.Range(0, 3).Select(i => triangle.Edge(2 - i).From.OnGround()))];

    public Vector3 NearestPoint(Vector3 point) => Locate(point.XZ()).Point.OnGround();

    /// <summary>
    /// Replaces the list's contents with the corners of a short way between the walkable points nearest to the two given, both ends
    /// included. If there is none it returns false, and the way leads as near as one can get.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners) => _pathFinder.Find(Locate(from.XZ()), Locate(to.XZ()), corners);

    private void LinkNeighbours()
    {
        Dictionary<(Vector2, Vector2), (NavTriangle Triangle, int Edge)> edges = [];
        foreach (var triangle in _triangles)
        {
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = triangle.Edge(i);
                if (edges.Remove((to, from), out var other))
                    (triangle.Neighbours[i], other.Triangle.Neighbours[other.Edge]) = (other.Triangle, triangle);
                else
                    edges[(from, to)] = (triangle, i);
            }
        }
    }

    private NavPlace Locate(Vector2 point)
    {
        var (nearest, shortest) = (new NavPlace(_triangles[0], point), float.MaxValue);
        for (var i = 0; i < _triangles.Count && shortest > 0f; i++)
        {
            var triangle = _triangles[i];
            if (Vector2.DistanceSquared(point, Vector2.Clamp(point, triangle.Min, triangle.Max)) >= shortest)
                continue;
            var closest = triangle.ClosestPoint(point);
            if (Vector2.DistanceSquared(point, closest) is var distance && distance < shortest)
                (nearest, shortest) = (new NavPlace(triangle, closest), distance);
        }
        return nearest;
    }
}
