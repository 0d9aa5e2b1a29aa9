namespace Fivefold.Game.Skills.Drones.Areas;

/// <summary>Points round a centre, at a fixed height. Angles are radians from +x towards +z.</summary>
internal static class GroundRing
{
    public static Vector3 PointAt(Vector3 centre, float angle, float radius, float height) =>
        new(centre.X + MathF.Cos(angle) * radius, height, centre.Z + MathF.Sin(angle) * radius);

    /// <summary>Even over the ring's area.</summary>
    public static Vector3 RandomPoint(Vector3 centre, float innerRadius, float outerRadius, float height)
    {
        var angle = Rng.Range(0f, MathF.Tau);
        return PointAt(centre, angle, MathF.Sqrt(Rng.Range(innerRadius * innerRadius, outerRadius * outerRadius)), height);
    }
}
