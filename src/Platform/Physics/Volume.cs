namespace Fivefold.Platform.Physics;

internal enum VolumeKind { Round, Box, Ring }

/// <summary>
/// A solid in world space. A round one is every point within <see cref="Radius"/> of a segment: a capsule, or a sphere if the segment
/// has no length. A ring stands upright, with <see cref="Radius"/> as its inner radius.
/// </summary>
internal struct Volume
{
    public VolumeKind Kind;
    public Vector3 Center;
    public float Radius;

    /// <summary>Round: from the centre to one end of the segment. Box: along its own axes. Ring: outer radius and half height.</summary>
    public Vector3 Extents;

    public Quaternion Rotation;

    public readonly Bounds Bounds => new(Center, 2f * Kind switch
    {
        VolumeKind.Round => Vector3.Abs(Extents) + new Vector3(Radius),
        VolumeKind.Box => Vector3.Abs(Axis(0)) * Extents.X + Vector3.Abs(Axis(1)) * Extents.Y + Vector3.Abs(Axis(2)) * Extents.Z,
        _ => Extents,
    });

    public static Volume Round(Vector3 center, float radius, Vector3 toEnd = default) =>
        new() { Kind = VolumeKind.Round, Center = center, Radius = radius, Extents = toEnd };

    public static Volume Box(Vector3 center, Vector3 extents, Quaternion rotation) =>
        new() { Kind = VolumeKind.Box, Center = center, Extents = Vector3.Abs(extents), Rotation = rotation };

    public static Volume Ring(Vector3 center, float inner, float outer, float height) =>
        new() { Kind = VolumeKind.Ring, Center = center, Radius = inner, Extents = new Vector3(outer, height / 2f, outer) };

    public readonly Vector3 Axis(int index) => Rotation.Rotate(Vector3.Zero.WithElement(index, 1f));

    public readonly Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Center);

    /// <summary>A point inside the solid is its own closest point.</summary>
    public readonly Vector3 ClosestPoint(Vector3 point) =>
        DistanceTo(point, out var normal) is var distance and > 0f ? point - normal * distance : point;

    /// <summary>Negative inside. <paramref name="normal"/> is the way out, or zero where every way is as good.</summary>
    public readonly float DistanceTo(Vector3 point, out Vector3 normal)
    {
        if (Kind == VolumeKind.Box)
            return BoxDistanceTo(point, out normal);
        if (Kind == VolumeKind.Ring)
            return RingDistanceTo(point, out normal);
        var away = point - SegmentPointNearest(point);
        normal = away.Normalized(out var length);
        return length - Radius;
    }

    public readonly Vector3 SegmentPointNearest(Vector3 point) => Extents.LengthSquared() is var squared and > 0f
        ? Center + Extents * Math.Clamp(Vector3.Dot(point - Center, Extents) / squared, -1f, 1f)
        : Center;

    private readonly float BoxDistanceTo(Vector3 point, out Vector3 normal)
    {
        var local = ToLocal(point);
        var away = local - Vector3.Clamp(local, -Extents, Extents);
        if (away.Length() is var distance and > 0f)
        {
            normal = Rotation.Rotate(away / distance);
            return distance;
        }

        // Only a floor is left by its top; out of anything else, the way is sideways.
        var depths = Extents - Vector3.Abs(local);
        var axis = depths.X < depths.Z ? 0 : 2;
        if (Extents.Y < MathF.Min(Extents.X, Extents.Z) && depths.Y < depths[axis])
            axis = 1;
        normal = local[axis] < 0f ? -Axis(axis) : Axis(axis);
        return -depths[axis];
    }

    private readonly float RingDistanceTo(Vector3 point, out Vector3 normal)
    {
        var offset = point - Center;
        var fromAxis = offset.XZ().Length();
        var outward = fromAxis > 0f ? offset.Flat() / fromAxis : Vector3.Forward;
        var away = outward * (fromAxis - Math.Clamp(fromAxis, Radius, Extents.X))
            + Vector3.Up * (offset.Y - Math.Clamp(offset.Y, -Extents.Y, Extents.Y));
        if (away.Length() is var distance and > 0f)
        {
            normal = away / distance;
            return distance;
        }

        var (toInside, toOutside) = (fromAxis - Radius, Extents.X - fromAxis);
        normal = toInside < toOutside ? -outward : outward;
        return -MathF.Min(toInside, toOutside);
    }
}
