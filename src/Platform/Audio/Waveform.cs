namespace Fivefold.Platform.Audio;

/// <summary>Stereo samples, with full scale at 1.</summary>
public sealed class Waveform(int frames)
{
    public const int SampleRate = 44100;

    /// <summary>About as long as the ear takes to judge a level.</summary>
    private const float LoudnessWindow = 0.2f;

    /// <summary>The ear hears little of what lies below this many hertz.</summary>
    private const float LoudnessFloor = 120f;

    public float[] Left { get; } = new float[frames];
    public float[] Right { get; } = new float[frames];
    public int Frames => Left.Length;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public float MeasureLoudness()
    {
        var window = FramesIn(LoudnessWindow);
        var recent = new float[window];
        float lowLeft = 0f, lowRight = 0f, follow = MathF.Tau * LoudnessFloor / SampleRate;
        double sum = 0, most = 1e-12;
        float[] left = Left, right = Right;
        for (var i = 0; i < left.Length; i++)
        {
            lowLeft += (left[i] - lowLeft) * follow;
            lowRight += (right[i] - lowRight) * follow;
            var power = ((left[i] - lowLeft) * (left[i] - lowLeft) + (right[i] - lowRight) * (right[i] - lowRight)) / 2f;
            sum += power - recent[i % window];
            recent[i % window] = power;
            if (sum > most)
                most = sum;
        }
        return (float)(10 * Math.Log10(most / window));
    }

    internal float[] ToMono()
    {
        var mono = new float[Frames];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (Left[i] + Right[i]) / 2f;
        return mono;
    }

    /// <summary>Adds mono samples at a frame, panned from -1 (left) to 1. What runs past the end comes round to the start.</summary>
    internal void Add(float[] samples, int start, float gain, float pan)
    {
        var (left, right) = GainsAt(pan);
        Add(samples, start, gain * left, Left);
        Add(samples, start, gain * right, Right);
    }

    /// <summary>As <see cref="Add(float[], int, float, float)"/>, into a single channel.</summary>
    internal static void Add(float[] samples, int start, float gain, float[] channel)
    {
        for (int i = 0, at = start % channel.Length; i < samples.Length; i++)
        {
            channel[at] += samples[i] * gain;
            if (++at == channel.Length)
                at = 0;
        }
    }

    internal static (float Left, float Right) GainsAt(float pan)
    {
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f);
        return (left, right);
    }
}
