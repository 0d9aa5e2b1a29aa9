/*
 * Keeps an axis-aligned 2D box as a corner and a size, and works out the far corner and centre on
 * each call. Points on an edge count as contained, but rectangles that only touch don't overlap.
 * The tests rely on a size that isn't negative, which Between ensures by sorting its corners.
 */
namespace Fivefold.Platform.Geometry;

/// <summary>An upright rectangle; <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2f;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // For disjoint rectangles the difference is negative and becomes 0: spans 0..2 and 5..6
        // give width max(2 - 5, 0).
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright box around the transformed corners.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values keep turned sides from cancelling out: 4 by 2 turned by 90 degrees gives
        // 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return new Rect(Vector2.Transform(Center, matrix) - size / 2f, size);
    }

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2f * margin));
}
