namespace Fivefold.Platform.Navigation;

/// <summary>The corners run anticlockwise seen from above, and edge i goes from corner i to the next.</summary>
internal sealed class NavTriangle(Vector2[] corners)
{
    public Vector2 Min { get; } = corners.Aggregate(Vector2.Min);
    public Vector2 Max { get; } = corners.Aggregate(Vector2.Max);

    /// <summary>What lies across each edge.</summary>
    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    public (Vector2 From, Vector2 To) Edge(int index) => (corners[index], corners[(index + 1) % 3]);

    /// <summary>
    /// Positive if <paramref name="point"/> lies to the left of the line from <paramref name="from"/> through <paramref name="to"/>.
    /// </summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public Vector2 ClosestPoint(Vector2 point)
    {
        var (closest, shortest) = (point, float.MaxValue);
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = Edge(i);
            if (Side(from, to, point) >= 0f)
                continue;
            var onEdge = Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared()));
            if (Vector2.DistanceSquared(point, onEdge) is var distance && distance < shortest)
                (closest, shortest) = (onEdge, distance);
        }
        return closest;
    }
}
