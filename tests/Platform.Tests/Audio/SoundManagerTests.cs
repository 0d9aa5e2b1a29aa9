/*
 * Tests sounds played by id through the engine's audio: when voices end, how many may sound at
 * once, and how loud their mix gets. The first three tests step a TestEngine and look at the
 * voices alone. The last attaches a Mixer over a small SoundBank of its own and measures the
 * samples it puts out, stepping the game before each buffer so that fades and pauses move on.
 */
using Fivefold.Platform.Audio;

namespace Fivefold.Platform.Tests.Audio;

public sealed class SoundManagerTests
{
    private const string Loop = "alert_wave";

    [Fact]
    public void A_sound_ends_after_its_length_in_real_time_while_a_loop_goes_on_until_it_is_stopped()
    {
        using var game = new TestEngine();
        var audio = game.Engine.Audio;
        // With the game clock stopped, only real time can bring the sound to its end.
        game.Engine.Clock.Scale = 0f;
        var once = audio.Play("win");
        var loop = audio.Play(Loop);

        game.StepSeconds(audio.LengthOf("win") - 0.1f);
        Assert.True(audio.IsPlaying(once));
        game.StepSeconds(0.2f);
        Assert.False(audio.IsPlaying(once));

        audio.FadeOut(Loop, 0.5f);
        game.StepSeconds(0.4f);
        Assert.True(audio.IsPlaying(loop));
        game.StepSeconds(0.2f);
        Assert.False(audio.IsPlaying(loop));
    }

    [Fact]
    public void An_unknown_id_is_an_error_and_an_empty_one_is_silence()
    {
        using var game = new TestEngine();

        Assert.Null(game.Engine.Audio.Play(""));
        Assert.Null(game.Engine.Audio.Play("kazoo"));

        game.ExpectError("kazoo");
    }

    [Fact]
    public void A_crowd_of_one_sound_is_thinned_out_and_a_full_house_keeps_its_loops()
    {
        using var game = new TestEngine();
        var audio = game.Engine.Audio;
        // All fifty come without a step between them, and exactly one of them gets a voice.
        Assert.Single(Enumerable.Range(0, 50), _ => audio.Play("rewards") is not null);
        for (var i = 0; i < 6; i++)
        {
            game.StepSeconds(0.1f);
            Assert.NotNull(audio.Play("rewards"));
        }
        // Seven starts have been accepted by now, but the count stands at the sound's Limit.
        Assert.Equal(audio.Library.All["rewards"].Limit, audio.VoiceCount);

        var steps = audio.Play("map_footsteps");
        // Looping entries are left out, so only sounds that end by themselves compete with the
        // footsteps for a voice.
        foreach (var (id, _) in audio.Library.All.Where(entry => !entry.Value.IsLooping))
            audio.Play(id);

        Assert.Equal(SoundManager.VoiceLimit, audio.VoiceCount);
        Assert.True(audio.IsPlaying(steps));
    }

    [Fact]
    public void The_mix_obeys_buses_pauses_and_fades_and_never_passes_the_ceiling()
    {
        using var game = new TestEngine();
        var audio = game.Engine.Audio;
        string[] blasts = ["story_explosion", "matriarch_appear", "overseer_appear", "strider_appear"];
        using var bank = new SoundBank(blasts.Append(Loop).Select(id => audio.Library.All[id]));
        Assert.True(SpinWait.SpinUntil(() => bank.IsComplete, TimeSpan.FromMinutes(1)));
        var mixer = audio.Mixer = new Mixer(bank);

        Array.ForEach(blasts, id => audio.Play(id, bus: SoundBus.Sfx));
        Assert.Equal(Mixer.Ceiling, PeakOver(0.3f), 0.001f);
        // The bus stays muted from here on, so the later readings hear the playlist without the
        // blasts.
        audio.Bus(SoundBus.Sfx).IsMuted = true;
        AssertFallsSilent();

        audio.Playlist.Start(Loop);
        Assert.InRange(PeakOver(1.5f), 0.1f, 0.9f);
        audio.Playlist.Pause();
        AssertFallsSilent();
        audio.Playlist.Resume();
        Assert.InRange(PeakOver(1f), 0.1f, 0.9f);

        audio.Playlist.FadeTo(0f, 1f);
        PeakOver(0.5f);
        Assert.Equal(0.5f, audio.Playlist.Volume, 0.01f);
        // The peak is ignored, as the call is only there to play out the second half of the fade.
        PeakOver(0.5f);
        AssertFallsSilent();

        void AssertFallsSilent()
        {
            // The first 0.06 seconds may still carry the tail of what was muted, paused or faded;
            // after that each sample must be exactly zero.
            PeakOver(0.06f);
            Assert.Equal(0f, PeakOver(1f));
        }

        float PeakOver(float seconds)
        {
            var buffer = new float[2 * Waveform.FramesIn(TestEngine.FrameTime)];
            var peak = 0f;
            for (var frame = 0; frame < Maths.RoundToInt(seconds / TestEngine.FrameTime); frame++)
            {
                game.Step();
                mixer.Mix(buffer);
                peak = MathF.Max(peak, buffer.Max(MathF.Abs));
            }
            return peak;
        }
    }
}
