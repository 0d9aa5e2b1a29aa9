namespace Fivefold.Platform.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_body_slides_along_a_thin_wall_and_no_knock_sends_it_through()
    {
        using var game = new TestEngine();
        game.Spawn(new SceneObject().At(2f, 1f, 0f).With(new BoxCollider { Size = new Vector3(0.2f, 2f, 50f) }));
        var body = Walker(game, Vector3.Zero, _ => new Vector3(4f, 0f, 3f));

        game.StepSeconds(1f);
        body.AddImpulse(Vector3.Right * 200f);
        game.StepSeconds(1f);

        AssertNear(new Vector3(1.4f, 0f, 6f), body.Transform.Position);
    }

    [Fact]
    public void A_heavy_body_shoves_a_light_one_but_not_out_of_a_ring()
    {
        using var game = new TestEngine();
        game.Spawn(new RingCollider { InnerRadius = 5f });
        var light = Walker(game, Vector3.Right * 2f, _ => Vector3.Zero);
        Walker(game, Vector3.Zero, _ => Vector3.Right * 8f).Mass = 1000f;

        var farthest = 0f;
        for (var i = 0; i < 100; i++, game.Step())
            farthest = MathF.Max(farthest, light.Transform.Position.Length());

        Assert.InRange(farthest, 4.4f, 4.55f);
    }

    [Fact]
    public void An_impulse_survives_the_velocity_written_after_it_and_acts_once()
    {
        using var game = new TestEngine();
        var body = Walker(game, Vector3.Zero, _ => Vector3.Zero);
        body.Mass = 2f;

        body.AddImpulse(new Vector3(50f, 50f, 0f));
        game.Step(5);

        AssertNear(Vector3.Right * 0.5f, body.Transform.Position);
    }

    [Fact]
    public void A_thrown_body_follows_its_parabola()
    {
        using var game = new TestEngine();
        var body = game.Spawn(new Body { UseGravity = true, Velocity = new Vector3(3f, 9.81f, 0f) });

        game.StepSeconds(2f);

        AssertNear(Vector3.Right * 6f, body.Transform.Position);
    }

    [Theory]
    [InlineData(25f)]
    [InlineData(0f)]
    public void Three_hundred_chasers_come_to_rest_as_a_crowd(float startRadius)
    {
        using var game = new TestEngine();
        var crowd = Enumerable.Range(0, 300)
            .Select(_ => Walker(game, (Rng.InsideUnitCircle * startRadius).OnGround(), place => -place.Normalized() * 3f).Transform)
            .ToList();
        game.StepSeconds(12f);

        var before = crowd.ConvertAll(one => one.Position);
        game.Step();
        var after = crowd.ConvertAll(one => one.Position);
        var closest = after.SelectMany((a, i) => after.Skip(i + 1).Select(b => Vector3.Distance(a, b))).Min();
        var meanStep = before.Zip(after, Vector3.Distance).Average();

        Assert.True(closest > 0.85f && meanStep < 0.004f && after.Max(place => place.Length()) < 12f, $"closest {closest}, mean step {meanStep}");
    }

    [Fact]
    public void A_body_is_drawn_gliding_between_steps_and_a_teleport_does_not_smear()
    {
        using var game = new TestEngine();
        var body = game.Spawn(new Body { Velocity = Vector3.Right * 6f });
        game.Step(2);

        for (var frame = 0; frame < 20; frame++)
        {
            var last = body.Transform.DrawPosition.X;
            game.Engine.Step(1f / 60f);
            Assert.Equal(0.1f, body.Transform.DrawPosition.X - last, 1e-3f);
        }

        body.StartRoutine(Teleport());
        game.Step();
        Assert.Equal(40f, body.Transform.DrawPosition.X, 0.15f);

        IEnumerator<Wait?> Teleport()
        {
            yield return Wait.PhysicsStep;
            body.Transform.Position = Vector3.Right * 40f;
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"at {actual}");

    private static Body Walker(TestEngine game, Vector3 place, Func<Vector3, Vector3> velocityAt) =>
        game.Spawn(new SceneObject().At(place).With(new Body { FreezeY = true }, CapsuleCollider.Standing(0.5f, 2f), new Driver(velocityAt)))
            .Get<Body>();

    private sealed class Driver(Func<Vector3, Vector3> velocityAt) : Component
    {
        protected override void OnPhysicsStep() => SceneObject.Get<Body>().Velocity = velocityAt(Transform.Position);
    }
}
