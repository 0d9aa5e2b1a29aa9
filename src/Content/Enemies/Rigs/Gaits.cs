namespace Fivefold.Content.Enemies.Rigs;

/// <summary>Movements that the machines share. They act on a pair of bones, "nameR" and "nameL".</summary>
public static class Gaits
{
    /// <summary>Turns the right bone through the keys and the left one through their mirror image.</summary>
    public static AnimationClip RotatePair(this AnimationClip clip, string pair, params (float Time, float X, float Y, float Z)[] keys) =>
        clip.Rotate(pair + "R", keys).Rotate(pair + "L", [.. keys.Select(key => (key.Time, key.X, -key.Y, -key.Z))]);

    /// <summary>Limbs that hang down and swing against each other.</summary>
    public static AnimationClip Stride(this AnimationClip clip, string pair, float degrees, float phase = 0f) =>
        clip.Swing(pair + "R", pitch: degrees, phase: phase).Swing(pair + "L", pitch: degrees, phase: phase + 0.5f);

    /// <summary>Legs that stick out sideways: each lifts while it reaches forward.</summary>
    public static AnimationClip Scuttle(this AnimationClip clip, string pair, float degrees, float phase = 0f) =>
        clip.Rotate(pair + "R", time => Step(time + phase, degrees)).Rotate(pair + "L", time => Step(time + phase + 0.5f, degrees) * -1f);

    /// <summary>Hops, rolls over and lands on its back, <paramref name="drop"/> lower than it stood.</summary>
    public static AnimationClip FlipOver(this AnimationClip clip, float hop, float drop) => clip
        .Move("body", (0f, 0f, 0f, 0f), (0.35f, 0f, hop, -0.2f), (0.7f, 0f, -drop, -0.35f), (0.85f, 0f, 0.08f - drop, -0.4f), (1f, 0f, -drop, -0.4f))
        .Rotate("body", (0f, 0f, 0f, 0f), (0.7f, -15f, 25f, 175f), (1f, -8f, 30f, 168f));

    /// <summary>Rears back, shudders and slumps, <paramref name="drop"/> lower than it stood.</summary>
    public static AnimationClip Collapse(this AnimationClip clip, float pitch, float drop) => clip
        .Move("body", (0f, 0f, 0f, 0f), (0.25f, 0f, 0.15f, -0.15f), (0.75f, 0f, -drop, 0f), (0.87f, 0f, 0.06f - drop, 0f), (1f, 0f, -drop, 0f))
        .Rotate("body", (0f, 0f, 0f, 0f), (0.25f, -22f, -6f, 5f), (0.75f, pitch, 10f, -9f), (1f, pitch, 12f, -11f));

    private static Vector3 Step(float time, float degrees)
    {
        var (sin, cos) = MathF.SinCos(time * MathF.Tau);
        return new Vector3(0f, -sin * degrees, MathF.Max(cos, 0f) * degrees);
    }
}
