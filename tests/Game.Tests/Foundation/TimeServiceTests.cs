/*
 * Checks synced timers and the level clock of TimeService by recording what a timer reports while
 * time is stepped, paused and resumed. Listen puts both of a timer's events into one list, so the
 * tests compare their order as well as their content.
 */
namespace Fivefold.Game.Tests.Foundation;

public sealed class TimeServiceTests
{
    [Fact]
    public void ASecondTimerCountsDownOnGameTimeAndThenFinishes()
    {
        using var game = new TestEngine();
        var time = CreateService(game);
        var timer = time.GetTimer(ETimerType.OneSecTick, 3f);
        var heard = Listen(timer);

        timer.Start();
        game.StepSeconds(1f);
        // Pausing the service holds the timer back without a report, whereas pausing the timer
        // itself below reports both the pause and its end. Neither the 5 nor the 2 seconds count.
        time.Pause();
        game.StepSeconds(5f);
        time.Resume();
        timer.Pause();
        game.StepSeconds(2f);
        timer.Unpause();
        // Two seconds are left and four pass, which shows that nothing follows the end.
        game.StepSeconds(4f);

        Assert.Equal(
            ["3 TimerStarted", "2 TimePassed", "2 TimerPaused", "2 TimerUnpaused", "1 TimePassed", "0 TimePassed", "0 TimerFinished", "end"], heard);
    }

    [Fact]
    public void AnEmptyTimerFinishesTwiceAndAnUnscaledOneRunsWhilePaused()
    {
        using var game = new TestEngine();
        var time = CreateService(game);
        var timer = time.GetTimer(ETimerType.UpdateTickUnscaled, 0f);
        var heard = Listen(timer);

        time.Pause();
        timer.Start();
        game.Step(3);

        // With nothing to count, TimerElapsed comes once before the start is reported and again
        // after the finish, so its handlers must bear being called twice.
        Assert.Equal(["end", "0 TimerStarted", "0 TimerFinished", "end"], heard);
    }

    [Fact]
    public void LevelTimeTurnsOverWithTheSecondTicksAndItsTimerStopsSilently()
    {
        using var game = new TestEngine();
        var time = CreateService(game);
        // Puts the level's start halfway between two second ticks. The 64.6 seconds after it then
        // cross 65 ticks, and all three readings say 65.
        game.StepSeconds(0.5f);

        time.StartLevelTimer(100f);
        game.StepSeconds(64.6f);
        Assert.Equal(("1:05", "1:05", 65), (time.GetLevelTime(), time.GetLevelTimerValue(), time.GetLevelTimeSeconds()));

        var heard = Listen(time.LevelTimer!);
        time.StopLevelTimer();
        game.StepSeconds(2f);
        Assert.Empty(heard);
        // Stopping the timer does not stop the level clock: two more ticks take it from 1:05 to
        // 1:07.
        Assert.Equal("1:07", time.GetLevelTimerValue());
    }

    private static TimeService CreateService(TestEngine game)
    {
        game.Container.Bind<RuntimeData>();
        return game.Spawn(new TimeService());
    }

    private static List<string> Listen(SyncedTimer timer)
    {
        List<string> heard = [];
        timer.TimerValueChanged += (seconds, source) => heard.Add($"{seconds:0} {source}");
        timer.TimerElapsed += _ => heard.Add("end");
        return heard;
    }
}
