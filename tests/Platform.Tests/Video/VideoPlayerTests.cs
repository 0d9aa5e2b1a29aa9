/*
 * Checks the video player's timing and events with a clip of one second that is provided in
 * memory. SpawnPlayer records "prepared" and "ended" in a list, and the tests step frames and
 * compare it. Events come in a later step and never inside the call that causes them, so handlers
 * may be added after spawning but before the first step.
 */
using Fivefold.Platform.Video;

namespace Fivefold.Platform.Tests.Video;

public sealed class VideoPlayerTests
{
    private readonly List<string> _events = [];

    [Fact]
    public void A_clip_plays_into_its_target_at_its_speed_while_game_time_stands_still_and_can_be_replayed()
    {
        using var game = new TestEngine();
        var target = new RenderTarget();
        var player = SpawnPlayer(game, "Clips/second.json");
        (player.Target, player.PlaybackSpeed, game.Engine.Clock.Scale) = (target, 2f, 0f);

        player.Play();
        game.StepSeconds(0.3f);
        player.Pause();
        game.StepSeconds(1f);
        // 0.3 s at double speed is 0.6 s of the clip; the lower bound leaves room for starting up.
        // The second spent paused adds nothing, and the clock's scale of 0 takes nothing away.
        Assert.InRange(target.Time, 0.5f, 0.61f);

        player.Play();
        game.StepSeconds(1f);
        // The clip has ended by now, so Play starts over and the target is back at 0 at once.
        // Replaying does not prepare again: there is one "prepared" to two "ended".
        player.Play();
        Assert.Equal(0f, target.Time);
        game.StepSeconds(1f);
        Assert.Equal(["prepared", "ended", "ended"], _events);
    }

    [Fact]
    public void A_missing_file_still_reports_both_events_but_never_inside_the_call()
    {
        using var game = new TestEngine();
        var player = SpawnPlayer(game, "Clips/lost.json");
        // Added after the recording handler, so "prepared" is listed before Play is called. The
        // end then has to wait for the next step, even though it was asked for from within an
        // event.
        player.Prepared += _ => player.Play();

        player.Prepare();
        Assert.Empty(_events);
        game.Step();
        Assert.Equal(["prepared"], _events);
        game.Step();
        Assert.Equal(["prepared", "ended"], _events);
    }

    /// <summary>
    /// At 0 frames both events are still to come; after 10, or 0.2 s, the end of the clip is. The
    /// list is cleared before Stop, so only what arrives afterwards can fail the test.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void Stopping_cancels_the_events_still_to_come(int frames)
    {
        using var game = new TestEngine();
        var player = SpawnPlayer(game, "Clips/second");
        player.Play();
        game.Step(frames);
        _events.Clear();

        player.Stop();
        game.StepSeconds(2f);

        Assert.Empty(_events);
    }

    private VideoPlayer SpawnPlayer(TestEngine game, string url)
    {
        // Provided without an extension, yet the url "Clips/second.json" finds it as well.
        game.Engine.Assets.Provide("Clips/second", new Clip { Duration = 1f });
        var player = game.Spawn(new VideoPlayer { Url = url });
        player.Prepared += _ => _events.Add("prepared");
        player.Ended += _ => _events.Add("ended");
        return player;
    }
}
