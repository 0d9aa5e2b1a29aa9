namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>Echo and reverberation. Both first listen to a loop's end, so that its tail carries over the seam.</summary>
internal static class Room
{
    private const float EchoFeedback = 0.4f;
    private const float Brightness = 0.55f;
    private const float BassCut = 0.03f;

    // In samples, with no common factors, so that the reflections never line up into a ring.
    private static ReadOnlySpan<int> Reflections => [1013, 1259, 1483, 1721, 1997, 2251];
    private static ReadOnlySpan<int> Diffusions => [587, 353, 149];

    /// <summary>Repeats that bounce from side to side and grow duller.</summary>
    public static void AddEcho(Waveform source, Waveform target, float level, float seconds, bool isLooping)
    {
        if (level <= 0f || seconds <= 0f)
            return;

        var input = Listen(source, isLooping ? seconds * 10f : 0f);
        var leadIn = input.Length - source.Frames;
        var delay = Math.Max(Waveform.FramesIn(seconds), 1);
        float[] left = new float[delay], right = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            var at = i % delay;
            if (i >= leadIn)
            {
                target.Left[i - leadIn] += left[at] * level;
                target.Right[i - leadIn] += right[at] * level;
            }
            dulled += (input[i] + right[at] * EchoFeedback - dulled) * Brightness;
            right[at] = left[at] * 0.65f;
            left[at] = dulled;
        }
    }

    public static void AddReverb(Waveform source, Waveform target, float level, float seconds, bool isLooping)
    {
        if (level <= 0f || seconds <= 0f)
            return;

        var input = Listen(source, isLooping ? seconds * 1.5f : 0f);
        Reverberate(input, target.Left, level, seconds, 0);
        Reverberate(input, target.Right, level, seconds, 46);
    }

    /// <summary>The source in mono and without its bass, after the given seconds of its own end.</summary>
    private static float[] Listen(Waveform source, float leadInSeconds)
    {
        float[] left = source.Left, right = source.Right;
        var leadIn = Waveform.FramesIn(leadInSeconds);
        var input = new float[leadIn + left.Length];
        var first = left.Length - leadIn % left.Length;
        var bass = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            var at = (first + i) % left.Length;

            // The tiny offset keeps dying tails out of the subnormal numbers, which are very slow.
            var sample = (left[at] + right[at]) / 2f;
            bass += (sample + 1e-9f - bass) * BassCut;
            input[i] = sample - bass + 1e-8f;
        }
        return input;
    }

    private static void Reverberate(float[] input, float[] output, float level, float seconds, int offset)
    {
        var wet = new float[input.Length];
        foreach (var reflection in Reflections)
        {
            var line = new float[reflection + offset];
            var feedback = MathF.Pow(0.001f, line.Length / (seconds * Waveform.SampleRate));
            var dulled = 0f;
            for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                wet[i] += line[at];
                dulled += (line[at] - dulled) * Brightness;
                line[at] = input[i] + dulled * feedback;
            }
        }

        foreach (var diffusion in Diffusions)
        {
            var line = new float[diffusion + offset / 2];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                var fed = wet[i] + 0.6f * line[at];
                wet[i] = line[at] - 0.6f * fed;
                line[at] = fed;
            }
        }

        var leadIn = input.Length - output.Length;
        for (var i = 0; i < output.Length; i++)
            output[i] += wet[leadIn + i] * level * 0.35f;
    }
}
