namespace Fivefold.Platform;

/// <summary>The current engine's random numbers, for the rules. Looks and sounds keep sources of their own, so they never change play.</summary>
public static class Rng
{
    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Engine.Current.Random.Value;

    public static Vector2 InsideUnitCircle => Engine.Current.Random.InsideUnitCircle;

    public static Vector3 InsideUnitSphere => Engine.Current.Random.InsideUnitSphere;

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Engine.Current.Random.Range(min, max);
}
