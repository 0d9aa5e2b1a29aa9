/*
 * Finds a colour by walking the keys in the order given, so there must be at least one.
 */
namespace Fivefold.Platform.Graphics;

/// <summary>Colours blended between keys with rising times.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static Gradient White { get; } = new((0f, Color.White));

    public static Gradient FadeOut { get; } = new((0.4f, Color.White), (1f, Color.White.WithAlpha(0f)));

    public static Gradient FadeInOut { get; } =
        new((0f, Color.White.WithAlpha(0f)), (0.2f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Evaluate(float time)
    {
        // A time past the last key falls through to that key's colour, and a lone key, as in
        // White, gives its colour at any time.
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        return keys[^1].Color;
    }
}
