/*
 * Tests routines, waits, timers and awaited tasks against the frame loop. Nearly all of them start
 * an `After` routine, which waits once and then runs an action, on a bare `Owner`, then step the
 * engine and look at which actions ran and on which frame. A step lasts 0.02 seconds, so 0.1
 * seconds takes five frames, and the expected frame numbers rest on that.
 */
using R3;

namespace Fivefold.Platform.Tests.Routines;

public class RoutineTests
{
    private sealed class Owner : Component;

    /// <summary>
    /// A null wait resumes on the next frame.
    /// </summary>
    private static IEnumerator<Wait?> After(Wait? wait, Action action)
    {
        yield return wait;
        action();
    }

    [Fact]
    public void ASharedWaitGivesEachRoutineItsOwnDeadline()
    {
        using var game = new TestEngine();
        var owner = game.Spawn(new Owner());
        var wait = Wait.Seconds(0.1f);
        List<int> frames = [];

        owner.StartRoutine(After(wait, () => frames.Add(Time.Frame)));
        game.Step(2);
        // The same wait object now serves a nested routine started at frame 2, so it must end at
        // 7. The outer routine resumes on that same frame, not one later.
        owner.StartRoutine(After(Wait.For(After(wait, () => { })), () => frames.Add(Time.Frame)));
        game.Step(10);

        Assert.Equal([5, 7], frames);
    }

    [Fact]
    public void OnlyGameTimeWaitsStandStillWhilePaused()
    {
        using var game = new TestEngine();
        var owner = game.Spawn(new Owner());
        List<string> ended = [];
        Time.Scale = 0f;

        owner.StartRoutine(After(Wait.Seconds(0.1f), () => ended.Add("game")));
        owner.StartRoutine(After(Wait.RealSeconds(0.1f), () => ended.Add("real")));
        owner.StartRoutine(After(null, () => ended.Add("frame")));
        // The timer follows game time, so it stands still at scale 0 along with `Wait.Seconds`.
        Observable.Timer(TimeSpan.FromSeconds(0.1)).Subscribe(_ => ended.Add("game timer")).AddTo(owner);
        game.StepSeconds(1f);
        Assert.Equal(["frame", "real"], ended);

        Time.Scale = 1f;
        // None of the 0.1 seconds was used up during the pause, so five full frames are needed.
        game.Step(5);
        Assert.Equal(["game", "game timer"], ended.Skip(2));
    }

    [Fact]
    public void ATimerMadeDuringAFrameCountsFromThatFrame()
    {
        using var game = new TestEngine();
        var firedAt = 0;
        var timer = Observable.Timer(TimeSpan.FromSeconds(0.1));
        // The timer starts on subscription, not on creation. That happens in frame 1, and five
        // frames later is 6.
        game.Spawn(new Owner()).StartRoutine(After(null, () => timer.Subscribe(_ => firedAt = Time.Frame)));
        game.Step(10);

        Assert.Equal(6, firedAt);
    }

    [Fact]
    public void AnAwaitedConditionThatThrowsFailsItsTask()
    {
        using var game = new TestEngine();
        // The condition is asked until frame 2, where it throws. The error has to end up in the
        // task instead of escaping from `Step`.
        var task = Wait.Until(() => Time.Frame < 2 ? false : throw new InvalidOperationException("boom")).AsTask();
        game.Step(3);

        Assert.Equal("boom", task.Exception?.InnerException?.Message);
    }

    [Fact]
    public void RoutinesDieWithTheirOwnersActivityEvenIfItComesBackAtOnce()
    {
        using var game = new TestEngine();
        var owner = game.Spawn(new Owner());
        // A wait that is already over lets the routine finish within `StartRoutine`, which then
        // returns null.
        Assert.Null(owner.StartRoutine(After(Wait.Until(() => true), () => { })));

        var routine = owner.StartRoutine(After(null, () => Assert.Fail("resumed")));
        // Off and on again with no step between, so the routine has to end at the switch itself
        // and not by a check on the next frame.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        game.Step();

        Assert.False(routine?.IsRunning);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("steps")]
    [InlineData("all")]
    [InlineData("itself")]
    public void AStoppedRoutineGoesNoFurtherAndLeavesTheOthersRunning(string how)
    {
        using var game = new TestEngine();
        var (owner, other) = (game.Spawn(new Owner()), game.Spawn(new Owner()));
        var counts = new int[2];
        Routine? routine = null;
        // Kept in a variable because the routine can also be stopped through its enumerator.
        var steps = Count(0);
        routine = owner.StartRoutine(steps);
        other.StartRoutine(Count(1));
        game.Step(2);

        if (how == "handle")
            owner.StopRoutine(routine);
        else if (how == "steps")
            owner.StopRoutine(steps);
        else if (how == "all")
            owner.StopAllRoutines();
        game.Step(3);

        // Two steps before the stop and three after: the stopped count stays at 2 while the other
        // owner's reaches 5.
        Assert.Equal((2, 5), (counts[0], counts[1]));
        Assert.False(routine?.IsRunning);

        IEnumerator<Wait?> Count(int index)
        {
            while (true)
            {
                yield return null;
                counts[index]++;
                // Stopping from within lets the code run on to its next yield, after which it is
                // not resumed.
                if (how == "itself" && index == 0 && counts[0] == 2)
                    routine?.Stop();
            }
        }
    }

    [Fact]
    public void AwaitedTasksContinueOnTheFrameLoopAndCanBeCancelled()
    {
        using var game = new TestEngine();
        using var cancellation = new CancellationTokenSource();
        // One task with two awaiters, both of which must continue on the third step, in the order
        // they began.
        var shared = Wait.Frames(3).AsTask();
        var thread = Environment.CurrentManagedThreadId;
        List<string> ended = [];

        Run("a", shared).Forget();
        Run("b", shared).Forget();
        Run("cancelled", Wait.Frames(2).AsTask(cancellation.Token)).Forget();
        // Cancelled before any step, so its await throws and the name is never added.
        cancellation.Cancel();
        game.Step(3);

        Assert.Equal(["a", "b"], ended);

        async Task Run(string name, Task task)
        {
            await task;
            // A continuation on another thread would throw here and leave its name out of the
            // list.
            Assert.Equal(thread, Environment.CurrentManagedThreadId);
            ended.Add(name);
        }
    }
}
