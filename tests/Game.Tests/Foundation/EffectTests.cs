/*
 * Checks pooled effects, screen transitions and the visibility mask on a clock that the tests step
 * by hand. Each test makes its own engine first, sets up its objects, lets time pass and reads the
 * state left behind. The two static templates describe how an effect is built, and the instances
 * come from Pool() and go back when their effect ends, so a later Pool() shows whether one was
 * returned.
 */
using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Foundation.Visibility;

namespace Fivefold.Game.Tests.Foundation;

public sealed class EffectTests
{
    /// <summary>
    /// One burst that lives a second, so the strategies that wait for particles are expected to end
    /// at 1.
    /// </summary>
    private static readonly Template<SimpleVfx> Puff =
        new("Puff", () => new SceneObject().With(new SimpleVfx(), new ParticleSystem { Burst = 1, Lifetime = 1f }));

    private static readonly Template<ShieldVfx> Bubble = new("Bubble", () => new SceneObject()
        .With(new Billboard(), out var bubble)
        .With(new ShieldVfx
        {
            Renderer = bubble, ShowTween = new(Material.AlphaName, 0f, 1f, 0.2f), HideTween = new(Material.AlphaName, 1f, 0f, 0.2f),
        }));

    /// <summary>
    /// The target dies at 2 seconds, so a strategy with two limits ends at the earlier: 0.5 against
    /// 2 gives 0.5, and 9 against 2 gives 2.
    /// </summary>
    [Theory]
    [InlineData("duration", 0.5f, false)]
    [InlineData("particles", 1f, false)]
    [InlineData("duration or target", 0.5f, true)]
    [InlineData("long duration or target", 2f, true)]
    [InlineData("particles or target", 1f, true)]
    [InlineData("target", 2f, true)]
    [InlineData("target, in place", 2f, false)]
    public void AStrategyEndsItsEffectOnceAndOnTime(string kind, float lifetime, bool follows)
    {
        using var game = new TestEngine();
        var target = game.Spawn(new SceneObject()).Transform;
        IDespawnStrategy strategy = kind switch
        {
            "duration" => new DespawnAfterDuration(0.5f, default, Quaternion.Identity),
            "particles" => new DespawnAfterParticles(default, Quaternion.Identity),
            "duration or target" => new DespawnAfterDurationOrTargetDeath(target, 0.5f),
            "long duration or target" => new DespawnAfterDurationOrTargetDeath(target, 9f),
            "particles or target" => new DespawnAfterParticlesOrTargetDeath(target),
            _ => new DespawnWithTargetDeath(target, reposition: kind == "target"),
        };
        List<float> ends = [];
        strategy.OnDespawned += () => ends.Add(Time.Now);
        var effect = Puff.Pool();
        effect.Init(strategy);

        // The target moves after Init, so an effect that merely copied its position at the start
        // would still be at zero.
        target.Position = Vector3.One;
        game.StepSeconds(2f);
        target.SceneObject.SetActive(false);
        game.StepSeconds(1f);

        // Three seconds have passed by now, so a second end, for instance at the target's death
        // after the duration ran out, would be in the list too.
        Assert.Equal(lifetime, Assert.Single(ends), 0.07f);
        Assert.Equal(follows ? Vector3.One : Vector3.Zero, effect.Transform.Position);
        Assert.Same(effect, Puff.Pool());
    }

    [Fact]
    public void AShieldsUnfinishedHideDoesNotEndItsNextUse()
    {
        using var game = new TestEngine();
        var hero = game.Spawn(new SceneObject()).Transform;
        var shield = Bubble.Pool();
        shield.Init(hero);
        shield.DoHideTween();
        // The hide needs 0.2 seconds and no time has passed, so the shield goes back to the pool
        // with its tween unfinished.
        shield.Decommission();

        Bubble.Pool().Init(hero);
        shield.DoShowTween();
        // Long enough for a leftover hide to finish, which would fade the shield out and return it
        // to the pool in the middle of its second use.
        game.StepSeconds(1f);
        Assert.Equal((true, 1f), (shield.IsCommissioned, shield.Renderer.Material.Alpha));

        shield.DoHideTween();
        game.StepSeconds(0.3f);
        Assert.False(shield.IsCommissioned);
    }

    [Fact]
    public void OnlyOneTransitionPlaysAndOneCutShortByALoadBlocksNothing()
    {
        using var game = new TestGame();
        var transitions = game.Resolve<ITransitionService>();
        List<string> heard = [];

        transitions.PlayTransition(ETransitionType.Burn, () => heard.Add("cut short"));
        // Opening a scene interrupts Burn before its callback. If the service still counted it as
        // playing, Pixelate would be refused.
        game.OpenScene(TestGame.EmptyScene);
        transitions.PlayTransition(ETransitionType.Pixelate, () => heard.Add("played"));
        transitions.PlayTransition(ETransitionType.Burn, () => heard.Add("dropped"));
        game.StepSeconds(4f);

        Assert.Equal(["played"], heard);
        Assert.Empty(game.FindAll<TransitionPlayer>());
    }

    [Fact]
    public void OnlyPointsAheadOfTheCameraAndInsideItsViewAreVisible()
    {
        using var game = new TestEngine();
        var camera = game.Spawn(new Camera { Lean = 0f });
        // In order: ahead, behind, too far aside, at the camera itself, and not a number. The
        // point behind lies on the view axis and would project to the middle of the view, so its
        // depth has to be tested as well.
        Vector3[] points = [new(0f, 0f, 10f), new(0f, 0f, -10f), new(9f, 0f, 10f), Vector3.Zero, new(float.NaN, 0f, 10f)];

        Assert.Equal([1, 0, 0, 0, 0], new VisibilityService().GetVisibilityMask(points, camera.WorldToViewportMatrix));
    }
}
