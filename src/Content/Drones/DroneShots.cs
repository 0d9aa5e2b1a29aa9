/*
 * Holds the models and templates of the drone's flying shots: boomerang, rocket, drill and spike
 * ball, with the effects for the rocket's blast and the ball's bounce. Each projectile starts from
 * Shot, which sets the layer, trigger and body, then adds its own behaviour with that body and
 * hangs the visuals beneath as children. Spin is applied to the model child alone, so the collider
 * and trails do not turn with it. Models point along positive z, and trails and exhaust sit behind
 * at negative z.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Game.Skills.Drones.Shots;
using static Fivefold.Content.Drones.DronePalette;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Drones;

/// <summary>What the drone launches, each in the colours of its icon.</summary>
public static class DroneShots
{
    private static readonly Color Lilac = Color.Hex(0xB88CFF);

    private static readonly Model BoomerangModel = new(m =>
    {
        m.Symmetric = true;
        // One arm is built and Symmetric mirrors it. The group turns by 132 degrees about the
        // elbow at z 0.42, so the arm sweeps backwards and the elbow leads. Its end lands near x
        // 0.8, z -0.3, or about 1 and -0.37 after the template scales the model by 1.25, which is
        // where the two trails are attached.
        m.Group(V(0f, 0f, 0.42f), () =>
        {
            m.Box(V(0f, 0f, 0.5f), V(0.38f, 0.16f, 1.15f), Orange, bevel: 0.07f);
            m.Box(V(0f, 0f, 0.72f), V(0.4f, 0.18f, 0.1f), Shell);
        }, turn: V(0f, 132f, 0f));
        m.Post(V(0f, -0.09f, 0.42f), 0.18f, 0.28f, Orange, 10);
        m.Post(V(0f, 0.05f, 0.42f), 0.08f, 0.14f, Lamp);
    });

    private static readonly Model RocketModel = new(m =>
    {
        m.Rod(V(0f, 0f, -0.5f), V(0f, 0f, 0.3f), 0.18f, 0.25f, Shell, 8);
        m.Rod(V(0f, 0f, 0.3f), V(0f, 0f, 0.8f), 0.25f, 0.02f, Red, 8);
        m.Ball(V(0f, 0.2f, 0.05f), 0.1f, Lamp);
        m.Box(V(0f, 0.26f, -0.42f), V(0.06f, 0.3f, 0.32f), Red);
        // Set only now because the hull, nose, lamp and upright fin lie on the centre line. The
        // side fin below is the one part that needs a copy.
        m.Symmetric = true;
        m.Prism(V(0.15f, -0.03f, -0.4f), [new(0f, -0.08f), new(0f, 0.34f), new(0.3f, 0f), new(0.3f, -0.24f)], 0.06f, Red);
    });

    private static readonly Model DrillModel = new(m =>
    {
        m.Rod(V(0f, 0f, -0.75f), V(0f, 0f, -0.4f), 0.22f, 0.32f, Palette.Dark, 8);
        m.Rod(V(0f, 0f, -0.42f), V(0f, 0f, -0.14f), 0.48f, 0.48f, Palette.Gold, 8);
        m.Faceted = true;
        m.Rod(V(0f, 0f, -0.14f), V(0f, 0f, 1.05f), 0.4f, 0.01f, Shell.Shaded(0.92f), 8);
        // The hoops shrink with the cone: radii 0.35, 0.26 and 0.17 at z 0.06, 0.33 and 0.6, each
        // about 0.015 wider than the cone there, so that they stand out from it. The tilt of 72
        // degrees, short of a right angle, makes them look like a thread. Changing the cone means
        // changing these steps too.
        for (var turn = 0; turn < 3; turn++)
            m.Hoop(V(0f, 0f, 0.06f + turn * 0.27f), 0.35f - turn * 0.09f, 0.05f, Palette.Steel.Shaded(0.75f), 8, turn: V(72f, 0f, 0f));
    });

    private static readonly Model SpikeBallModel = new(m =>
    {
        m.Ball(default, 0.52f, 0xA860FF, 12);
        // Six spikes go round the middle, four slant up and four slant down, 14 in all. The offset
        // of 45 degrees sets the upper four between the lower four.
        foreach (var (height, count, offset) in new[] { (0f, 6, 0f), (1f, 4, 45f), (-1f, 4, 0f) })
        {
            // A height of 1 gives the direction (0, 1.3, 1), about 52 degrees up. Normalizing it
            // makes every spike start at 0.45, inside the ball's radius of 0.52, and end at 0.92,
            // whatever its slant.
            var outwards = V(0f, height * 1.3f, 1f).Normalized();
            m.Radially(default, count, () => m.Rod(outwards * 0.45f, outwards * 0.92f, 0.16f, 0.01f, Shell), offset);
        }
    });

    public static readonly Template<BoomerangProjectile> Boomerang = new("Drones/Boomerang", () =>
        // Tall, so that it still reaches the enemies as it climbs back to the drone.
        Shot(new CapsuleCollider { Radius = 0.85f, Height = 3.4f, IsTrigger = true }, out var body)
            .With(new BoomerangProjectile { Body = body })
            .WithChildren(
                Lit(BoomerangModel).Scaled(1.25f),
                Fx.Trail(Cyan.WithAlpha(0.8f), 0.22f, 0.12f).At(1f, 0f, -0.4f),
                Fx.Trail(Cyan.WithAlpha(0.8f), 0.22f, 0.12f).At(-1f, 0f, -0.4f)));

    /// <summary>
    /// The glow, tracer and exhaust sit one behind the other from z -0.6 to -1.2, all clear of the
    /// hull, which ends at -0.5.
    /// </summary>
    public static readonly Template<RocketProjectile> Rocket = new("Drones/Rocket", () =>
        Shot(new SphereCollider { Radius = 0.8f, IsTrigger = true }, out var body)
            .With(new RocketProjectile { Body = body })
            .WithChildren(
                Lit(RocketModel),
                Fx.Glow(Palette.Fire, 1.4f).At(0f, 0f, -0.6f),
                Fx.Tracer(Palette.Fire, 1.1f, 0.45f).At(0f, 0f, -0.95f),
                Fx.Exhaust(Shell.Color, 0.45f).At(0f, 0f, -1.2f)));

    public static readonly Template<SimpleVfx> RocketBlast = new("Drones/RocketBlast", () =>
    {
        var rocket = DroneKit.Record<RocketDroneSkillData>("rocket");
        // The explosion is lowered by the same YOffset that the record holds for the rocket, while
        // the debris stays at the height of the effect itself. With an offset of 1, the fire is
        // centred 1 below the debris.
        return Fx.Effect(Fx.Explosion(Palette.Fire, rocket.ExplosionRadius).At(0f, -rocket.YOffset, 0f), Fx.Debris(Shell.Color, 0.2f, 4));
    });

    /// <summary>
    /// The model spins about its forward axis, as a drill bores. The looping sparks come from z 1,
    /// just short of the tip at 1.05.
    /// </summary>
    public static readonly Template<DrillShotProjectile> Drill = new("Drones/Drill", () =>
        Shot(new SphereCollider { Radius = 0.6f, IsTrigger = true }, out var body)
            .With(new DrillShotProjectile { Body = body })
            .WithChildren(
                Lit(DrillModel).Spinning(1100f, Vector3.Forward),
                Fx.Trail(Treasure, 0.55f, 0.22f).At(0f, 0f, -0.75f),
                Fx.Piece(new()
                {
                    IsLooping = true, Rate = 30f, Lifetime = (0.12f, 0.22f), Speed = (3f, 6f), Size = 0.13f, Shape = Shape.Tracer,
                    Facing = ParticleFacing.Motion, Stretch = 0.08f, StartColor = Treasure, Core = 0.6f,
                }).At(0f, 0f, 1f)));

    /// <summary>
    /// Spinning about the right-hand axis makes the ball tumble along its path, and the trail stays
    /// behind it because only the model turns.
    /// </summary>
    public static readonly Template<DukanProjectile> SpikeBall = new("Drones/SpikeBall", () =>
        Shot(new SphereCollider { Radius = 0.9f, IsTrigger = true }, out var body)
            .With(new DukanProjectile { Body = body })
            .WithChildren(Lit(SpikeBallModel).Spinning(600f, Vector3.Right), Fx.Trail(Lilac.WithAlpha(0.6f), 0.9f, 0.3f).At(0f, 0f, -0.6f)));

    public static readonly Template<SimpleVfx> SpikeBallBounce = new("Drones/SpikeBallBounce", () =>
        Fx.Effect(Fx.Flash(Lilac, 2.2f, 0.18f), Fx.Sparks(Lilac, 2.2f, 10), Fx.Ring(Lilac, 1.6f, 0.3f)));

    /// <summary>
    /// The body comes back through an out parameter because each projectile component needs it in
    /// its initializer. Shot must therefore be the first call in a template's chain.
    /// </summary>
    private static SceneObject Shot(Collider trigger, out Body body) =>
        new SceneObject().OnLayer(Layers.DroneShot).With(trigger).With(new Body(), out body);

    /// <summary>
    /// The nested initializer sets Glow on the material that the renderer already has and does not
    /// replace it, so the other material settings are kept.
    /// </summary>
    private static SceneObject Lit(Model model) =>
        new SceneObject("Model").With(new MeshRenderer(model) { Shadow = 0.45f, Material = { Glow = 0.3f } });
}
