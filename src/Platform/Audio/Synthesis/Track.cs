namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>One player in a <see cref="Piece"/>.</summary>
public sealed class Track
{
    public required Instrument Play { get; init; }

    /// <summary>A drum's tuning, or the lowest note of the chords.</summary>
    public Pitch Pitch { get; init; } = Pitch.OfKey(60);

    public float Gain { get; init; } = 1f;
    public float Pan { get; init; }

    /// <summary>How much of it goes to the echo and the reverb.</summary>
    public float Space { get; init; }

    /// <summary>By section; a short pattern repeats.</summary>
    public Dictionary<string, Pattern> Parts { get; init; } = [];

    /// <summary>For the sections that <see cref="Parts"/> doesn't name; without it they are rests.</summary>
    public Pattern? Always { get; init; }

    internal int Key => Maths.RoundToInt(69f + 12f * MathF.Log2(Pitch.Hertz / 440f));
}
