namespace Fivefold.Platform.Physics;

/// <summary>Lies along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2f;

    /// <summary>A capsule whose lower tip is at its object's origin.</summary>
    public static CapsuleCollider Standing(float radius, float height, bool isTrigger = false) =>
        new() { Radius = radius, Height = height, Center = Vector3.Up * (height / 2f), IsTrigger = isTrigger };

    private protected override Volume MeasureVolume(Vector3 center, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return Volume.Round(center, radius, Transform.Up * MathF.Max(Height * scale.Y / 2f - radius, 0f));
    }
}
