namespace Fivefold.Platform.Physics;

/// <summary>An upright round wall. Only the wall is solid, while its bounds enclose the hollow too.</summary>
public sealed class RingCollider : Collider
{
    public float InnerRadius { get; set => Resize(ref field, value); } = 10f;
    public float Thickness { get; set => Resize(ref field, value); } = 2f;
    public float Height { get; set => Resize(ref field, value); } = 4f;

    private protected override Volume MeasureVolume(Vector3 center, Vector3 scale) =>
        Volume.Ring(center, InnerRadius * scale.X, (InnerRadius + Thickness) * scale.X, Height * scale.Y);
}
