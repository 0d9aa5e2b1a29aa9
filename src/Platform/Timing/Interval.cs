namespace Fivefold.Platform.Timing;

/// <summary>
/// Comparisons for times summed from frame steps. Tolerant, since five float additions of 0.02 fall short of 0.1, and fifty of
/// them fall short of a second.
/// </summary>
public static class Interval
{
    private const double Tolerance = 1e-4;

    /// <summary>Whether summed frame times have reached an interval.</summary>
    public static bool HasElapsed(double elapsed, double interval) => elapsed >= interval - Tolerance;

    /// <summary>Whether a countdown by frame times has reached zero.</summary>
    public static bool HasRunOut(double remaining) => remaining <= Tolerance;

    /// <summary>Takes a frame from a countdown, which stops at exactly zero.</summary>
    public static float CountDown(float remaining, float delta) => HasRunOut(remaining - delta) ? 0f : remaining - delta;

    /// <summary>The whole seconds in a span of summed frame times.</summary>
    public static int WholeSeconds(double elapsed) => (int)Math.Floor(elapsed + Tolerance);
}
