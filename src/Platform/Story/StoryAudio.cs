using Fivefold.Platform.Audio;

namespace Fivefold.Platform.Story;

/// <summary>The story's sounds. They have buses of their own, so they go on while the game's are muted.</summary>
public sealed class StoryAudio
{
    private const float MusicFade = 0.8f;

    private readonly SoundManager _sounds = Engine.Current.Audio;
    private readonly Dictionary<string, PlayResult?> _lastStarted = [];
    private string? _music;

    public float SfxVolume { get => _sounds.Bus(SoundBus.StorySfx).Volume; set => _sounds.Bus(SoundBus.StorySfx).Volume = value; }
    public float BgmVolume { get => _sounds.Bus(SoundBus.StoryMusic).Volume; set => _sounds.Bus(SoundBus.StoryMusic).Volume = value; }

    /// <param name="id">The sound.</param>
    /// <param name="restart">Cuts off the last start of this sound.</param>
    /// <param name="additive">Starts it even if it is still sounding.</param>
    public void PlaySfx(string id, bool restart = false, bool additive = true)
    {
        if (restart)
            _sounds.Stop(_lastStarted.GetValueOrDefault(id));
        if (additive || !_sounds.IsPlaying(id))
            _lastStarted[id] = _sounds.Play(id, bus: SoundBus.StorySfx);
    }

    /// <summary>Takes the place of the game's music until the story is reset.</summary>
    public void PlayBgm(string id)
    {
        StopBgm();
        _music = id;
        _sounds.Bus(SoundBus.Music).IsMuted = true;
        _sounds.Play(id, bus: SoundBus.StoryMusic);
    }

    internal void StopAll()
    {
        StopBgm();
        foreach (var result in _lastStarted.Values)
            _sounds.Stop(result);
        _lastStarted.Clear();
    }

    private void StopBgm()
    {
        if (_music is null)
            return;
        _sounds.FadeOut(_music, MusicFade);
        _sounds.Bus(SoundBus.Music).IsMuted = false;
        _music = null;
    }
}
