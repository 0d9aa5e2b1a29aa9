using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Platform.Audio;

namespace Fivefold.Game.Foundation.Audio;

/// <summary>The game's one way to sound and music. It obeys the player's two switches.</summary>
public sealed class AudioService : Component
{
    private readonly Dictionary<uint, string> _timedAudio = [];
    private IProgressDataService _progressDataService = null!;
    private TimeService _timeService = null!;
    private IStaticDataService _staticDataService = null!;
    private AudioClipsStaticData _audioClipsData = null!;
    private float _ingameMusicVolume;
    private string? _activeMusicTrackId;
    private float _activeMusicVolumeLevel;

    public string SfxGroupId { get; init; } = SoundBus.Sfx;
    public string MusicGroupId { get; init; } = SoundBus.Music;

    private static SoundManager Sounds => Engine.Current.Audio;
    private static Playlist Playlist => Sounds.Playlist;
    private bool IsSoundOn => _progressDataService.Settings.Sound;

    public void Construct(IProgressDataService progressDataService, TimeService timeService, IStaticDataService staticDataService)
    {
        _progressDataService = progressDataService;
        _timeService = timeService;
        _staticDataService = staticDataService;
    }

    /// <summary>Comes after the progress record is loaded, and before anything is played.</summary>
    public void Init()
    {
        SetSfxVolume(IsSoundOn);
        SetMusicVolume(_progressDataService.Settings.Music);
        _audioClipsData = _staticDataService.AudioClipsStaticData;
    }

    public void PlaySound(string? id) => PlaySound(id, out _);

    /// <summary>Returns the sound switch. <paramref name="result"/> stops this one sound again; it is null if nothing started.</summary>
    public bool PlaySound(string? id, out PlayResult? result)
    {
        result = IsSoundOn ? Sounds.Play(id) : null;
        return IsSoundOn;
    }

    public void PlaySound(string? id, float volumePercentage, float? pitch, float delay)
    {
        if (IsSoundOn)
            Sounds.Play(id, volumePercentage, pitch, delay);
    }

    /// <summary>Fades the sound out after <paramref name="duration"/> seconds of game time.</summary>
    public void PlaySound(string id, float duration)
    {
        if (!IsSoundOn)
            return;

        var timer = _timeService.GetTimer(ETimerType.UpdateTick, duration);
        timer.TimerElapsed += OnSoundTimerFinished;
        _timedAudio[timer.TimerId] = id;
        PlaySound(id);
        timer.Start();
    }

    /// <summary>Fades out every instance of the sound.</summary>
    public void StopSound(string? id) => Sounds.FadeOut(id, _audioClipsData.SoundSettings.FadeOutDuration);

    public void StopSound(PlayResult? result) => Sounds.Stop(result);

    public void PlayMusic(string id) => PlayMusic(id, _audioClipsData.MusicSettings.ForegroundMusicVolumeLevel);

    /// <summary>With music switched off, the track is remembered for when it is switched on.</summary>
    public void PlayMusic(string id, float volumePercentage)
    {
        _activeMusicTrackId = id;
        _activeMusicVolumeLevel = volumePercentage;
        if (_progressDataService.Settings.Music)
            Playlist.Start(id);

        // While switched off too, or the music would come back at the background level that the last battle left.
        FadeMusicTo(volumePercentage);
    }

    public void FadeMusicVolumeToBackground()
    {
        // Not the level of the moment, or pausing again during the fade back would leave the music quieter each time.
        _ingameMusicVolume = Playlist.TargetVolume;
        FadeMusicTo(_audioClipsData.MusicSettings.BackgroundMusicVolumeLevel);
    }

    public void FadeMusicVolumeToForeground() => FadeMusicTo(_ingameMusicVolume);

    public void SetSfxVolume(bool on) => SetBusVolume(SfxGroupId, on);

    public void SetMusicVolume(bool on)
    {
        Playlist.IsMuted = !on;
        if (!on)
            Playlist.Pause();
        else if (Playlist.Current == _activeMusicTrackId)
            Playlist.Resume();
        else if (_activeMusicTrackId is not null)
            PlayMusic(_activeMusicTrackId, _activeMusicVolumeLevel);
    }

    public void SetBusVolume(string busName, bool on)
    {
        var bus = Sounds.Bus(busName);
        bus.IsMuted = !on;
        bus.Volume = on ? 1f : 0f;
    }

    public void SetMusicVolumeLevel(float level) => Sounds.Bus(MusicGroupId).Volume = level;

    private void FadeMusicTo(float volume) => Playlist.FadeTo(volume, _audioClipsData.MusicSettings.FadeOutDuration);

    private void OnSoundTimerFinished(SyncedTimer timer)
    {
        if (!_timedAudio.Remove(timer.TimerId, out var id))
            return;
        timer.TimerElapsed -= OnSoundTimerFinished;
        StopSound(id);
    }
}
