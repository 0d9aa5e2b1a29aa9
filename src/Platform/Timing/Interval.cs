namespace Fivefold.Platform.Timing;

public static class Interval
{
    private const double Tolerance = 1e-4;

    /// <summary>Whether summed frame times have reached an interval. Tolerant, since five float additions of 0.02 fall short of 0.1.</summary>
    public static bool HasElapsed(double elapsed, double interval) => elapsed >= interval - Tolerance;
}
