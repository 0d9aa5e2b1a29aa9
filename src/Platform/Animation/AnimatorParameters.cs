/*
 * Stores the values that blends and state speeds read, each beside a smoothed copy that trails it.
 */
using System.Runtime.InteropServices;

namespace Fivefold.Platform.Animation;

/// <summary>Named values of every kind, kept as floats. One that was never set is 0.</summary>
internal sealed class AnimatorParameters
{
    private const float SmoothingSeconds = 0.06f;

    private readonly Dictionary<string, (float Value, float Smoothed)> _values = [];

    public float Get(string name, float fallback = 0f) => _values.TryGetValue(name, out var entry) ? entry.Value : fallback;

    public float GetSmoothed(string name) => _values.GetValueOrDefault(name).Smoothed;

    /// <summary>
    /// Changes only the target; the smoothed copy starts at 0 and moves in Advance.
    /// </summary>
    public void Set(string name, float value) => CollectionsMarshal.GetValueRefOrAddDefault(_values, name, out _).Value = value;

    public void Clear() => _values.Clear();

    public void Advance(float seconds)
    {
        // Independent of frame rate: 0.06 s closes about 63% of the gap, in one step or several.
        var share = 1f - MathF.Exp(-seconds / SmoothingSeconds);
        foreach (var name in _values.Keys)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_values, name);
            entry.Smoothed = float.Lerp(entry.Smoothed, entry.Value, share);
        }
    }
}
