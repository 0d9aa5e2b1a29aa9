using Fivefold.Platform.Navigation;

namespace Fivefold.Content.WorldMap.Plans;

/// <summary>What a plan means for walking: where the squad can go, and where the gates stand.</summary>
public sealed class MapLayout
{
    public const float SquadRadius = 0.7f;
    public const float PadRadius = 5f, LairRadius = 8f, ClearingRadius = 3.3f;

    /// <summary>The radius of the curves where paths meet.</summary>
    private const float Fillet = 1.2f;

    /// <summary>How far a gate reaches past the road's edges, so that nothing slips by in a bend.</summary>
    private const float GateOverhang = 1.5f;

    /// <summary>How far a wall runs on behind its neighbour where the outline bends round the squad.</summary>
    private const float WallOverlap = 0.6f;

    public MapLayout(MapPlan plan)
    {
        (Start, Lair) = (plan.Road.Course[0], plan.Road.Course[^1]);
        Walkable = NavArea.Union(
        [
            .. plan.Trails.Prepend(plan.Road).Select(path => path.Area()),
            .. plan.HiddenRewards.Select(spot => NavArea.Circle(spot.At.World, ClearingRadius)),
            NavArea.Circle(Start, PadRadius),
            NavArea.Circle(Lair, LairRadius),
        ]).Grown(Fillet).Grown(-Fillet);
        NavMesh = new NavMesh(Walkable, SquadRadius);
        Gates = plan.CheckPoints.ConvertAll(checkPoint => GateNear(checkPoint.At.World, plan.Road));
        Edges = [.. Walkable.Outlines.SelectMany(ring => ring.Select((corner, i) => new MapEdge(corner, ring[(i + 1) % ring.Length])))];
        (Walls, Posts) = Barriers();
        Extent = Rect.Between(Edges.Select(edge => edge.From).Aggregate(Vector2.Min), Edges.Select(edge => edge.From).Aggregate(Vector2.Max));
    }

    public Vector2 Start { get; }
    public Vector2 Lair { get; }
    public NavArea Walkable { get; }
    public NavMesh NavMesh { get; }

    /// <summary>One for each check point.</summary>
    public IReadOnlyList<MapGate> Gates { get; }

    /// <summary>Of <see cref="Walkable"/>.</summary>
    public IReadOnlyList<MapEdge> Edges { get; }

    /// <summary>
    /// What holds the squad in, with <see cref="Posts"/>: the straight pieces of <see cref="Edges"/>, each run on past its ends where the
    /// outline bends towards the walkable side, where a wall's square end would otherwise stand in the crease and catch a squad that
    /// slides by.
    /// </summary>
    public IReadOnlyList<MapEdge> Walls { get; }

    /// <summary>
    /// Round ones of <see cref="Fillet"/>'s radius, one in each curve of the outline round the land. The curve's short walls would
    /// have a flat bit facing the squad, and corners where it catches.
    /// </summary>
    public IReadOnlyList<Vector2> Posts { get; }

    /// <inheritdoc cref="Fillet"/>
    public static float PostRadius => Fillet;

    /// <summary>The rectangle round <see cref="Walkable"/>.</summary>
    public Rect Extent { get; }

    private (List<MapEdge> Walls, List<Vector2> Posts) Barriers()
    {
        List<MapEdge> walls = [];
        List<Vector2> posts = [];
        foreach (var ring in Walkable.Outlines)
        {
            var curves = Curves(ring);
            for (var i = 0; i < ring.Length; i++)
            {
                if (curves[i] is { } centre && curves[(i + 1) % ring.Length] is { } next && Vector2.Distance(centre, next) < 0.25f)
                {
                    if (!posts.Exists(post => Vector2.Distance(post, centre) < 0.25f))
                        posts.Add(centre);
                }
                else
                {
                    walls.Add(Wall(ring, i));
                }
            }
        }
        return (walls, posts);
    }

    /// <summary>For each of the outline's corners: the centre of the curve round the land that it lies on, if any.</summary>
    private static Vector2?[] Curves(Vector2[] ring)
    {
        var centres = new Vector2?[ring.Length];
        for (var i = 0; i < ring.Length; i++)
        {
            var (before, corner, after) = (ring[(i + ring.Length - 1) % ring.Length], ring[i], ring[(i + 1) % ring.Length]);
            var outwards = (new MapEdge(before, corner).Outward + new MapEdge(corner, after).Outward).Normalized();
            if (Turn(before, corner, after) > 0f && outwards != Vector2.Zero)
                centres[i] = corner + outwards * Fillet;
        }

        // A curve has three corners on one circle at least; the others stand alone.
        var onCurve = new Vector2?[ring.Length];
        for (var i = 0; i < ring.Length; i++)
        {
            if (centres[i] is { } centre && Enumerable.Range(-2, 5).Count(k => OnOneCircle(centre, centres[(i + k + ring.Length) % ring.Length])) >= 3)
                onCurve[i] = centre;
        }
        return onCurve;

        static bool OnOneCircle(Vector2 centre, Vector2? other) => other is { } found && Vector2.Distance(centre, found) < 0.25f;
    }

    /// <summary>Positive where the outline turns away from the walkable side, which lies to its right.</summary>
    private static float Turn(Vector2 before, Vector2 corner, Vector2 after) =>
        (corner.X - before.X) * (after.Y - corner.Y) - (corner.Y - before.Y) * (after.X - corner.X);

    private MapEdge Wall(Vector2[] ring, int i)
    {
        var (before, from, to, after) = (ring[(i + ring.Length - 1) % ring.Length], ring[i], ring[(i + 1) % ring.Length], ring[(i + 2) % ring.Length]);
        var along = (to - from).Normalized();
        return new MapEdge(from - along * Overlap(before, from, to, -along), to + along * Overlap(from, to, after, along));

        // Only where the outline turns towards the walkable side, which lies to its right, does running on keep behind the next wall.
        float Overlap(Vector2 a, Vector2 corner, Vector2 b, Vector2 onwards)
        {
            if (Turn(a, corner, b) >= 0f)
                return 0f;
            for (var length = WallOverlap; length > 0.05f; length /= 2f)
            {
                if (!Walkable.Contains(corner + onwards * length))
                    return length;
            }
            return 0f;
        }
    }

    private static MapGate GateNear(Vector2 point, Patch road) => road.Course.Zip(road.Course.Skip(1), (from, to) =>
    {
        var along = (to - from).Normalized();
        var centre = from + along * Math.Clamp(Vector2.Dot(point - from, along), 0f, Vector2.Distance(from, to));
        return new MapGate(centre, new MapEdge(to, from).Yaw, road.Width, road.Width + 2f * GateOverhang);
    }).MinBy(gate => Vector2.Distance(gate.Centre, point));
}

/// <param name="Yaw">Faces the squad as it comes.</param>
/// <param name="Width">Of the road.</param>
/// <param name="Span">Of the trigger.</param>
public readonly record struct MapGate(Vector2 Centre, float Yaw, float Width, float Span);

/// <summary>A straight piece of an outline, with the area to its right.</summary>
public readonly record struct MapEdge(Vector2 From, Vector2 To)
{
    public Vector2 Middle => (From + To) / 2f;
    public float Length => Vector2.Distance(From, To);
    public float Yaw => MathF.Atan2(To.X - From.X, To.Y - From.Y) * Maths.RadToDeg;
    public Vector2 Outward => new Vector2(From.Y - To.Y, To.X - From.X).Normalized();
}
