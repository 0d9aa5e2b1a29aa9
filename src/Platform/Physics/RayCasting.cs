/*
 * Finds where a ray enters a volume: boxes are solved directly from their three pairs of faces,
 * while round volumes and rings are approached step by step. Both measure along the ray's
 * direction, and marching needs it to have unit length.
 */
namespace Fivefold.Platform.Physics;

internal static class RayCasting
{
    private const int MostSteps = 256;
    private const float Touching = 1e-4f;

    /// <summary>A ray that starts inside the volume misses it.</summary>
    public static bool Hits(in Volume volume, Ray ray, float maxDistance, out float distance) =>
        (volume.Kind == VolumeKind.Box ? HitsBox(volume, ray, out distance) : March(volume, ray, maxDistance, out distance))
            && distance <= maxDistance;

    private static bool HitsBox(in Volume box, Ray ray, out float distance)
    {
        var origin = box.ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(box.Rotation).Rotate(ray.Direction);
        // An axis the ray does not move along gives infinities: of opposite sign between the
        // faces, which sets no limit, and of equal sign beyond them, which makes it a miss.
        var (toLow, toHigh) = ((-box.Extents - origin) / direction, (box.Extents - origin) / direction);
        var (enters, leaves) = (Vector3.MinNumber(toLow, toHigh), Vector3.MaxNumber(toLow, toHigh));
        // The ray is inside once it has passed its last entry and before its first exit. From x =
        // -5 towards a half width of 1, that is 4 to 6; from the centre the entry is -1, a miss.
        distance = MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z));
        return distance >= 0f && distance <= MathF.Min(leaves.X, MathF.Min(leaves.Y, leaves.Z));
    }

    // Stepping by the distance to the surface can never pass through it.
    private static bool March(in Volume volume, Ray ray, float maxDistance, out float distance)
    {
        distance = 0f;
        for (var i = 0; i < MostSteps && distance <= maxDistance; i++)
        {
            var gap = volume.DistanceTo(ray.PointAt(distance), out _);
            // Touching on the very first step means that the ray began inside or at the surface.
            if (gap < Touching)
                return i > 0;
            distance += gap;
        }
        return false;
    }
}
