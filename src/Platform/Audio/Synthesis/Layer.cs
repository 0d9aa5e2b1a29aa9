namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>An instrument's share in a <see cref="Recipe"/>: one stroke, a roll of them, or a few notes.</summary>
public sealed class Layer
{
    public required Instrument Play { get; init; }
    public Pitch Pitch { get; init; } = new(440f);

    /// <summary>In place of <see cref="Pitch"/>: a run, or a chord if <see cref="Every"/> is 0.</summary>
    public Pitch[] Notes { get; init; } = [];

    public float At { get; init; }
    public float Gain { get; init; } = 1f;
    public float Hold { get; init; } = 0.2f;

    /// <summary>Multiplies all the instrument's own times.</summary>
    public float Stretch { get; init; } = 1f;

    /// <summary>Each stroke's pitch at its end over that at its start.</summary>
    public float Glide { get; init; } = 1f;

    public int Times { get; init; } = 1;
    public float Every { get; init; }

    /// <summary>Each stroke's pitch over that of the one before.</summary>
    public float Climb { get; init; } = 1f;

    /// <summary>Each stroke's level over that of the one before.</summary>
    public float Fade { get; init; } = 1f;

    /// <summary>From 0 to 1: how far strokes stray in pitch, time and place, like falling debris.</summary>
    public float Scatter { get; init; }

    internal float End => At + (Strokes - 1 + Scatter) * Every + Play.LengthOf(new Note(Pitch.Hertz, Hold, Stretch));

    private int Strokes => Times * Math.Max(Notes.Length, 1);

    internal void AddTo(Waveform waveform, RandomSource random)
    {
        for (var i = 0; i < Strokes; i++)
        {
            var pitch = Notes.Length > 0 ? Notes[i % Notes.Length] : Pitch;
            var hertz = pitch.Hertz * MathF.Pow(Climb, i) * MathF.Pow(2f, Scatter * random.Range(-0.6f, 0.6f));
            var start = At + (i + Scatter * random.Value) * Every;
            var pan = Notes.Length > 1 ? (i % 2 == 0 ? -0.25f : 0.25f) : Scatter * random.Range(-0.8f, 0.8f);
            var samples = Play.Play(new Note(hertz, Hold, Stretch, Glide), random);
            waveform.Add(samples, Waveform.FramesIn(start), Gain * MathF.Pow(Fade, i), pan);
        }
    }
}
