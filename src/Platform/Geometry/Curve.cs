namespace Fivefold.Platform.Geometry;

/// <summary>
/// A smooth curve through keys that never overshoots them and is flat beyond its ends; two keys give a straight line.
/// In an asset file: <c>[[0, 0], [0.5, 1], [1, 0]]</c>.
/// </summary>
public sealed class Curve : IAssetValue<Curve>
{
    private readonly (float Time, float Value)[] _keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (!AreValid(keys))
            throw new ArgumentException("A curve needs at least one key, and rising times.", nameof(keys));
        _keys = keys;
    }

    public static Curve Linear { get; } = new((0f, 0f), (1f, 1f));

    public static Curve Read(AssetNode node)
    {
        (float, float)[] keys = [.. node.As<Vector2[]>().Select(key => (key.X, key.Y))];
        return AreValid(keys) ? new Curve(keys) : throw node.Expected("at least one [time, value] key, with rising times");
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time || _keys.Length == 1)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        var i = 0;
        while (time > _keys[i + 1].Time)
            i++;
        var span = _keys[i + 1].Time - _keys[i].Time;
        var t = (time - _keys[i].Time) / span;
        var bend = t * (1f - t) * ((1f - t) * Tangent(i) - t * Tangent(i + 1)) * span;
        return float.Lerp(_keys[i].Value, _keys[i + 1].Value, Maths.SmoothStep(t)) + bend;
    }

    private static bool AreValid((float Time, float Value)[] keys) =>
        keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);

    private float Slope(int i) => (_keys[i + 1].Value - _keys[i].Value) / (_keys[i + 1].Time - _keys[i].Time);

    // The harmonic mean of the two slopes is what keeps the curve between its keys.
    private float Tangent(int i)
    {
        var before = Slope(Math.Max(i - 1, 0));
        var after = Slope(Math.Min(i, _keys.Length - 2));
        return before * after <= 0f ? 0f : 2f * before * after / (before + after);
    }
}
