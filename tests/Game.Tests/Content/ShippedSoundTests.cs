/*
 * Renders each sound in the audio library and gathers the faults of all of them into one message,
 * so that a single run shows the whole list. FaultsOf judges one sound by its loudness, peaks and
 * ends, and leaves the ends of looping sounds to JumpsAtSeam.
 */
using Fivefold.Platform.Audio;

namespace Fivefold.Game.Tests.Content;

public sealed class ShippedSoundTests
{
    [Fact]
    public void Every_sound_and_piece_renders_audible_unclipped_at_its_level_and_without_clicks()
    {
        using var game = new TestEngine();

        var faults = game.Engine.Audio.Library.All.AsParallel().WithDegreeOfParallelism(4)
            .SelectMany(entry => FaultsOf(entry.Value).Select(fault => $"{entry.Key}: {fault}"))
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("music_lobby")]
    [InlineData("music_map")]
    [InlineData("music_fight")]
    [InlineData("music_boss")]
    public void A_piece_runs_half_a_minute_before_it_repeats(string id)
    {
        using var game = new TestEngine();

        Assert.InRange(game.Engine.Audio.LengthOf(id), 30f, 120f);
    }

    private static IEnumerable<string> FaultsOf(Sound sound)
    {
        var waveform = sound.Render();
        var loudness = waveform.MeasureLoudness();
        // The negated pattern also catches NaN, which fails both comparisons. A sound asked for at
        // -20 dB and measured at -21.6 is a fault too, though it lies within the range.
        if (loudness is not (> -38f and < -13f) || MathF.Abs(loudness - sound.Loudness) > 1.5f)
            yield return $"{loudness:0.0} dB where {sound.Loudness} were asked for";

        foreach (var samples in (float[][])[waveform.Left, waveform.Right])
        {
            if (Array.Exists(samples, sample => !(MathF.Abs(sample) < 0.95f)))
                yield return "clips";
            // A looping sound may start and end away from zero as long as the two ends meet; any
            // other must start and end in near silence.
            if (sound.IsLooping ? JumpsAtSeam(samples) : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.001f)
                yield return "clicks at its ends";
        }
    }

    /// <summary>Whether the step from the last sample to the first stands out from the steps around it.</summary>
    private static bool JumpsAtSeam(float[] samples)
    {
        static float LargestStep(float[] run) => run.Zip(run.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

        // Needs at least 100 samples, or the ranges throw. If the largest step near the ends is
        // 0.02, the seam may jump by 0.021.
        return MathF.Abs(samples[0] - samples[^1]) > MathF.Max(LargestStep(samples[..100]), LargestStep(samples[^100..])) + 0.001f;
    }
}
