/*
 * Tests that a score parsed from JSON sounds at the right pitches, and that a mistake in it is
 * named. Parse wraps one pattern and one chord in a minimal piece, which the first test renders
 * with a plain tone and the second expects to be refused before any rendering.
 */
using Fivefold.Platform.Audio;
using Fivefold.Platform.Audio.Synthesis;

namespace Fivefold.Platform.Tests.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// Numbers climb the notes of the chord: over Dm, 1 is the D at 293.7 Hz, 2 is the F above it,
    /// and 4 comes round to D an octave up, at 587.3 Hz.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("Bb3", 233.1f)]
    [InlineData("1", 293.7f)]
    [InlineData("2", 349.2f)]
    [InlineData("4", 587.3f)]
    public void A_step_over_a_D_minor_chord_sounds_at_its_pitch(string step, float hertz)
    {
        using var game = new TestEngine();
        Tone[] sine = [new Tone { Sustain = 1f }];
        game.Engine.Assets.Provide("Instruments", new Dictionary<string, Tone[]> { ["flute"] = sine });

        var second = Parse(game, step, "Dm").Render().Left[..Waveform.SampleRate];

        // A sine rises through zero once a cycle, so the count over one second of samples is its
        // frequency in hertz.
        Assert.Equal(hertz, second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0f, Second: >= 0f }), 2f);
    }

    [Theory]
    [InlineData("x . | x . . . x", "C", "bar 2 has 5 steps")]
    [InlineData("H4", "C", "unknown step \"H4\"")]
    [InlineData("x", "Cmoll", "expected a chord")]
    public void A_slip_in_the_score_is_named(string pattern, string chord, string problem)
    {
        using var game = new TestEngine();

        Assert.Contains(problem, Assert.Throws<AssetException>(() => Parse(game, pattern, chord)).Message);
    }

    private static Piece Parse(TestEngine game, string pattern, string chord) => game.Engine.Assets.Parse<Piece>($$"""
        {
          "tempo": 120,
          "sections": [{ "name": "only", "chords": ["{{chord}}"] }],
          "tracks": { "tune": { "play": "flute", "always": "{{pattern}}" } }
        }
        """, "piece.json");
}
