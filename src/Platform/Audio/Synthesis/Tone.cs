namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>
/// One oscillator with its envelope and filter. Times are in seconds, and frequencies are multiples of the note's, so that one
/// instrument serves a pistol and a cannon.
/// </summary>
public sealed class Tone
{
    public Wave Wave { get; init; }
    public float Ratio { get; init; } = 1f;
    public float Gain { get; init; } = 1f;

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time to fall from the peak to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    /// <summary>Above 0, the tone lasts as long as the note is held, and then for <see cref="Release"/>.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.1f;

    /// <summary>[multiple, time]: starts at a multiple of its pitch and settles.</summary>
    public Vector2 Sweep { get; init; } = Vector2.One;

    /// <summary>[ratio, depth, time]: frequency modulation that dies down.</summary>
    public Vector3 Fm { get; init; } = Vector3.UnitZ;

    /// <summary>[hertz, fraction of the pitch].</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>[hertz, fraction of the level].</summary>
    public Vector2 Tremolo { get; init; }

    /// <summary>Adds two more oscillators this fraction above and below.</summary>
    public float Detune { get; init; }

    /// <summary>[from, to, time]: a low-pass filter and its sweep.</summary>
    public Vector3? Low { get; init; }

    /// <summary>Likewise, a band-pass filter.</summary>
    public Vector3? Band { get; init; }

    /// <summary>Likewise, a high-pass filter.</summary>
    public Vector3? High { get; init; }

    public float Resonance { get; init; } = 0.7f;

    /// <summary>Saturation after the filter.</summary>
    public float Drive { get; init; }

    internal float LengthOf(Note note) =>
        Sustain > 0f ? MathF.Max(note.Hold, Attack * note.Stretch) + Release * note.Stretch : (Attack + Decay) * note.Stretch;

    internal float LevelAt(float time, Note note)
    {
        var attack = Attack * note.Stretch;
        if (time < attack)
            return time / attack * (time / attack);

        var level = Sustain + (1f - Sustain) * Fall((time - attack) / (Decay * note.Stretch));
        var released = time - MathF.Max(note.Hold, attack);
        return Sustain > 0f && released > 0f ? level * Fall(released / (Release * note.Stretch)) : level;
    }

    /// <summary>An exponential fall from 1 that lands on exactly 0 at 1.</summary>
    internal static float Fall(float progress) => progress >= 1f ? 0f : MathF.Exp(-3.5f * progress) * (1f - progress);
}
