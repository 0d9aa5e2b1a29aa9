namespace Fivefold.Platform.Geometry;

/// <summary><paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at a height, if it does.</summary>
    public bool TryHitGround(out Vector3 point, float height = 0f)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        var isHit = float.IsFinite(distance) && distance >= 0f;
        point = isHit ? PointAt(distance) with { Y = height } : default;
        return isHit;
    }
}
