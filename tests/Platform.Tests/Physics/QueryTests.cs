/*
 * Tests the physics queries: overlaps, rays and layer masks. The first test compares the engine's
 * answers with a plain check of every collider in random scenes, built by the `Random...` helpers
 * from `Rng`; the others use small scenes with distances worked out by hand.
 */
using CsCheck;

namespace Fivefold.Platform.Tests.Physics;

public sealed class QueryTests
{
    [Fact]
    public void The_grid_finds_what_asking_every_collider_finds() => Gen.Int.Sample(seed =>
    {
        // The sampled seed drives the engine's random numbers, so a failing case can be played
        // again.
        using var game = new TestEngine(options => options with { Seed = seed });
        var colliders = Enumerable.Range(0, 80).Select(_ => game.Spawn(RandomSolid()).Get<Collider>()).ToList();
        var buffer = new Collider[colliders.Count];

        for (var round = 0; round < 30; round++)
        {
            // No step in between: queries must keep up with the transforms by themselves.
            colliders[Rng.Range(0, colliders.Count)].Transform.Position = RandomPlace();
            colliders[Rng.Range(0, colliders.Count)].SceneObject.SetActive(false);
            colliders[Rng.Range(0, colliders.Count)].SceneObject.Layer = Rng.Range(0, 3);
            // Values 1 to 7 cover every non-empty choice of the three layers in use.
            var (center, radius, mask) = (RandomPlace(), RandomSize(), new LayerMask(Rng.Range(1, 8)));
            var candidates = colliders.FindAll(collider => collider.IsRunning && mask.Contains(collider.Layer));

            // The query returns a count and fills the buffer from the start. A range on an array
            // copies, so `inSphere` survives the next query writing to the same buffer.
            var inSphere = buffer[..game.Engine.Physics.OverlapSphere(center, radius, buffer, mask)];
            var inBox = buffer[..game.Engine.Physics.OverlapBox(center, new Vector3(radius), RandomTurn(), buffer, mask)];

            // Compared as sequences, so hits must also come in the order the colliders were
            // spawned. Triggers count as hits too.
            Assert.Equal(candidates.Where(collider => Distance(collider) <= radius), inSphere);
            // A cube lies between the sphere inside it and the one around it.
            Assert.Empty(inSphere.Except(inBox));
            // The cube's half size is `radius`, so its corners lie at 1.732 times that, rounded up
            // to 1.74.
            Assert.All(inBox, collider => Assert.True(Distance(collider) <= radius * 1.74f));

            float Distance(Collider collider) => Vector3.Distance(collider.ClosestPoint(center), center);
        }
    }, iter: 40);

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(9.6f, 0f, true)]
    [InlineData(12.6f, 0f, false)]
    [InlineData(11f, 2.6f, false)]
    public void A_ring_is_solid_only_in_its_wall(float x, float y, bool isHit)
    {
        using var game = new TestEngine();
        var ring = game.Spawn(new RingCollider { InnerRadius = 10f, Thickness = 2f, Height = 4f });

        // The wall runs from 10 to 12 and the probe has radius 0.5: from 9.6 it reaches 10.1 and
        // hits, from 12.6 only 11.99 would do and it stops at 12.1. At height 2.6 it comes down to
        // 2.1, above the wall's top at 2.
        Assert.Equal(isHit ? 1 : 0, game.Engine.Physics.OverlapSphere(new Vector3(x, y, 0f), 0.5f, new Collider[1], LayerMask.All));
        // The bounds enclose the hole as well, so a bounds check alone cannot decide a hit.
        Assert.True(ring.Bounds.Contains(Vector3.Zero));
    }

    [Theory]
    [InlineData(0b111, 100f, 3.5f)]
    [InlineData(0b101, 100f, 7.5f)]
    [InlineData(0b001, 100f, 10f)]
    [InlineData(0b111, 3f, null)]
    public void A_ray_hits_the_nearest_collider_on_its_mask_and_within_reach(int mask, float reach, float? expected)
    {
        using var game = new TestEngine();
        // The ray starts inside this sphere. With only layer 0 in the mask the expected hit is the
        // ring at 10, so a collider around the start is not reported.
        game.Spawn(new SphereCollider());
        game.Spawn(new RingCollider());
        game.Spawn(new SceneObject().At(0f, 0f, 4f).OnLayer(1).With(new CapsuleCollider()));
        // The quarter turn puts the long side across the ray, so the front face is at 7.5;
        // unturned it would be at 5.
        game.Spawn(new SceneObject().At(0f, 0f, 8f).Turned(0f, 90f, 0f).OnLayer(2).With(new BoxCollider { Size = new Vector3(1f, 1f, 6f) }));

        var isHit = game.Engine.Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out var hit, reach, new LayerMask(mask));

        // Reach 3 stops short of the capsule's front at 3.5, and no hit is expected as null.
        Assert.Equal(expected, isHit ? MathF.Round(hit.Point.Z, 3) : null);
    }

    [Fact]
    public void Masks_are_read_by_layer_name()
    {
        using var game = new TestEngine();
        game.Engine.Physics.Layers = new LayerMatrix().Add(2, "Rock").Add(5, "Fish");

        // The names stand in the opposite order to their layers, which must not matter to the
        // mask.
        Assert.Equal(LayerMask.Of(2, 5), game.Engine.Assets.Parse<LayerMask>("""["Fish", "Rock"]""", "x"));
        // An unknown name fails, and the message lists the names that exist.
        Assert.Contains("Rock, Fish", Assert.Throws<AssetException>(() => game.Engine.Assets.Parse<LayerMask>("""["Fsh"]""", "x")).Message);
    }

    private static SceneObject RandomSolid() => new SceneObject().At(RandomPlace()).OnLayer(Rng.Range(0, 3))
        .Turned(Rng.Range(0f, 360f), Rng.Range(0f, 360f), 0f).Scaled(RandomSize())
        .With(Rng.Range(0, 4) switch
        {
            0 => new SphereCollider { IsTrigger = true },
            1 => new CapsuleCollider { Center = Vector3.Up },
            2 => new BoxCollider { Size = new Vector3(0.3f, 1f, 2f) },
            _ => new RingCollider { InnerRadius = 1f, Thickness = 0.2f },
        });

    // Half of the places are a whole grid further on, where the cells wrap round.
    private static Vector3 RandomPlace() => Rng.InsideUnitSphere * new Vector3(15f, 3f, 15f) + Vector3.Right * 192f * Rng.Range(0, 2);

    /// <summary>
    /// Runs from 0.2 to 20, and squaring the exponent favours small sizes: a draw of 0.5 gives
    /// about 0.63.
    /// </summary>
    private static float RandomSize() => 0.2f * MathF.Pow(100f, Rng.Value * Rng.Value);

    private static Quaternion RandomTurn() => Quaternion.Euler(0f, Rng.Range(0f, 360f), 0f);
}
