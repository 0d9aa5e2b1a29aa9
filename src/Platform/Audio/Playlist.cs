using System.Runtime.InteropServices;

namespace Fivefold.Platform.Audio;

/// <summary>The music: one looping piece at a time, on the music bus.</summary>
public sealed class Playlist
{
    private const float CrossFade = 0.7f;

    private readonly SoundManager _sounds;

    // The last is the current piece; those before it are fading out.
    private readonly List<Deck> _decks = [];
    private Fader _volume = new(1f);

    internal Playlist(SoundManager sounds) => _sounds = sounds;

    public PlaylistState State { get; private set; }
    public string? Current { get; private set; }
    public bool IsMuted { get; set; }
    public float Volume => _volume.Level;

    /// <summary>Where the volume will be once the running fade is over.</summary>
    public float TargetVolume => _volume.Target;

    /// <summary>Cross-fades to a piece; the one that is already on carries on from where it is.</summary>
    public void Start(string id)
    {
        if (_sounds.Find(id) is not { } piece)
            return;

        if (id != Current)
        {
            Stop();
            var deck = new Deck(_sounds.NextSerial(), piece);
            deck.Fader.FadeTo(1f, CrossFade);
            _decks.Add(deck);
            Current = id;
        }
        State = PlaylistState.Playing;
    }

    public void FadeTo(float volume, float seconds) => _volume.FadeTo(Maths.Clamp01(volume), seconds);

    public void Pause()
    {
        if (State == PlaylistState.Playing)
            State = PlaylistState.Paused;
    }

    public void Resume()
    {
        if (State == PlaylistState.Paused)
            State = PlaylistState.Playing;
    }

    public void Stop()
    {
        foreach (ref var deck in CollectionsMarshal.AsSpan(_decks))
            deck.Fader.FadeTo(0f, State == PlaylistState.Paused ? 0f : CrossFade);
        Current = null;
        State = PlaylistState.Stopped;
    }

    internal void Advance(float realSeconds, List<Playback> playbacks)
    {
        _volume.Advance(realSeconds);
        _decks.RemoveAll(static deck => deck.Fader.HasFadedOut);

        var isPaused = State == PlaylistState.Paused;
        var gain = IsMuted || isPaused ? 0f : Volume * _sounds.Bus(SoundBus.Music).Gain;
        foreach (ref var deck in CollectionsMarshal.AsSpan(_decks))
        {
            deck.Fader.Advance(realSeconds);
            playbacks.Add(new Playback(deck.Serial, deck.Piece, gain * deck.Fader.Level, isPaused ? 0f : 1f));
        }
    }

    private record struct Deck(int Serial, Sound Piece)
    {
        public Fader Fader;
    }
}
