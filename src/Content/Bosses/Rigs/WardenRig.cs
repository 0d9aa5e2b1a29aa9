/*
 * Builds the skeleton, mesh and clips of a hovering boss with a dish for a head and four ice
 * lances, and bundles them in the static Rig that BossRig.Build turns into a scene figure. Build
 * draws the body, places the tilted Head on the dish bone and adds two pairs of lances, with
 * Crystal shaping the ice throughout. Animate adds dish and lance motion to the clips common to
 * all bosses, mostly with the same keys for both pairs.
 */
using Fivefold.Content.Enemies.Rigs;
using Fivefold.Content.Models;
using static Fivefold.Content.Bosses.Rigs.BossRig;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Bosses.Rigs;

/// <summary>A snow-capped dish with an eye for a feed horn, hovering between four lances of ice.</summary>
public static class WardenRig
{
    public static readonly Paint Ice = 0xA8E6FF;

    /// <summary>
    /// The shell, rim, struts, crystals and ribs are all measured from this, so the dish can be
    /// resized here; the smaller radii in Head are fixed numbers.
    /// </summary>
    private const float DishRadius = 1.85f;

    private static readonly Paint Snow = 0xF0F4FF;
    private static readonly Paint Frame = 0xC4CCF0;
    private static readonly Paint Navy = 0x39428C;
    private static readonly Paint Violet = 0x8A52E0;
    private static readonly Paint Frost = Paint.Glow(0x5BF0FF);

    /// <summary>
    /// Both the bone's pivot and the origin of the head's group, so the dish turns about the point
    /// it was modelled around.
    /// </summary>
    private static readonly Vector3 Dish = V(0f, 3.7f, 0.1f);
    private static readonly Vector3 OuterGrip = V(2.85f, 3.3f, -0.1f);
    private static readonly Vector3 InnerGrip = V(1.95f, 2.3f, 1f);

    /// <summary>
    /// Everything hangs from the body, directly or not, since nothing stands on the ground: moving
    /// the body carries the whole figure.
    /// </summary>
    private static readonly Skeleton Skeleton = new(
    [
        new("body", V(0f, 2.4f, 0f)), new("dish", Dish, "body"), .. Pair("outer", OuterGrip, "body"), .. Pair("inner", InnerGrip, "body"),
    ]);

    /// <summary>
    /// Reads Skeleton at once, so it must stay below it. The lamps follow bones, but the
    /// downdraught follows none and is not shaken by the body's motion.
    /// </summary>
    public static readonly BossRig Rig = new(Skeleton, new Model(Skeleton, Build), Animate(), () =>
        [Lamp("dish", Dish + V(0f, 0.5f, 1.1f), Frost.Color, 2.2f), Lamp("body", V(0f, 0.6f, 0.3f), Frost.Color, 2.6f), Downdraught()]);

    private static void Build(MeshBuilder m)
    {
        m.Symmetric = true;
        m.On("body");
        m.Box(V(0f, 1.8f, 0.2f), V(1.1f, 1.2f, 1.1f), Navy, 0.12f, taper: 1.6f);
        m.Box(V(0f, 1.7f, 0.9f), V(0.6f, 0.75f, 0.14f), Snow, 0.04f, V(14f, 0f, 0f), taper: 1.5f);
        m.Box(V(0f, 1.72f, 1f), V(0.28f, 0.28f, 0.08f), Frost, turn: V(14f, 0f, 45f));
        m.Box(V(1.15f, 2.1f, 0.2f), V(0.9f, 0.7f, 1f), Frame, 0.14f, V(0f, 0f, 35f));
        m.Box(V(0f, 2.9f, -0.75f), V(1.2f, 1.5f, 0.9f), Navy, 0.18f, V(-15f, 0f, 0f));
        // Each strip is 0.3 higher and 0.08 further back than the last, which follows the 15
        // degree lean of the block behind it.
        for (var i = 0; i < 3; i++)
            m.Box(V(0f, 2.5f + i * 0.3f, -1.12f - i * 0.08f), V(0.7f, 0.12f, 0.08f), Frost);
        Crystal(m, V(0f, 1.25f, 0.2f), V(0f, 0.1f, 0.2f), 0.42f);

        m.On("dish");
        // The turn of 66 degrees points the head's y axis forward and 24 degrees up, and brings
        // its -z side to the top.
        m.Group(Dish, () => Head(m), turn: V(66f, 0f, 0f));
        Lance(m, "outer", OuterGrip, length: 2.6f);
        Lance(m, "inner", InnerGrip, length: 2f);
    }

    // Built lying on its back: y is where it looks, and -z its top.
    private static void Head(MeshBuilder m)
    {
        // Each point is a radius and a height. This profile is the back of the dish, the next one
        // its hollow front; they meet at the rim, where the snowy hoop covers the seam.
        m.Lathe(default, [new(0f, -0.7f), new(0.8f, -0.6f), new(1.5f, -0.15f), new(DishRadius, 0.35f)], Frame, 18);
        m.Lathe(default, [new(DishRadius, 0.35f), new(1.25f, 0f), new(0f, -0.15f)], 0x6F7CCC, 18);
        m.Hoop(V(0f, 0.38f, 0f), DishRadius, 0.17f, Snow, 18);
        m.Post(V(0f, -0.1f, 0f), 0.6f, 0.8f, Navy, 12, topRadius: 0.68f);
        m.Ball(V(0f, 0.5f, 0f), V(0.52f, 0.25f, 0.52f), Paint.Glow(0x22C4F0), 12);
        m.Ball(V(0f, 0.7f, 0.04f), V(0.11f, 0.1f, 0.32f), Paint.Glow(0xFFFFFF), 6);
        m.Box(V(0.5f, 0.72f, -0.52f), V(1.15f, 0.22f, 0.34f), Violet, 0.06f, V(0f, 22f, 0f));
        foreach (var degrees in new[] { 0f, 62f })
            m.Rod(Around(degrees, 0.6f, 0.35f), Around(degrees, DishRadius - 0.1f, 0.35f), 0.11f, 0.08f, Navy, 4);
        // Works from the top at 180 degrees down the side to 147 and 114; mirrored, that makes
        // five crystals. They shorten from 1.15 to 0.9 and 0.65. The snow cones point along +z,
        // which hangs down once the head is tilted.
        for (var i = 0; i < 3; i++)
        {
            var degrees = 180f - i * 33f;
            Crystal(m, Around(degrees, DishRadius, 0.25f), Around(degrees, DishRadius + 1.15f - i * 0.25f, 0.25f), 0.27f);
            m.Ball(Around(degrees - 8f, DishRadius - 0.16f, 0.48f), V(0.56f, 0.2f, 0.32f), Snow, turn: V(0f, degrees - 8f, 0f));
            m.Rod(Around(degrees - 12f, 1.6f, 0.52f), Around(degrees - 12f, 1.6f, 0.52f) + V(0f, 0f, 0.55f), 0.17f, 0f, Snow, 4);
        }

        // Seen from behind, the dish is ribbed.
        m.Post(V(0f, -0.95f, 0f), 0.4f, 0.6f, Violet, 10, topRadius: 0.85f);
        m.Ball(V(0f, -0.95f, 0f), V(0.34f, 0.12f, 0.34f), Frost);
        // Ribs at 180, 135, 90 and 45 degrees, seven with their mirror images. The limit of 40
        // leaves the lowest spot bare.
        for (var degrees = 180f; degrees > 40f; degrees -= 45f)
            m.Rod(Around(degrees, 0.7f, -0.72f), Around(degrees, DishRadius - 0.1f, 0f), 0.14f, 0.1f, Navy, 4);

        m.Outlined = false;
        m.Hoop(V(0f, 0.03f, 0f), 1.25f, 0.035f, Navy, 18);
    }

    /// <summary>
    /// The long crystal ends "length" below the grip and 0.2 further out, which leaves the outer
    /// tips 0.7 above the ground and the inner ones 0.3.
    /// </summary>
    private static void Lance(MeshBuilder m, string pair, Vector3 grip, float length)
    {
        m.On(pair + "R", twin: pair + "L");
        m.Box(grip, V(0.72f, 0.5f, 0.66f), Violet, 0.12f);
        m.Box(grip, V(0.36f, 0.12f, 0.7f), Frost);
        Crystal(m, grip + V(0f, 0.2f, 0f), grip + V(0f, 0.95f, 0f), 0.22f);
        Crystal(m, grip - V(0f, 0.2f, 0f), grip + V(0.2f, -length, 0f), 0.38f);
    }

    /// <summary>Widest a quarter of the way to its tip.</summary>
    public static void Crystal(MeshBuilder m, Vector3 foot, Vector3 tip, float radius)
    {
        var waist = Vector3.Lerp(foot, tip, 0.25f);
        // Faceting is a setting of the builder and ends up off here whatever it was before, so a
        // caller that wants it on must set it again after this call.
        m.Faceted = true;
        m.Rod(foot, waist, radius * 0.6f, radius, Ice.Shaded(1.15f), 5);
        m.Rod(waist, tip, radius, 0f, Ice, 5);
        m.Faceted = false;
    }

    /// <summary>
    /// A new ring comes every 0.625 seconds and lives for 1.1, so they overlap. Each grows from a
    /// fifth of its size, 0.84, to the full 4.2.
    /// </summary>
    private static SceneObject Downdraught() => new SceneObject("Downdraught").With(new ParticleSystem
    {
        IsLooping = true, Rate = 1.6f, IsLocal = true, Lifetime = 1.1f, Size = 4.2f, Shape = Shape.Shockwave, Facing = ParticleFacing.Ground,
        StartColor = Frost.Color, Color = Color.White.WithAlpha(0.55f), SizeOverLife = new((0f, 0.2f), (1f, 1f)), ColorOverLife = Gradient.FadeInOut,
    });

    private static BossClips Animate()
    {
        var clips = BossClips.Falling(dip: 0.7f);
        clips.Idle.Bob("body", y: 0.12f).Swing("dish", yaw: 7f, phase: 0.25f);
        clips.Run.Hold("body", pitch: 7f).RotatePair("outer", (0f, 22f, 0f, 0f)).RotatePair("inner", (0f, 18f, 0f, 0f));
        // The lances bob one by one because each needs its own phase; a quarter of a cycle between
        // them keeps them from rising together.
        foreach (var clip in new[] { clips.Idle, clips.Run })
            clip.Bob("outerR", y: 0.2f, phase: 0.2f).Bob("outerL", y: 0.2f, phase: 0.45f).Bob("innerR", y: 0.15f, phase: 0.7f)
                .Bob("innerL", y: 0.15f);

        foreach (var pair in new[] { "outer", "inner" })
        {
            clips.Dash.RotatePair(pair, (0f, -95f, -8f, 0f));
            clips.FallDown.RotatePair(pair, (0f, 0f, 0f, -18f));
            // Starts in the pose that FallDown holds, a roll of -18, so the landing takes over
            // without a jump and then flings the lances out.
            clips.Spawn.RotatePair(pair, (0f, 0f, 0f, -18f), (0.25f, 0f, 0f, 70f), (0.6f, 0f, 0f, 60f), (1f, 0f, 0f, 0f));
            // Ends pitched at -70, well on the way to the -95 that Dash holds.
            clips.Charge.RotatePair(pair, (0f, 0f, 0f, 0f), (0.25f, 0f, 0f, 115f), (0.7f, 0f, 0f, 105f), (1f, -70f, 0f, 0f));
            clips.Projectile.RotatePair(pair, (0f, 0f, 0f, 0f), (0.35f, -85f, -14f, 0f), (0.85f, -85f, -14f, 0f), (1f, 0f, 0f, 0f));
            clips.Death.RotatePair(pair, (0f, 0f, 0f, 0f), (0.3f, -30f, 0f, 120f), (0.85f, 20f, 0f, 70f));
            // The lances rise by 1.8 and drop to 0.6 below their rest at 0.625, the moment of
            // SlamSeconds. With the body's own dip of 0.35 that takes the tips into the ground.
            foreach (var lance in new[] { pair + "R", pair + "L" })
                clips.Attack.Move(lance, (0f, 0f, 0f, 0f), (0.55f, 0f, 1.8f, 0f), (0.625f, 0f, -0.6f, 0f), (1f, 0f, 0f, 0f));
        }
        // The zero key at 0.2 keeps the dish level at first. It has fully drooped by 0.85, when
        // the body is down, and the wreck keeps that pose.
        clips.Death.Rotate("dish", (0.2f, 0f, 0f, 0f), (0.85f, 10f, 0f, 50f));
        return clips;
    }
}
