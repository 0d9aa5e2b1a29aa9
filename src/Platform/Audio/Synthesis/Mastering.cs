/*
 * Brings a rendered waveform into its final form, in place. Finish takes the offset out first, so
 * that the loudness is measured without it, and then scales both channels by one gain, which keeps
 * their balance. Only sounds that don't loop get faded ends, since a fade would leave a gap at a
 * loop's seam.
 */
namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>The last step of rendering: no offset, the asked-for loudness, no peak at full scale, silence at both ends.</summary>
internal static class Mastering
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;
    private const float OffsetCut = MathF.Tau * 20f / Waveform.SampleRate;
    private const int FadeIn = 16;
    private const int LongestFadeOut = 4000;

    public static void Finish(Waveform waveform, float loudness, bool isLooping)
    {
        RemoveOffset(waveform.Left, isLooping);
        RemoveOffset(waveform.Right, isLooping);
        // In decibels: a sound that measures 20 below the target gets a gain of 10.
        var gain = MathF.Pow(10f, (loudness - waveform.MeasureLoudness()) / 20f);
        foreach (var samples in (float[][])[waveform.Left, waveform.Right])
        {
            Amplify(samples, gain);
            if (!isLooping)
                FadeEnds(samples);
        }
    }

    private static void RemoveOffset(float[] samples, bool isLooping)
    {
        var offset = 0f;
        if (isLooping)
        {
            // Settles the running average on the loop's last quarter second, so that the first
            // sample carries on from the last.
            foreach (var sample in samples.AsSpan(Math.Max(samples.Length - Waveform.SampleRate / 4, 0)))
                offset += (sample - offset) * OffsetCut;
        }

        for (var i = 0; i < samples.Length; i++)
        {
            offset += (samples[i] - offset) * OffsetCut;
            samples[i] -= offset;
        }
    }

    private static void Amplify(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            // An amplified 0.5 stays as it is, while 1 becomes 0.6 + 0.3 * tanh(0.4 / 0.3), about
            // 0.86.
            var sample = samples[i] * gain;
            samples[i] = sample is > -Knee and < Knee
                ? sample
                : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (Ceiling - Knee)), sample);
        }
    }

    private static void FadeEnds(float[] samples)
    {
        for (var i = 0; i < FadeIn; i++)
            samples[i] *= (float)i / FadeIn;
        var fadeOut = Math.Min(samples.Length / 8, LongestFadeOut);
        for (var i = 0; i < fadeOut; i++)
            samples[^(i + 1)] *= (float)i / fadeOut;
    }
}
