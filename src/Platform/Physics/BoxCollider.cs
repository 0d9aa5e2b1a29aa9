/*
 * Measures a box from half its scaled size, turned with the transform; resizing marks it stale.
 */
namespace Fivefold.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    private protected override Volume MeasureVolume(Vector3 center, Vector3 scale) => Volume.Box(center, Size * scale / 2f, Transform.Rotation);
}
