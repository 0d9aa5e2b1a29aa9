namespace Fivefold.Platform.Audio;

/// <summary>
/// Turns the sound manager's voices into samples. The game's thread calls <see cref="Follow"/> and the output's thread
/// <see cref="Mix"/>. Every change of level is a short ramp, so nothing clicks.
/// </summary>
public sealed class Mixer(SoundBank bank)
{
    public const float Ceiling = 0.95f;

    private const float RampPerFrame = 1f / (0.012f * Waveform.SampleRate);
    private const float RecoveryPerFrame = 1f / (0.25f * Waveform.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Channel> _channels = [];
    private readonly Stack<Channel> _spare = [];
    private float _limiterGain = 1f;

    /// <summary>Starts the voices that are new, adjusts the known ones and lets go of the rest.</summary>
    public void Follow(ReadOnlySpan<Playback> playbacks)
    {
        lock (_lock)
        {
            foreach (var channel in _channels)
                channel.IsHeld = false;
            foreach (var playback in playbacks)
            {
                var channel = ChannelOf(playback.Serial) ?? Open(playback);
                channel.Playback = playback;
                channel.IsHeld = true;
            }

            for (var i = _channels.Count - 1; i >= 0; i--)
            {
                if (_channels[i] is not { IsHeld: false, Gain: 0f })
                    continue;
                _spare.Push(_channels[i]);
                _channels.RemoveAt(i);
            }
        }
    }

    /// <summary>Fills a buffer of alternating left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var channel in _channels)
                channel.AddTo(output, bank.Find(channel.Playback.Sound));
        }
        Limit(output);
    }

    private Channel? ChannelOf(int serial)
    {
        foreach (var channel in _channels)
        {
            if (channel.Playback.Serial == serial)
                return channel;
        }
        return null;
    }

    private Channel Open(Playback playback)
    {
        bank.Hurry(playback.Sound);
        var channel = _spare.TryPop(out var spare) ? spare : new Channel();
        channel.Position = 0;

        // An effect starts from silence by itself, and a ramp would blunt its attack; a loop starts in mid-wave.
        channel.Gain = playback.Sound.IsLooping ? 0f : playback.Gain;
        _channels.Add(channel);
        return channel;
    }

    /// <summary>Ducks the whole mix at once when it would pass the ceiling, and lets it come back slowly.</summary>
    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            _limiterGain += (1f - _limiterGain) * RecoveryPerFrame;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            output[i] *= _limiterGain;
            output[i + 1] *= _limiterGain;
        }
    }

    private sealed class Channel
    {
        private readonly short[] _block = new short[2 * Recording.BlockFrames];
        private Recording? _unpacked;
        private int _unpackedBlock;

        public Playback Playback;
        public bool IsHeld;
        public double Position;
        public float Gain;

        public void AddTo(Span<float> output, Recording? recording)
        {
            var target = IsHeld ? Playback.Gain : 0f;
            if (recording is null)
            {
                Gain = 0f;
                return;
            }

            var (frames, isLooping) = (recording.Frames, Playback.Sound.IsLooping);

            // A pause takes hold only once the level is down.
            var speed = Playback.Speed == 0f && Gain > 0f ? 1f : Playback.Speed;
            for (var i = 0; i < output.Length; i += 2, Position += speed)
            {
                if (Position >= frames && !isLooping)
                {
                    Gain = 0f;
                    return;
                }
                if (Position >= frames)
                    Position -= frames;
                if (Gain != target)
                    Gain = Maths.MoveTowards(Gain, target, RampPerFrame);

                var at = (int)Position;
                var next = at + 1 == frames ? 0 : at + 1;
                var following = next % Recording.BlockFrames == 0 ? recording.FirstOf(next / Recording.BlockFrames) : FrameOf(recording, next);
                var sample = Vector2.Lerp(FrameOf(recording, at), following, (float)(Position - at)) * Gain;
                output[i] += sample.X;
                output[i + 1] += sample.Y;
            }
        }

        private Vector2 FrameOf(Recording recording, int frame)
        {
            var block = frame / Recording.BlockFrames;
            if (recording != _unpacked || block != _unpackedBlock)
            {
                recording.Unpack(block, _block);
                (_unpacked, _unpackedBlock) = (recording, block);
            }
            var i = 2 * (frame - block * Recording.BlockFrames);
            return recording.ToFrame(_block[i], _block[i + 1]);
        }
    }
}
