/*
 * Checks that music and sounds follow the player's switches and that volume survives fades. The
 * tests drive AudioService and read the result from the engine's audio, mainly its playlist.
 * Switching is done in two places at once, the saved settings and the service, by passing the
 * assignment itself as the argument.
 */
using Fivefold.Game.Progress;
using Fivefold.Platform.Audio;

namespace Fivefold.Game.Tests.Foundation;

public sealed class AudioServiceTests
{
    [Fact]
    public void SwitchingMusicBackOnPlaysTheTrackAskedForLast()
    {
        using var game = new TestGame();
        var (audio, playlist) = (game.Resolve<AudioService>(), game.Engine.Audio.Playlist);
        var settings = game.Resolve<IProgressDataService>().Settings;

        audio.PlayMusic("music_lobby");
        audio.SetMusicVolume(settings.Music = false);
        audio.SetMusicVolume(settings.Music = true);
        Assert.Equal(("music_lobby", PlaylistState.Playing), (playlist.Current, playlist.State));

        audio.SetMusicVolume(settings.Music = false);
        // Asked for while music is off: the playlist must stay paused yet remember this track for
        // the switch.
        audio.PlayMusic("music_fight");
        Assert.Equal(PlaylistState.Paused, playlist.State);
        audio.SetMusicVolume(settings.Music = true);
        Assert.Equal(("music_fight", PlaylistState.Playing, false), (playlist.Current, playlist.State, playlist.IsMuted));
    }

    [Fact]
    public void MusicSwitchedOffThroughABattleComesBackAtFullLevel()
    {
        using var game = new TestGame();
        var (audio, settings) = (game.Resolve<AudioService>(), game.Resolve<IProgressDataService>().Settings);
        audio.PlayMusic("music_lobby", 0.8f);
        audio.SetMusicVolume(settings.Music = false);

        audio.PlayMusic("music_fight");
        // Fades down while nothing can be heard. The lowered level must not stick to the track
        // that follows.
        audio.FadeMusicVolumeToBackground();
        audio.PlayMusic("music_lobby", 0.8f);
        audio.SetMusicVolume(settings.Music = true);

        // The target is compared, not the current volume, since no time passes for a fade to reach
        // it.
        Assert.Equal(0.8f, game.Engine.Audio.Playlist.TargetVolume);
    }

    [Fact]
    public void PausingInQuickSuccessionLeavesTheMusicAsLoudAsItWas()
    {
        using var game = new TestGame();
        var audio = game.Resolve<AudioService>();
        audio.PlayMusic("music_fight", 0.8f);

        for (var i = 0; i < 3; i++)
        {
            audio.FadeMusicVolumeToBackground();
            game.StepSeconds(1f);
            audio.FadeMusicVolumeToForeground();
            // One frame is far too short for the music to rise again. If the next fade took the
            // current volume as the level to return to, it would sink with each round.
            game.Step();
        }
        game.StepSeconds(2f);
        Assert.Equal(0.8f, game.Engine.Audio.Playlist.Volume, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATimedSoundObeysTheSwitchAndEnds(bool isSoundOn)
    {
        using var game = new TestGame(new() { Settings = { Sound = isSoundOn } });
        game.Resolve<AudioService>().PlaySound("alert_wave", 2f);

        game.StepSeconds(1.9f);
        Assert.Equal(isSoundOn, game.Engine.Audio.IsPlaying("alert_wave"));
        // Now at 2.9 seconds, past the 2 asked for, so the sound has to be over with either
        // setting.
        game.StepSeconds(1f);
        Assert.False(game.Engine.Audio.IsPlaying("alert_wave"));
    }
}
