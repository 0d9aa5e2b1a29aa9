/*
 * Measures a sphere that stays round under uneven scale by taking the largest axis: radius 0.5 at
 * scale (1, 3, 2) becomes 1.5.
 */
namespace Fivefold.Platform.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override Volume MeasureVolume(Vector3 center, Vector3 scale) =>
        Volume.Round(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
