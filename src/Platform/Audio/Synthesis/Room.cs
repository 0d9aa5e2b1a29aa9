/*
 * Adds delayed copies of a source to a waveform. AddEcho runs one pair of crossed delay lines;
 * AddReverb runs, for each side, parallel Reflections whose sum passes through the Diffusions in
 * turn. Both pull their input from a Listener, and the frames below 0, a loop's lead-in, fill the
 * lines without being written out.
 */
namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>Echo and reverberation of a mono source. Both first listen to a loop's end, so that its tail carries over the seam.</summary>
internal static class Room
{
    private const float EchoFeedback = 0.4f;
    private const float Brightness = 0.55f;
    private const float BassCut = 0.03f;

    // In samples, with no common factors, so that the reflections never line up into a ring.
    private static readonly int[] Reflections = [1013, 1259, 1483, 1721, 1997, 2251];
    private static readonly int[] Diffusions = [587, 353, 149];

    /// <summary>Repeats that bounce from side to side and grow duller.</summary>
    public static void AddEcho(float[] source, Waveform target, float level, float seconds, bool isLooping)
    {
        if (level <= 0f || seconds <= 0f)
            return;

        // Two repeats scale a sound by 0.65 * 0.4 = 0.26, so after ten only about 0.001 of it is
        // left to carry over.
        var listener = new Listener(source, isLooping ? seconds * 10f : 0f);
        var delay = Math.Max(Waveform.FramesIn(seconds), 1);
        float[] left = new float[delay], right = new float[delay];
        var dulled = 0f;
        for (int frame = -listener.LeadIn, at = 0; frame < source.Length; frame++, at = at + 1 == delay ? 0 : at + 1)
        {
            if (frame >= 0)
            {
                target.Left[frame] += left[at] * level;
                target.Right[frame] += right[at] * level;
            }
            // The order matters: each side's old value must be read before it is overwritten. With
            // a delay of 0.5 seconds, a sound returns on the left at 0.5, on the right at 1 and on
            // the left again at 1.5.
            dulled += (listener.Next() + right[at] * EchoFeedback - dulled) * Brightness;
            right[at] = left[at] * 0.65f;
            left[at] = dulled;
        }
    }

    public static void AddReverb(float[] source, Waveform target, float level, float seconds, bool isLooping)
    {
        if (level <= 0f || seconds <= 0f)
            return;

        var listener = new Listener(source, isLooping ? seconds * 1.5f : 0f);
        // Listener is a struct, so each side gets a copy that starts at the same place; as a
        // class, the right would go on where the left stopped. The right's longer lines make the
        // two sides differ.
        Reverberate(listener, target.Left, level, seconds, 0);
        Reverberate(listener, target.Right, level, seconds, 46);
    }

    private static void Reverberate(Listener listener, float[] output, float level, float seconds, int offset)
    {
        var reflections = Array.ConvertAll(Reflections, length => new Reflection(length + offset, seconds));
        var diffusions = Array.ConvertAll(Diffusions, length => new Diffusion(length + offset / 2));
        for (var frame = -listener.LeadIn; frame < output.Length; frame++)
        {
            var (input, wet) = (listener.Next(), 0f);
            foreach (var reflection in reflections)
                wet += reflection.Pass(input);
            foreach (var diffusion in diffusions)
                wet = diffusion.Pass(wet);
            if (frame >= 0)
                output[frame] += wet * level * 0.35f;
        }
    }

    /// <summary>Hears the source without its bass, after the given seconds of its own end.</summary>
    private struct Listener
    {
        private readonly float[] _source;
        private int _at;
        private float _bass;

        public Listener(float[] source, float leadInSeconds)
        {
            (_source, LeadIn) = (source, Waveform.FramesIn(leadInSeconds));
            // With 1000 samples and a lead-in of 2300 it starts at 700, and so reaches sample 0
            // just at frame 0. Without a lead-in it starts at the end, which Next wraps to 0. The
            // source must not be empty.
            _at = source.Length - LeadIn % source.Length;
        }

        public int LeadIn { get; }

        public float Next()
        {
            if (_at == _source.Length)
                _at = 0;

            // The tiny offset keeps dying tails out of the subnormal numbers, which are very slow.
            var sample = _source[_at++];
            _bass += (sample + 1e-9f - _bass) * BassCut;
            return sample - _bass + 1e-8f;
        }
    }

    private sealed class Reflection(int length, float seconds)
    {
        private readonly float[] _line = new float[length];
        /// <summary>
        /// Lets a line fall to 0.001 in the given seconds, whatever its length: one that lasts a
        /// tenth of them keeps about 0.5 a pass.
        /// </summary>
        private readonly float _feedback = MathF.Pow(0.001f, length / (seconds * Waveform.SampleRate));
        private int _at;
        private float _dulled;

        public float Pass(float input)
        {
            var output = _line[_at];
            // Dulls only what is fed back, so high tones die sooner while the first reflection
            // stays bright.
            _dulled += (output - _dulled) * Brightness;
            _line[_at] = input + _dulled * _feedback;
            _at = _at + 1 == _line.Length ? 0 : _at + 1;
            return output;
        }
    }

    private sealed class Diffusion(int length)
    {
        private readonly float[] _line = new float[length];
        private int _at;

        public float Pass(float input)
        {
            // An all-pass: it spreads a click over time but keeps the balance of frequencies. A
            // lone 1 comes out as -0.6, 0.64 and 0.384, a line's length apart, and so on.
            var fed = input + 0.6f * _line[_at];
            var output = _line[_at] - 0.6f * fed;
            _line[_at] = fed;
            _at = _at + 1 == _line.Length ? 0 : _at + 1;
            return output;
        }
    }
}
