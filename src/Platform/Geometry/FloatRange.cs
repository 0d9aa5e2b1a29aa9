namespace Fivefold.Platform.Geometry;

/// <summary>Written as a pair, or as one number where nothing varies.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    public float At(float share) => float.Lerp(Min, Max, share);
}
