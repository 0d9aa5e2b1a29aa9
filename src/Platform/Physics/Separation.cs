namespace Fivefold.Platform.Physics;

/// <summary>How far apart two volumes are.</summary>
internal static class Separation
{
    private const int Bisections = 16;

    public static bool Overlap(in Volume a, in Volume b) => Between(a, b, out _) <= 0f;

    /// <summary>The gap, negative where they overlap. Moving <paramref name="a"/> along <paramref name="normal"/> widens it.</summary>
    public static float Between(in Volume a, in Volume b, out Vector3 normal)
    {
        if (a.Kind > b.Kind)
        {
            var gap = Between(b, a, out normal);
            normal = -normal;
            return gap;
        }

        normal = Vector3.Zero;
        return (a.Kind, b.Kind) switch
        {
            (VolumeKind.Round, VolumeKind.Round) => b.DistanceTo(NearestToSegment(a, b), out normal) - a.Radius,
            (VolumeKind.Round, _) => b.DistanceTo(NearestToSolid(a, b), out normal) - a.Radius,
            (VolumeKind.Box, VolumeKind.Box) => Boxes(a, b, out normal),
            (VolumeKind.Box, _) => BoxAndRing(a, b, out normal),
            _ => float.MaxValue,
        };
    }

    /// <summary>The point of a's segment that is nearest to b's.</summary>
    private static Vector3 NearestToSegment(in Volume a, in Volume b)
    {
        var (aa, bb, ab) = (a.Extents.LengthSquared(), b.Extents.LengthSquared(), Vector3.Dot(a.Extents, b.Extents));
        var offset = b.Center - a.Center;
        var skew = aa * bb - ab * ab;
        var along = skew > 1e-6f * aa * bb ? (Vector3.Dot(offset, a.Extents) * bb - Vector3.Dot(offset, b.Extents) * ab) / skew : 0f;
        return a.SegmentPointNearest(b.SegmentPointNearest(a.Center + a.Extents * Math.Clamp(along, -1f, 1f)));
    }

    // Along a segment the distance to a box has one minimum, so its slope says which half to keep. For a ring this holds
    // as long as the segment is upright.
    private static Vector3 NearestToSolid(in Volume round, in Volume solid)
    {
        var (point, step) = (round.Center, round.Extents / 2f);
        for (var i = 0; i < Bisections && step != Vector3.Zero; i++, step /= 2f)
        {
            var distance = solid.DistanceTo(point, out var normal);
            var slope = Vector3.Dot(normal, round.Extents);
            if (distance <= 0f || MathF.Abs(slope) < 1e-5f)
                break;
            point += slope > 0f ? -step : step;
        }
        return point;
    }

    // The widest gap over the fifteen axes that can separate two boxes.
    private static float Boxes(in Volume a, in Volume b, out Vector3 normal)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        for (var i = 0; i < 3; i++)
            (axes[i], axes[3 + i]) = (a.Axis(i), b.Axis(i));
        for (var i = 0; i < 9; i++)
            axes[6 + i] = Vector3.Cross(axes[i / 3], axes[3 + i % 3]).Normalized();

        var widest = float.MinValue;
        normal = Vector3.Zero;
        foreach (var axis in axes)
        {
            var apart = Vector3.Dot(a.Center - b.Center, axis);
            var gap = MathF.Abs(apart);
            for (var i = 0; i < 3; i++)
                gap -= MathF.Abs(Vector3.Dot(axes[i], axis)) * a.Extents[i] + MathF.Abs(Vector3.Dot(axes[3 + i], axis)) * b.Extents[i];
            if (axis != Vector3.Zero && gap > widest)
                (widest, normal) = (gap, apart < 0f ? -axis : axis);
        }
        return widest;
    }

    // A box is clear of a ring if it lies wholly within the hole, outside the rim, above or below. Exact only for an upright box.
    private static float BoxAndRing(in Volume box, in Volume ring, out Vector3 normal)
    {
        var farthest = Vector3.Zero;
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var offset = (box.Center + box.Rotation.Rotate(box.Extents * signs) - ring.Center).Flat();
            if (offset.LengthSquared() > farthest.LengthSquared())
                farthest = offset;
        }

        var nearest = (box.ClosestPoint(ring.Center with { Y = box.Center.Y }) - ring.Center).Flat();
        var rise = box.Center.Y - ring.Center.Y;
        var within = ring.Radius - farthest.Length();
        var outside = nearest.Length() - ring.Extents.X;
        var above = MathF.Abs(rise) - box.Bounds.Extents.Y - ring.Extents.Y;
        normal = above > 0f ? Vector3.Up * MathF.Sign(rise) : within > outside ? -farthest.Normalized() : nearest.Normalized();
        return above > 0f ? above : MathF.Max(within, outside);
    }
}
