namespace Fivefold.Platform.Audio;

/// <summary>
/// A finished waveform in 16 bits, whose own peak is full scale, so a quiet one loses nothing. It is kept packed without loss, in
/// blocks that are unpacked as they are played: each sample is foretold from the two before it, and only the miss is stored, in as few
/// bits as its block needs. Music packs to about half.
/// </summary>
public sealed class Recording
{
    public const int BlockFrames = 2048;

    /// <summary>A miss that would take more ones than this is written out whole.</summary>
    private const int LongestRun = 24;

    private const int WholeBits = 20;

    private readonly byte[] _packed;
    private readonly int[] _blockStarts;

    /// <summary>Left and right of each block's first frame, so that a block's last frame can be blended with the next one's first.</summary>
    private readonly short[] _firsts;

    private readonly float _step;

    public Recording(Waveform waveform)
    {
        float[] left = waveform.Left, right = waveform.Right;
        var peak = 1e-6f;
        for (var i = 0; i < left.Length; i++)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));

        _step = peak / short.MaxValue;
        Frames = left.Length;
        var blocks = (Frames + BlockFrames - 1) / BlockFrames;
        (_blockStarts, _firsts) = (new int[blocks + 1], new short[2 * blocks]);
        var writer = new BitWriter(Frames);
        var samples = new short[BlockFrames];
        for (var block = 0; block < blocks; block++)
        {
            _blockStarts[block] = writer.Bytes;
            var (first, count) = (block * BlockFrames, Math.Min(BlockFrames, Frames - block * BlockFrames));
            foreach (var (channel, source) in (ReadOnlySpan<(int, float[])>)[(0, left), (1, right)])
            {
                for (var i = 0; i < count; i++)
                    samples[i] = (short)MathF.Round(source[first + i] / _step);
                _firsts[2 * block + channel] = samples[0];
                Pack(samples.AsSpan(0, count), ref writer);
            }
            writer.Align();
        }
        _blockStarts[blocks] = writer.Bytes;

        // Pinned, or each full collection might copy all the music.
        _packed = GC.AllocateUninitializedArray<byte>(writer.Bytes, pinned: true);
        writer.Written.CopyTo(_packed);
    }

    public int Frames { get; }

    public int PackedBytes => _packed.Length;

    /// <summary>Frames from the start of <paramref name="block"/> into <paramref name="into"/>, left and right in turn.</summary>
    public void Unpack(int block, Span<short> into)
    {
        var count = Math.Min(BlockFrames, Frames - block * BlockFrames);
        var reader = new BitReader(_packed, _blockStarts[block]);
        for (var channel = 0; channel < 2; channel++)
            Unpack(ref reader, into[..(2 * count)], channel);
    }

    /// <summary>The first frame of a block, left and right.</summary>
    public Vector2 FirstOf(int block) => new Vector2(_firsts[2 * block], _firsts[2 * block + 1]) * _step;

    public Vector2 ToFrame(short left, short right) => new Vector2(left, right) * _step;

    // The two samples before a block count as silent, so that each block unpacks by itself.
    private static void Pack(ReadOnlySpan<short> samples, ref BitWriter writer)
    {
        long total = 0;
        for (var i = 0; i < samples.Length; i++)
            total += Math.Abs(Miss(samples, i));

        // The Rice parameter that suits a block whose misses average that much.
        var mean = total / samples.Length;
        var bits = 0;
        while (bits < WholeBits - 1 && (2L << bits) <= mean)
            bits++;
        writer.Write((uint)bits, 5);
        for (var i = 0; i < samples.Length; i++)
        {
            var miss = Miss(samples, i);
            var folded = (uint)((miss << 1) ^ (miss >> 31));
            var run = folded >> bits;
            if (run >= LongestRun)
            {
                writer.Ones(LongestRun);
                writer.Write(folded, WholeBits);
                continue;
            }
            writer.Ones((int)run);
            writer.Write(0, 1);
            writer.Write(folded & ((1u << bits) - 1), bits);
        }
    }

    private static int Miss(ReadOnlySpan<short> samples, int i)
    {
        int before = i > 0 ? samples[i - 1] : 0, earlier = i > 1 ? samples[i - 2] : 0;
        return samples[i] - (2 * before - earlier);
    }

    private static void Unpack(ref BitReader reader, Span<short> into, int channel)
    {
        var bits = (int)reader.Read(5);
        int before = 0, earlier = 0;
        for (var i = channel; i < into.Length; i += 2)
        {
            var run = reader.CountOnes(LongestRun);
            var folded = run == LongestRun ? reader.Read(WholeBits) : ((uint)run << bits) | reader.Read(bits);
            var miss = (int)(folded >> 1) ^ -(int)(folded & 1);
            var sample = miss + 2 * before - earlier;
            into[i] = (short)sample;
            (earlier, before) = (before, sample);
        }
    }

    private struct BitWriter(int frames)
    {
        private byte[] _bytes = new byte[frames + 64];
        private ulong _pending;
        private int _pendingBits;

        public int Bytes { get; private set; }

        public readonly ReadOnlySpan<byte> Written => _bytes.AsSpan(0, Bytes);

        public void Write(uint value, int bits)
        {
            _pending |= (ulong)value << _pendingBits;
            _pendingBits += bits;
            while (_pendingBits >= 8)
            {
                Put((byte)_pending);
                (_pending, _pendingBits) = (_pending >> 8, _pendingBits - 8);
            }
        }

        public void Ones(int count)
        {
            for (; count > 16; count -= 16)
                Write(0xFFFF, 16);
            Write((1u << count) - 1, count);
        }

        public void Align()
        {
            if (_pendingBits > 0)
                Write(0, 8 - _pendingBits);
        }

        private void Put(byte value)
        {
            if (Bytes == _bytes.Length)
                Array.Resize(ref _bytes, _bytes.Length * 2);
            _bytes[Bytes++] = value;
        }
    }

    private ref struct BitReader(ReadOnlySpan<byte> bytes, int start)
    {
        private readonly ReadOnlySpan<byte> _bytes = bytes;
        private int _next = start;
        private ulong _pending;
        private int _pendingBits;

        public uint Read(int bits)
        {
            if (bits == 0)
                return 0;
            Fill(bits);
            var value = (uint)(_pending & ((1ul << bits) - 1));
            (_pending, _pendingBits) = (_pending >> bits, _pendingBits - bits);
            return value;
        }

        /// <summary>Ones up to the first zero, which is taken too, or <paramref name="most"/> ones.</summary>
        public int CountOnes(int most)
        {
            Fill(most + 1);
            var ones = Math.Min(System.Numerics.BitOperations.TrailingZeroCount(~_pending), most);
            var taken = ones == most ? most : ones + 1;
            (_pending, _pendingBits) = (_pending >> taken, _pendingBits - taken);
            return ones;
        }

        private void Fill(int bits)
        {
            while (_pendingBits < bits)
            {
                _pending |= (ulong)(_next < _bytes.Length ? _bytes[_next] : 0) << _pendingBits;
                (_next, _pendingBits) = (_next + 1, _pendingBits + 8);
            }
        }
    }
}
