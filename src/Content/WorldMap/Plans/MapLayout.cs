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

    /// <summary>The rectangle round <see cref="Walkable"/>.</summary>
    public Rect Extent { get; }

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
