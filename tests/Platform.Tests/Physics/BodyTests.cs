/*
 * Tests how bodies move, collide and crowd, with expected places worked out by hand where
 * possible. Most scenes use `Walker`, a standing capsule of radius 0.5 held at its height, whose
 * `Driver` writes a chosen velocity on every physics step. That constant rewriting matters:
 * impulses and shoves have to work in spite of it. The crowd tests check many bodies at once,
 * first for coming to rest, then for exact repeatability.
 */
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
        // Aimed straight at a wall only 0.2 thick, so that one step's travel could jump over it.
        body.AddImpulse(Vector3.Right * 200f);
        game.StepSeconds(1f);

        // The wall's near face is at 1.9, less the radius 0.5 gives 1.4; sliding on at 3 per
        // second for 2 seconds gives z 6.
        AssertNear(new Vector3(1.4f, 0f, 6f), body.Transform.Position);
    }

    [Fact]
    public void A_heavy_body_shoves_a_light_one_but_not_out_of_a_ring()
    {
        using var game = new TestEngine();
        game.Spawn(new RingCollider { InnerRadius = 5f });
        // Its own velocity is reset to zero each step, so only the shoving moves it.
        var light = Walker(game, Vector3.Right * 2f, _ => Vector3.Zero);
        Walker(game, Vector3.Zero, _ => Vector3.Right * 8f).Mass = 1000f;

        var farthest = 0f;
        // `Step` runs in the iterator, so the first reading is the starting place.
        for (var i = 0; i < 100; i++, game.Step())
            farthest = MathF.Max(farthest, light.Transform.Position.Length());

        // The ring's inner radius 5 less the body's 0.5 is 4.5; the range allows a slight overlap.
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

        // 50 over mass 2 is 25 per second, and one step of 0.02 seconds makes 0.5. Acting on all
        // five steps it would reach 2.5; the upward half is lost to `FreezeY`.
        AssertNear(Vector3.Right * 0.5f, body.Transform.Position);
    }

    [Fact]
    public void A_thrown_body_follows_its_parabola()
    {
        using var game = new TestEngine();
        var body = game.Spawn(new Body { UseGravity = true, Velocity = new Vector3(3f, 9.81f, 0f) });

        game.StepSeconds(2f);

        // Rising at 9.81 against a gravity of 9.81, it is back at its starting height after 2
        // seconds. Adding gravity before each move would end about 0.2 too low, ten times the
        // tolerance, so the integration has to be finer than that.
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

        // Touching capsules stand 1 apart, so 0.85 allows some squeezing. Unhindered, each would
        // move 0.06 a step, so a mean below 0.004 means the crowd has settled though everyone
        // still pushes inward.
        Assert.True(closest > 0.85f && meanStep < 0.004f && after.Max(place => place.Length()) < 12f, $"closest {closest}, mean step {meanStep}");
    }

    /// <summary>
    /// Where a crowd ends up is fixed to the last bit by where it started: a replay, or a battle played again from the same seed, goes
    /// the same way. The figure was taken from this very scene; a change that moves it changes how play goes.
    /// </summary>
    [Fact]
    public void A_mixed_crowd_moves_exactly_as_it_always_has()
    {
        using var game = new TestEngine();
        game.Spawn(new RingCollider { InnerRadius = 14f });
        game.Spawn(new SceneObject().At(4f, 1f, 0f).With(new BoxCollider { Size = new Vector3(0.5f, 2f, 6f) }));
        var leader = game.Spawn(new SceneObject().At(0f, 0f, 8f).With(new Body { IsKinematic = true }, CapsuleCollider.Standing(0.6f, 2f))).Get<Body>();
        var crowd = new List<Body>();
        // The random draws shape the scene, so adding, removing or reordering one changes the
        // final figure.
        for (var i = 0; i < 400; i++)
        {
            // Some start on the same spot, some are heavy, some round.
            var place = i % 50 == 0 ? Vector3.Zero : (Rng.InsideUnitCircle * 12f).OnGround();
            var body = Walker(game, place, at => (leader.Transform.Position - at).Flat().Normalized() * (2f + i % 3));
            body.Mass = i % 7 == 0 ? 5f : 1f;
            if (i % 4 == 0)
                body.SceneObject.With(new SphereCollider { Radius = 0.4f, Center = Vector3.Up * 0.4f });
            crowd.Add(body);
        }

        for (var step = 0; step < 400; step++)
        {
            var (sin, cos) = MathF.SinCos(step * 0.02f);
            // The leader is kinematic and is placed by hand, circling at radius 8 for 8 radians, a
            // little over one lap.
            leader.Transform.Position = new Vector3(sin, 0f, cos) * 8f;
            crowd[step % crowd.Count].AddImpulse(new Vector3(cos, 0f, sin) * 20f);
            // 7 and 400 share no factor, so each body is reached exactly once: even steps find one
            // still active, odd steps switch one off for the rest of the run.
            crowd[step * 7 % crowd.Count].SceneObject.SetActive(step % 2 == 0);
            game.Step();
        }

        // Hashes the raw bits of each float in crowd order, so a difference in the last bit, or
        // two bodies swapped, gives another figure.
        var hash = 14695981039346656037UL;
        foreach (var value in crowd.SelectMany(body => (float[])[body.Transform.Position.X, body.Transform.Position.Z, body.Velocity.X]))
            hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211UL;
        Assert.Equal(7587867342125787631UL, hash);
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
            // Frames of 1/60 second do not line up with physics steps of 0.02. Undrawn in between,
            // the body would jump 0.12 on some frames and 0 on others instead of 0.1 on each.
            game.Engine.Step(1f / 60f);
            Assert.Equal(0.1f, body.Transform.DrawPosition.X - last, 1e-3f);
        }

        body.StartRoutine(Teleport());
        game.Step();
        // Blending from the old place to the new would show the body somewhere short of 40; the
        // tolerance covers its own motion of 0.12 a step.
        Assert.Equal(40f, body.Transform.DrawPosition.X, 0.15f);

        IEnumerator<Wait?> Teleport()
        {
            yield return Wait.PhysicsStep;
            body.Transform.Position = Vector3.Right * 40f;
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"at {actual}");

    /// <summary>
    /// The body moves under the driver, so `velocityAt` receives the current position and can steer
    /// by it.
    /// </summary>
    private static Body Walker(TestEngine game, Vector3 place, Func<Vector3, Vector3> velocityAt) =>
        game.Spawn(new SceneObject().At(place).With(new Body { FreezeY = true }, CapsuleCollider.Standing(0.5f, 2f), new Driver(velocityAt)))
            .Get<Body>();

    private sealed class Driver(Func<Vector3, Vector3> velocityAt) : Component
    {
        protected override void OnPhysicsStep() => SceneObject.Get<Body>().Velocity = velocityAt(Transform.Position);
    }
}
