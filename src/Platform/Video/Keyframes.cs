/*
 * Reads a number or a list of keys into a curve, and gives its value at any time. Read lets
 * through only a non-empty list with strictly rising times; At relies on this to take the first
 * key unchecked and to find the span by a simple scan. Outside its keys the curve keeps its first
 * or last value.
 */
using System.Text.Json;

namespace Fivefold.Platform.Video;

/// <summary>
/// A number over time. In an asset file: a constant, or <c>[[0, 0], [0.3, 1, "OutBack"]]</c>, where an ease shapes the way to its key.
/// </summary>
public sealed class Keyframes : IAssetValue<Keyframes>
{
    private readonly Key[] _keys;

    private Keyframes(params Key[] keys) => _keys = keys;

    public static Keyframes Zero { get; } = new(new Key(0f, 0f));
    public static Keyframes One { get; } = new(new Key(0f, 1f));

    public static Keyframes Read(AssetNode node)
    {
        if (node.Json.ValueKind == JsonValueKind.Number)
            return new Keyframes(new Key(0f, node.As<float>()));

        Key[] keys = [.. node.Items.Select(ReadKey)];
        // A single key makes no pairs, so it passes.
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time)
            ? new Keyframes(keys)
            : throw node.Expected("at least one key, with rising times");
    }

    public float At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            // The ease is that of the key being approached. From (0, 0) to a linear (0.3, 1), time
            // 0.15 is half way and gives 0.5.
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
        }
        return _keys[^1].Value;
    }

    private static Key ReadKey(AssetNode node) => node.Items.ToArray() switch
    {
        [var time, var value] => new Key(time.As<float>(), value.As<float>()),
        [var time, var value, var ease] => new Key(time.As<float>(), value.As<float>(), ease.As<Ease>()),
        _ => throw node.Expected("[time, value] or [time, value, ease]"),
    };

    private readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear);
}
