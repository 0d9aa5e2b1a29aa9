using Fivefold.Platform.Audio;
using Raylib_cs;

namespace Fivefold.Desktop.Audio;

/// <summary>Feeds the mixer to the sound card from a thread of its own, so that a slow frame never interrupts the music.</summary>
public sealed class SoundOutput : IDisposable
{
    /// <summary>The stream holds two such buffers, and each must outlast one period of the device.</summary>
    private const int BufferFrames = 1536;

    private const int Channels = 2;
    private const int PollMilliseconds = 3;

    private readonly SoundManager _sounds;
    private readonly SoundBank _bank;
    private readonly AudioStream _stream;
    private readonly Thread _feeder;
    private volatile bool _isClosing;

    private SoundOutput(SoundManager sounds, SoundLibrary library)
    {
        _sounds = sounds;
        _bank = new SoundBank(library.All.Values);
        var mixer = sounds.Mixer = new Mixer(_bank);

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream(Waveform.SampleRate, sizeof(float) * 8, Channels);
        Raylib.PlayAudioStream(_stream);
        _feeder = new Thread(() => Feed(mixer)) { Name = "Sound output", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
    }

    /// <summary>Null if there is no audio device; the game then plays in silence. A broken recipe throws either way.</summary>
    public static SoundOutput? Open(SoundManager sounds)
    {
        var library = sounds.Library;
        DriverMessages.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput(sounds, library) : null;
    }

    public void Dispose()
    {
        _isClosing = true;
        _feeder.Join();
        _sounds.Mixer = null;
        _bank.Dispose();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    private unsafe void Feed(Mixer mixer)
    {
        var buffer = new float[BufferFrames * Channels];
        while (!_isClosing)
        {
            if (!Raylib.IsAudioStreamProcessed(_stream))
            {
                Thread.Sleep(PollMilliseconds);
                continue;
            }

            mixer.Mix(buffer);
            fixed (float* samples = buffer)
                Raylib.UpdateAudioStream(_stream, samples, BufferFrames);
        }
    }
}
