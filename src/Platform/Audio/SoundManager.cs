using System.Runtime.InteropServices;

namespace Fivefold.Platform.Audio;

/// <summary>
/// Keeps track of what is sounding, in real time. It decides the same with or without a <see cref="Mixer"/>, and synthesises
/// nothing itself, so a headless game pays next to nothing for its sound.
/// </summary>
public sealed class SoundManager
{
    public const int VoiceLimit = 28;

    private const float StopFade = 0.08f;

    private readonly Lazy<SoundLibrary> _library;
    private readonly Dictionary<string, SoundBus> _buses = [];
    private readonly List<Voice> _voices = new(VoiceLimit);
    private readonly List<Playback> _playbacks = [];
    private readonly HashSet<string> _unknown = [];

    // Its own generator, so that sound never shifts the numbers that the rules draw.
    private readonly RandomSource _random = new(1);
    private int _lastSerial;

    internal SoundManager(AssetStore assets)
    {
        _library = new(() => new SoundLibrary(assets));
        Playlist = new Playlist(this);
    }

    /// <summary>Raised with the id of every sound that starts.</summary>
    public event Action<string>? Played;

    public SoundLibrary Library => _library.Value;
    public Playlist Playlist { get; }

    /// <summary>Null while nothing listens.</summary>
    public Mixer? Mixer { get; set; }

    public int VoiceCount => _voices.Count;

    private Span<Voice> Voices => CollectionsMarshal.AsSpan(_voices);

    public SoundBus Bus(string name) => CollectionsMarshal.GetValueRefOrAddDefault(_buses, name, out _) ??= new SoundBus();

    public bool Has(string id) => Library.All.ContainsKey(id);

    /// <summary>Seconds; one round of a looping sound.</summary>
    public float LengthOf(string? id) => Find(id)?.Length ?? 0f;

    /// <summary>Null if nothing started: the id is empty or unknown, or the same sound has only just begun.</summary>
    public PlayResult? Play(string? id, float volume = 1f, float? pitch = null, float delay = 0f, string? bus = null)
    {
        if (id is null || Find(id) is not { } sound || !TryMakeRoom(sound, delay))
            return null;

        var speed = MathF.Max(pitch ?? 1f + _random.Range(-sound.Variation, sound.Variation), 0.1f);
        var serial = NextSerial();
        _voices.Add(new Voice(serial, sound, Bus(bus ?? sound.Bus), speed, volume) { Age = -delay });
        Played?.Invoke(id);
        return new PlayResult(serial);
    }

    /// <summary>Fades out and stops every instance of a sound.</summary>
    public void FadeOut(string? id, float seconds)
    {
        var sound = Find(id);
        foreach (ref var voice in Voices)
        {
            if (voice.Sound == sound && voice.Fader.Target > 0f)
                voice.Fader.FadeTo(0f, seconds);
        }
    }

    public void Stop(PlayResult? result)
    {
        foreach (ref var voice in Voices)
        {
            if (voice.Serial == result?.Serial)
                voice.Fader.FadeTo(0f, StopFade);
        }
    }

    public bool IsPlaying(string id) => Library.All.TryGetValue(id, out var sound) && _voices.Exists(voice => voice.Sound == sound);

    public bool IsPlaying(PlayResult? result) => _voices.Exists(voice => voice.Serial == result?.Serial);

    internal int NextSerial() => ++_lastSerial;

    internal Sound? Find(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        // Once for each: a missing file of sounds leaves many of them unknown, each played again and again.
        if (!Library.All.TryGetValue(id, out var sound) && _unknown.Add(id))
            Log.Error($"There is no sound \"{id}\" in assets/Sounds or assets/Music: a file of them may be missing there.");
        return sound;
    }

    internal void Advance(float realSeconds)
    {
        _voices.RemoveAll(static voice => voice.HasEnded);
        _playbacks.Clear();
        foreach (ref var voice in Voices)
        {
            voice.Age += realSeconds;
            voice.Fader.Advance(realSeconds);
            if (Interval.HasElapsed(voice.Age, 0f))
                _playbacks.Add(new Playback(voice.Serial, voice.Sound, voice.Fader.Level * voice.Bus.Gain, voice.Speed));
        }

        Playlist.Advance(realSeconds, _playbacks);
        Mixer?.Follow(CollectionsMarshal.AsSpan(_playbacks));
    }

    private bool TryMakeRoom(Sound sound, float delay)
    {
        int instances = 0, oldest = -1, quietest = 0;
        var voices = Voices;
        for (var i = voices.Length - 1; i >= 0; i--)
        {
            if (voices[i].Importance <= voices[quietest].Importance)
                quietest = i;
            if (voices[i].Sound != sound)
                continue;
            if (voices[i].Fader.Target > 0f && MathF.Abs(voices[i].Age + delay) < sound.Gap)
                return false;
            instances++;
            oldest = i;
        }

        if (instances > 0 && instances >= sound.Limit)
            _voices.RemoveAt(oldest);
        else if (voices.Length >= VoiceLimit)
            _voices.RemoveAt(quietest);
        return true;
    }

    private record struct Voice(int Serial, Sound Sound, SoundBus Bus, float Speed, float Volume)
    {
        public Fader Fader = new(Maths.Clamp01(Volume));
        public float Age;

        public readonly bool HasEnded => Fader.HasFadedOut || Progress >= 1f;

        /// <summary>Roughly how loud it still is, in decibels. Loops are started only once, so they give way last.</summary>
        public readonly float Importance => Sound.IsLooping ? 0f : Sound.Loudness - 20f * Progress;

        private readonly float Progress => Sound.IsLooping ? 0f : Age * Speed / Sound.Length;
    }
}
