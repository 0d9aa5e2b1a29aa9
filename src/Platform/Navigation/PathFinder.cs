/*
 * Finds a way across linked triangles and writes its corners to the caller's list. Search spreads
 * from the start, and Cross records in _visits how each triangle was entered. Find follows those
 * records back from the end to fill _gates, through which PullTaut and NextCorner draw the way
 * tight. The three collections are cleared and reused, so an instance can run just one search at a
 * time.
 */
namespace Fivefold.Platform.Navigation;

internal readonly record struct NavPlace(NavTriangle Triangle, Vector2 Point);

/// <summary>A* finds a strip of triangles; a funnel then pulls the way through it taut.</summary>
internal sealed class PathFinder
{
    /// <summary>Points closer than this count as one.</summary>
    private const float Near = 1e-3f;

    private readonly Dictionary<NavTriangle, Visit> _visits = [];
    private readonly PriorityQueue<NavTriangle, float> _open = new();
    private readonly List<(Vector2 Right, Vector2 Left)> _gates = [];

    /// <summary>
    /// When the goal can't be reached this is false, yet corners still holds the way to the nearest
    /// place found.
    /// </summary>
    public bool Find(NavPlace start, NavPlace goal, List<Vector3> corners)
    {
        var end = Search(start, goal);

        _gates.Clear();
        // The end is a gate of no width, on which the view must close. Gates are gathered
        // backwards from it, hence the reversal below.
        _gates.Add((end.Point, end.Point));
        for (var visit = _visits[end.Triangle]; visit.From is { } from; visit = _visits[from])
            _gates.Add(from.Edge(visit.Edge));
        _gates.Reverse();

        PullTaut(start.Point, corners);
        return end == goal;
    }

    /// <summary>The goal, or else the reachable place nearest to it.</summary>
    private NavPlace Search(NavPlace start, NavPlace goal)
    {
        _visits.Clear();
        _open.Clear();
        _visits[start.Triangle] = new Visit(null, 0, start.Point, 0f);
        _open.Enqueue(start.Triangle, 0f);

        var nearest = start;
        while (_open.TryDequeue(out var triangle, out _))
        {
            var visit = _visits[triangle];
            // Tested on leaving the queue rather than on entering it, so that a shorter way in
            // found meanwhile still counts.
            if (triangle == goal.Triangle)
                return goal;
            // Cross queues a triangle again when it finds a shorter way in; the leftover entries
            // end here.
            if (visit.IsClosed)
                continue;
            _visits[triangle] = visit with { IsClosed = true };

            var closest = triangle.ClosestPoint(goal.Point);
            if (Vector2.DistanceSquared(closest, goal.Point) < Vector2.DistanceSquared(nearest.Point, goal.Point))
                nearest = new NavPlace(triangle, closest);
            for (var edge = 0; edge < 3; edge++)
                Cross(triangle, edge, visit, goal.Point);
        }
        return nearest;
    }

    private void Cross(NavTriangle triangle, int edge, Visit visit, Vector2 goal)
    {
        if (triangle.Neighbours[edge] is not { } next)
            return;

        // Cross where the way to the goal is shortest. Midpoints would mislead: the triangles are often long and thin.
        var (from, to) = triangle.Edge(edge);
        var (before, beyond) = (MathF.Abs(NavTriangle.Side(from, to, visit.Point)), MathF.Abs(NavTriangle.Side(from, to, goal)));
        // Distances of 1 and 3 from the edge's line give 1 / (1 + 3), a quarter of the way. The
        // edge's length cancels out, and a point already on the line stays put, which avoids 0 /
        // 0.
        var aim = Vector2.Lerp(visit.Point, goal, before > 0f ? before / (before + beyond) : 0f);
        var crossing = Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(aim - from, to - from) / (to - from).LengthSquared()));

        var walked = visit.Walked + Vector2.Distance(visit.Point, crossing);
        var estimate = walked + Vector2.Distance(crossing, goal);
        // Closed visits stay untouched, so the chain that Find follows back can't loop.
        if (_visits.TryGetValue(next, out var known) && (known.IsClosed || known.Walked + Vector2.Distance(known.Point, goal) <= estimate))
            return;
        _visits[next] = new Visit(triangle, edge, crossing, walked);
        _open.Enqueue(next, estimate);
    }

    private void PullTaut(Vector2 apex, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(apex.OnGround());
        for (var first = 0; first < _gates.Count;)
        {
            (apex, var gate) = NextCorner(apex, first);
            first = gate + 1;
            // Skips a repeated corner, but a way that ends where it starts still gets two entries.
            if (apex.OnGround() != corners[^1] || (first == _gates.Count && corners.Count == 1))
                corners.Add(apex.OnGround());
        }
    }

    /// <summary>Narrows the view from the apex gate by gate, until a gate lies wholly to one side: the way bends round that side's post.</summary>
    private (Vector2 Corner, int Gate) NextCorner(Vector2 apex, int first)
    {
        // A gate that the apex stands in hides nothing.
        while (first < _gates.Count - 1 && StandsIn(apex, _gates[first].Right, _gates[first].Left))
            first++;

        var (rightGate, leftGate) = (first, first);
        for (var i = first + 1; i < _gates.Count; i++)
        {
            var (right, left) = (_gates[rightGate].Right, _gates[leftGate].Left);
            if (NavTriangle.Side(apex, right, _gates[i].Right) >= 0f)
            {
                // The right post has passed the left one, so the view is shut. PullTaut resumes
                // after the left post's gate, not after gate i.
                if (NavTriangle.Side(apex, left, _gates[i].Right) > 0f)
                    return (left, leftGate);
                rightGate = i;
            }
            if (NavTriangle.Side(apex, left, _gates[i].Left) <= 0f)
            {
                if (NavTriangle.Side(apex, right, _gates[i].Left) < 0f)
                    return (right, rightGate);
                leftGate = i;
            }
        }
        return (_gates[^1].Left, _gates.Count - 1);
    }

    /// <summary>
    /// Side is the distance from the line times the gate's length, hence the scaled limit. The dot
    /// product is negative between the posts: with posts at 0 and 2, point 1 gives -1 but point 3
    /// gives 3.
    /// </summary>
    private static bool StandsIn(Vector2 point, Vector2 right, Vector2 left) =>
        MathF.Abs(NavTriangle.Side(right, left, point)) <= Near * Vector2.Distance(right, left)
        && Vector2.Dot(right - point, left - point) <= Near;

    /// <summary>
    /// Edge is numbered in From, not in the triangle entered; the start has no From.
    /// </summary>
    private readonly record struct Visit(NavTriangle? From, int Edge, Vector2 Point, float Walked, bool IsClosed = false);
}
