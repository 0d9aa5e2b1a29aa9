/*
 * Checks when tweens read their start value, how they repeat, and how they end, by moving one
 * float or a transform and looking at it every so often. Move builds a linear tween of the shared
 * field, and Watch steps the engine by half a second at a time and collects the rounded values.
 * With linear easing the expected numbers can be worked out by hand: a move from 2 to 10 in one
 * second stands at 6 after half of it.
 */
namespace Fivefold.Platform.Tests.Tweening;

public sealed class TweenTests
{
    private float _value;

    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_and_a_yoyo_comes_back()
    {
        using var game = new TestEngine();
        var completions = 0;
        Move(10f, 1f).WithDelay(0.5f).Yoyo(2).OnComplete(() => completions++);
        // Set after the tween is made but before its delay is over, so a start read too early
        // would show 0 in place of 2.
        _value = 2f;

        // The delay ends at 2, the way out passes 6 and reaches 10, and the way back passes 6 to
        // 2, where it stays. Yoyo(2) counts both ways, and completion comes once, after the
        // second.
        Assert.Equal([2f, 6f, 10f, 6f, 2f, 2f], Watch(game, 6));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_looping_sequence_replays_its_tweens_and_calls_in_order()
    {
        using var game = new TestEngine();
        List<float> seenByCall = [];
        Tweens.Sequence().Then(Move(4f, 1f)).ThenCall(() => seenByCall.Add(_value)).ThenWait(0.5f).Then(Move(8f, 1f)).Loop(2);
        game.Step();

        // One round lasts 1 + 0.5 + 1 seconds, or five looks. The fifth finds 0, not 8, because
        // the second round has just begun from the first value again.
        Assert.Equal([2f, 4f, 4f, 6f, 0f, 2f, 4f, 4f, 6f, 8f], Watch(game, 10));
        // These values are not rounded: the first move is set to its exact end before the call
        // runs, in both rounds.
        Assert.Equal([4f, 4f], seenByCall);
    }

    [Fact]
    public void Only_a_real_time_tween_goes_on_in_a_pause()
    {
        using var game = new TestEngine();
        Time.Scale = 0f;
        var (paused, real) = (Tweens.Delay(0.1f), Tweens.Delay(0.1f).InRealTime());

        game.Step(5);

        Assert.Equal((false, true), (paused.IsComplete, real.IsComplete));
    }

    [Theory]
    [InlineData("kill", 5f, false)]
    [InlineData("complete", 10f, true)]
    [InlineData("rewind", 0f, false)]
    [InlineData("destroy", 5f, false)]
    public void However_a_tween_ends_its_waiter_goes_on(string ending, float expected, bool completes)
    {
        using var game = new TestEngine();
        var target = game.Spawn(new SceneObject());
        var hasCompleted = false;
        var tween = Move(10f, 1f).WithTarget(target).OnComplete(() => hasCompleted = true);
        // Taken before the tween ends, so the wait must be released by whichever ending follows,
        // not just by completion.
        var waiter = tween.AsTask();
        game.StepSeconds(0.5f);

        Action end = ending switch
        {
            "kill" => () => Tweens.Kill(target),
            "complete" => () => Tweens.Complete(target),
            "rewind" => tween.Rewind,
            _ => target.Destroy,
        };
        end();
        // A tween that was still running would reach 10 in this second, so the expected 5 and 0
        // also show that it has stopped.
        game.StepSeconds(1f);

        // At 10 units a second, the tolerance of 0.25 allows for 0.025 seconds of movement around
        // the moment of the ending.
        Assert.Equal(expected, _value, 0.25f);
        Assert.Equal((completes, true), (hasCompleted, waiter.IsCompleted));
    }

    [Fact]
    public void Rewinding_a_sequence_puts_back_the_first_value()
    {
        using var game = new TestEngine();
        var sequence = Tweens.Sequence().Then(Move(4f, 1f)).Then(Move(8f, 1f));
        game.StepSeconds(1.5f);

        sequence.Rewind();

        // At 1.5 seconds the second move is halfway from 4 to 8. Going back to its own start would
        // give 4, so the first move has to be undone as well.
        Assert.Equal(0f, _value);
    }

    [Fact]
    public void A_tween_of_a_transform_reads_its_start_after_the_delay_and_a_tween_between_two_values_does_not()
    {
        using var game = new TestEngine();
        var transform = game.Spawn(new SceneObject()).Transform;
        transform.TweenY(10f, 1f).WithDelay(0.5f).WithEase(Ease.Linear);
        // This start is fixed at 4. The 0 put into the field below must not replace it, whereas
        // the transform's move has to pick up the new Y of 2.
        Tweens.Between(4f, 8f, 1f, value => _value = value).WithDelay(0.5f).WithEase(Ease.Linear);
        (transform.Position, _value) = (new Vector3(3f, 2f, 1f), 0f);

        List<(float, float)> seen = [];
        for (var i = 0; i < 3; i++)
        {
            game.StepSeconds(0.5f);
            seen.Add((MathF.Round(transform.Position.Y), MathF.Round(_value)));
        }

        Assert.Equal([(2f, 4f), (6f, 6f), (10f, 8f)], seen);
        Assert.Equal((3f, 1f), (transform.Position.X, transform.Position.Z));
    }

    [Fact]
    public void A_restarted_sequence_plays_clean_from_the_values_that_it_then_finds()
    {
        using var game = new TestEngine();
        var completions = 0;
        var sequence = Tweens.Sequence().Then(Move(10f, 1f)).OnComplete(() => completions++);
        game.StepSeconds(1.5f);
        // The first run has completed at 10. Moving the value shows that a restart reads its start
        // anew: 6 to 10 stands at 8 after half a second.
        _value = 6f;

        sequence.Restart();
        Assert.Equal([8f], Watch(game, 1));
        sequence.Kill();
        sequence.Restart();

        // Killed in the same frame, it is still listed: advanced once a frame, not twice.
        Assert.Equal([9f, 10f, 10f], Watch(game, 3));
        // The first and the last run complete; the killed one in between doesn't count.
        Assert.Equal(2, completions);
    }

    private Tween Move(float end, float seconds) => Tweens.To(() => _value, value => _value = value, end, seconds).WithEase(Ease.Linear);

    /// <summary>
    /// The spread runs the steps in order and once each, as the list is filled here. Rounding hides
    /// the small differences that frame lengths leave.
    /// </summary>
    private List<float> Watch(TestEngine game, int halfSeconds) => [.. Enumerable.Range(0, halfSeconds).Select(_ =>
    {
        game.StepSeconds(0.5f);
        return MathF.Round(_value);
    })];
}
