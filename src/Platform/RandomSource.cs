namespace Fivefold.Platform;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)FloatSteps;

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1f - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end is left out; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
