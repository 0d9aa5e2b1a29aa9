/*
 * Checks that Recording packs stereo sound and gives back the same 16-bit samples, and that Mixer
 * reads such sound smoothly from one block into the next. Make computes a waveform by formula, so
 * both tests can work out what to expect from its samples. The first test unpacks block by block,
 * while the second passes the waveform through Given, SoundBank and Mixer and compares the frames
 * that come out.
 */
using Fivefold.Platform.Audio;

namespace Fivefold.Platform.Tests.Audio;

public sealed class RecordingTests
{
    public static TheoryData<string> Kinds => ["chord", "noise", "click"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Unpacking_gives_back_every_sample_in_16_bits(string kind)
    {
        // The 77 frames beyond three whole blocks leave the last block only partly filled.
        var waveform = Make(kind, frames: 3 * Recording.BlockFrames + 77);
        var recording = new Recording(waveform);
        // The loudest sample of either channel maps to 32767, so a step is peak / 32767: the
        // click's 0.9 becomes 32767 and its -0.9 becomes -32767.
        var step = waveform.Left.Concat(waveform.Right).Max(MathF.Abs) / short.MaxValue;

        var block = new short[2 * Recording.BlockFrames];
        for (var frame = 0; frame < waveform.Frames; frame++)
        {
            var (index, within) = Math.DivRem(frame, Recording.BlockFrames);
            if (within == 0)
            {
                recording.Unpack(index, block);
                Assert.Equal(recording.ToFrame(block[0], block[1]), recording.FirstOf(index));
            }
            Assert.Equal((short)MathF.Round(waveform.Left[frame] / step), block[2 * within]);
            Assert.Equal((short)MathF.Round(waveform.Right[frame] / step), block[2 * within + 1]);
        }
        // Plain 16-bit stereo takes 4 bytes a frame, so the chord has to pack into less than half
        // of that.
        if (kind == "chord")
            Assert.True(recording.PackedBytes < waveform.Frames * 2, $"{recording.PackedBytes} bytes");
    }

    [Fact]
    public void The_mixer_blends_frames_across_the_edges_of_blocks()
    {
        var waveform = Make("chord", frames: 4 * Recording.BlockFrames);
        var sound = new Given(waveform);
        var bank = new SoundBank([sound]);
        SpinWait.SpinUntil(() => bank.IsComplete);
        var mixer = new Mixer(bank);
        // At speed 0.75, three blocks of output read 2.25 blocks of the sound, which crosses two
        // block edges and stays inside its four blocks.
        mixer.Follow([new Playback(1, sound, Gain: 1f, Speed: 0.75f)]);

        var output = new float[2 * 3 * Recording.BlockFrames];
        mixer.Mix(output);

        for (var i = 0; i < output.Length / 2; i++)
        {
            // Output frame 5 reads position 3.75, which is a quarter of sample 3 and three
            // quarters of sample 4.
            var position = i * 0.75;
            var at = (int)position;
            var expected = float.Lerp(waveform.Left[at], waveform.Left[at + 1], (float)(position - at));
            Assert.Equal(expected, output[2 * i], tolerance: 1e-4f);
        }
    }

    private static Waveform Make(string kind, int frames)
    {
        var waveform = new Waveform(frames);
        // The fixed seed gives the same noise on each run.
        var random = new Random(7);
        for (var i = 0; i < frames; i++)
        {
            var time = i / (float)Waveform.SampleRate;
            (waveform.Left[i], waveform.Right[i]) = kind switch
            {
                "chord" => (0.3f * MathF.Sin(MathF.Tau * 220f * time) + 0.2f * MathF.Sin(MathF.Tau * 330f * time), 0.25f * MathF.Sin(MathF.Tau * 277f * time)),
                "noise" => (random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f),
                _ => i == frames / 2 ? (0.9f, -0.9f) : (0f, 0f),
            };
        }
        return waveform;
    }

    private sealed class Given(Waveform waveform) : Sound
    {
        public override float Length => waveform.Frames / (float)Waveform.SampleRate;
        public override bool IsLooping => false;
        public override Waveform Render() => waveform;
    }
}
