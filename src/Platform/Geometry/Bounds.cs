/*
 * Derives its corners from the centre and half the size. Contains checks that clamping leaves the
 * point unmoved, so points on a face count as inside.
 */
namespace Fivefold.Platform.Geometry;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);
}
