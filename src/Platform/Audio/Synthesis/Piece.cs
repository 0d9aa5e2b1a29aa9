/*
 * Renders a whole loop of music into one waveform. Perform mixes each track into the stereo mix
 * and, by its Space, into a mono buffer that feeds the echo and the reverb. StepsOf lays the
 * track's patterns over the sections and pairs each step with its bar's chord. Mastering comes
 * last, as it sets the loudness of everything together.
 */
namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>A looping piece of music in four-four time.</summary>
public sealed class Piece : Sound
{
    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>In playing order, each with one chord a bar.</summary>
    public required Section[] Sections { get; init; }

    public required Dictionary<string, Track> Tracks { get; init; }

    /// <summary>How late every second sixteenth comes, as a fraction of one.</summary>
    public float Swing { get; init; }

    public float ReverbSeconds { get; init; } = 1.8f;

    public override bool IsLooping => true;
    public override float Length => Sections.Sum(section => section.Chords.Length) * BarSeconds;

    /// <summary>
    /// Four beats of 60 / Tempo seconds each: 2 seconds at 120.
    /// </summary>
    private float BarSeconds => 240f / Tempo;

    public override Waveform Render()
    {
        var mix = new Waveform(Waveform.FramesIn(Length));
        var space = new float[mix.Frames];
        foreach (var track in Tracks.Values)
            Perform(track, mix, space);

        // Both effects read the mono buffer and write to the mix, so the echoes get no reverb of
        // their own.
        Room.AddEcho(space, mix, 0.45f, BarSeconds * 3f / 16f, isLooping: true);
        Room.AddReverb(space, mix, 0.8f, ReverbSeconds, isLooping: true);
        Mastering.Finish(mix, Loudness, isLooping: true);
        return mix;
    }

    private void Perform(Track track, Waveform mix, float[] space)
    {
        var random = new RandomSource(track.Key);
        // Equal notes are rendered once and share their samples, so repeats differ only in gain,
        // pan and place.
        var played = new Dictionary<Note, float[]>();
        foreach (var (bar, step, chord) in StepsOf(track))
        {
            // An odd count of sixteenths leaves 1 after % 2, and so 0 here; the tolerance absorbs
            // the rounding of fractions of a bar.
            var isOffbeat = MathF.Abs(bar * 16f % 2f - 1f) < 0.01f;
            var start = Waveform.FramesIn((bar + (isOffbeat ? Swing / 16f : 0f)) * BarSeconds);
            foreach (var (voice, key) in step.Keys(chord, track.Key).Index())
            {
                var note = new Note(Pitch.OfKey(key).Hertz, step.Length * BarSeconds * 0.9f);
                if (!played.TryGetValue(note, out var samples))
                    played[note] = samples = track.Play.Play(note, random);

                var gain = track.Gain * step.Force * random.Range(0.9f, 1f);
                var pan = track.Pan + (step.Word == "c" ? (voice % 3 - 1) * 0.55f : 0f);
                mix.Add(samples, start, gain, pan);
                if (track.Space > 0f && Waveform.GainsAt(pan) is var (left, right))
                    Waveform.Add(samples, start, gain * track.Space * (left + right) / 2f, space);
            }
        }
    }

    private IEnumerable<(float Bar, Pattern.Step Step, Chord Chord)> StepsOf(Track track)
    {
        var firstBar = 0;
        foreach (var (name, chords) in Sections)
        {
            var pattern = track.Parts.GetValueOrDefault(name) ?? track.Always;
            for (var bar = 0; pattern is not null && bar < chords.Length; bar += pattern.Bars)
            {
                // Steps are in order of Start, so this cuts a pattern off at the section's end: a
                // 4-bar pattern in 6 bars plays only its first 2 the second time.
                foreach (var step in pattern.Steps.TakeWhile(step => bar + step.Start < chords.Length))
                    yield return (firstBar + bar + step.Start, step, chords[bar + (int)step.Start]);
            }
            // Counts the bars that the track rests through too, or its later sections would come
            // early.
            firstBar += chords.Length;
        }
    }

    public sealed record Section(string Name, Chord[] Chords);
}
