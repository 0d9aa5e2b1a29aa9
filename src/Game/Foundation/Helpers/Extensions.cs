using System.Globalization;

namespace Fivefold.Game.Foundation.Helpers;

// Plain static methods on purpose: called on a value, HasFlag and Shuffle would bind to the framework's namesakes.
public static class Extensions
{
    /// <summary>1 / sqrt(x), to about 0.2 %.</summary>
    public static float FastInvSqrt(float x)
    {
        var guess = BitConverter.Int32BitsToSingle(0x5F3759DF - (BitConverter.SingleToInt32Bits(x) >> 1));
        return guess * (1.5f - 0.5f * x * guess * guess);
    }

    public static float ApproximateSqrt(float x) => FastInvSqrt(x) * x;

    /// <summary>Whether the two share any bit; never for a flag of 0.</summary>
    public static bool HasFlag<T>(T value, T flag) where T : struct, Enum =>
        (Convert.ToInt64(value, CultureInfo.InvariantCulture) & Convert.ToInt64(flag, CultureInfo.InvariantCulture)) != 0;

    /// <summary>Evaluates the curve into <paramref name="result"/> if the axis is among the chosen ones, and else leaves it alone.</summary>
    public static bool EvaluateIf(EAxes axes, EAxes flag, float progress, Curve curve, ref float result)
    {
        if ((axes & flag) == 0)
            return false;
        result = curve.Evaluate(progress);
        return true;
    }

    /// <summary>In place, with the game's seeded random numbers.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
