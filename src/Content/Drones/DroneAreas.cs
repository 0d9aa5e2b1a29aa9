/*
 * Holds the models and templates for the fire bottle, mine, static field and orbiting saws, with
 * their blasts and areas. Sizes and lifetimes mostly come from the skill records, read inside the
 * template factories, so a change of balance carries over to the visuals. Two scales are in play:
 * parts within InMetres cancel a scaling by the radius that the game applies to the whole object,
 * while the mine's blast and the static field are built directly in metres. PopUp adds the
 * springing entrance on top of either.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Game.Skills.Drones.Areas;
using static Fivefold.Content.Drones.DroneKit;
using static Fivefold.Content.Drones.DronePalette;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Drones;

/// <summary>What the drone leaves on the ground and round the squad.</summary>
public static class DroneAreas
{
    private const int SawCount = 3;

    /// <summary>Low flames, so that the player still sees who stands in them.</summary>
    private const float FlameScale = 0.65f;

    private static readonly Color Glass = Color.Hex(0x6FE8C8);

    private static readonly Model BottleModel = new(m =>
    {
        // The glowing fuel is a post from -0.45 up to -0.09, exactly where the glass shoulder
        // begins. Move one and the other has to follow.
        m.Post(V(0f, -0.45f, 0f), 0.36f, 0.24f, Paint.Glow(Orange));
        m.Lathe(V(0f, -0.09f, 0f), [new(0.24f, 0f), new(0.24f, 0.16f), new(0.09f, 0.36f), new(0.09f, 0.56f)], Glass, 8);
        m.Box(V(0f, 0.52f, 0f), V(0.2f, 0.22f, 0.2f), Shell, turn: V(0f, 0f, 15f));
    });

    private static readonly Model MineModel = new(m =>
    {
        m.Post(default, 0.2f, 0.5f, Palette.Gold, 12);
        m.Radially(default, 6, () => m.Box(V(0f, 0.11f, 0.44f), V(0.2f, 0.21f, 0.14f), Palette.Dark));
        m.Post(V(0f, 0.2f, 0f), 0.1f, 0.4f, Shell, 12, topRadius: 0.3f);
        m.Ball(V(0f, 0.32f, 0f), 0.17f, Paint.Glow(Red));
    });

    private static readonly Model CoilModel = new(m =>
    {
        m.Post(default, 0.18f, 0.4f, Blue, 6, topRadius: 0.28f);
        m.Post(default, 0.9f, 0.08f, Palette.Steel);
        m.Hoop(V(0f, 0.4f, 0f), 0.24f, 0.06f, Palette.Gold, 8);
        m.Hoop(V(0f, 0.64f, 0f), 0.18f, 0.06f, Palette.Gold, 8);
        m.Ball(V(0f, 1f, 0f), 0.2f, Paint.Glow(Palette.Electricity));
    });

    private static readonly Model SawModel = new(m =>
    {
        // Nine teeth, 40 degrees apart. Each climbs from a root at radius 0.5 to a tip at 0.76
        // over 36 degrees and drops to the next root within 4, which gives the slanted edge of a
        // saw instead of a star.
        var teeth = Enumerable.Range(0, 9).SelectMany(i => new[] { Around(i * 40f, 0.5f).XZ(), Around(i * 40f + 36f, 0.76f).XZ() });
        m.Prism(default, [.. teeth], 0.1f, Shell);
        m.Post(V(0f, 0.05f, 0f), 0.1f, 0.32f, Blue, 10);
        m.Post(V(0f, 0.1f, 0f), 0.1f, 0.15f, Paint.Glow(Orange));
    });

    /// <summary>
    /// Drawn with an outer radius of exactly 1, so that an object scaled by the skill's radius
    /// shows the true reach. The inner ring fades in towards its rim and meets the bright edge at
    /// 0.98.
    /// </summary>
    private static readonly Model GuardField = new(m =>
    {
        m.Ring(default, 0.72f, 0.98f, Cyan.WithAlpha(0f), 48, rim: Cyan.WithAlpha(0.25f));
        m.Ring(default, 0.98f, 1f, Cyan.WithAlpha(0.7f), 48);
    });

    public static readonly Template<MolotovProjectile> Bottle = new("Drones/Bottle", () => new SceneObject()
        .With(new MolotovProjectile())
        .WithChildren(
            Show(BottleModel).Spinning(620f, Vector3.Forward)
                .WithChildren(Fx.Group(Fx.Glow(Palette.Fire, 1.2f), Fx.Exhaust(Palette.Fire, 0.32f, isGlowing: true)).At(0f, 0.7f, 0f))));

    public static readonly Template<MolotovFireArea> FireArea = new("Drones/FireArea", () =>
    {
        var molotov = Record<MolotovDroneSkillData>("molotov");
        var radius = molotov.DamageRadius;
        // InMetres shrinks the parts by 1 / radius to undo the scaling by the game: at radius 4
        // they are scaled by 0.25 and come out at their own size. The radius in the record must
        // therefore not be zero.
        return new SceneObject().With(new MolotovFireArea()).WithChildren(InMetres(
            radius,
            Fx.Scorch(radius * 1.1f, molotov.Lifetime),
            Fx.Ring(Palette.Fire, radius),
            Fx.Flash(Palette.Fire, 2f),
            Fx.Debris(Glass, 0.16f),
            Fx.Flames(Palette.Fire, radius * 0.9f / FlameScale, molotov.Lifetime - 0.5f).Scaled(FlameScale)));
    });

    /// <summary>
    /// The two ground marks stay outside PopUp because MineBehaviour is handed their transforms,
    /// and the pop animation would otherwise scale them as well. Only the model and its glow spring
    /// up, and with a null lifetime they do not shrink away again. The collider gets no radius
    /// here.
    /// </summary>
    public static readonly Template<MineBehaviour> Mine = new("Drones/Mine", () => new SceneObject()
        .OnLayer(Layers.DroneShot)
        .WithChildren(
            new SceneObject("Reach").With(new GroundDecal { Color = Treasure.WithAlpha(0.35f) }).As(out var reach),
            new SceneObject("Countdown").With(new GroundDecal { Shape = Shape.Disc, Color = Treasure.WithAlpha(0.6f) }).As(out var countdown),
            PopUp(null, Show(MineModel, 0.55f).As(out var model), Fx.Glow(Red.Color.WithAlpha(0.5f), 0.9f).At(0f, 0.4f, 0f)))
        .With(new SphereCollider { IsTrigger = true }, out var trigger)
        .With(new MineBehaviour
        {
            TriggerCollider = trigger,
            Renderer = model.Get<MeshRenderer>(),
            CircleDetect = reach.Transform,
            CircleTimer = countdown.Transform,
        }));

    /// <summary>
    /// Nothing is wrapped in InMetres, so the radii are plain metres. The ring marks the full
    /// damage radius, and the other parts are shares or multiples of it.
    /// </summary>
    public static readonly Template<SimpleVfx> MineBlast = new("Drones/MineBlast", () =>
    {
        var radius = Record<MinesDroneSkillData>("mines").DamageRadius;
        return Fx.Effect(
            Fx.Scorch(radius * 0.6f),
            Fx.Ring(Treasure, radius),
            Fx.Dust(Palette.Smoke, radius * 0.8f, 14),
            Fx.Fireball(Treasure, radius * 0.65f),
            Fx.Flash(Treasure, radius * 1.2f, 0.16f).At(0f, 0.6f, 0f),
            Fx.Sparks(Treasure, radius * 2f, 14, Emitter.Fountain(22f)),
            Fx.Debris(Palette.Dark.Color, 0.24f, 6, speed: 11f));
    });

    /// <summary>
    /// The lifetime goes to PopUp, which starts to shrink everything 0.25 seconds before the end: a
    /// field of 5 seconds begins at 4.75. The decals hang on the coil and the dome beside it, so
    /// the whole field grows and vanishes together.
    /// </summary>
    public static readonly Template<ElectricFieldTrapBehaviour> StaticField = new("Drones/StaticField", () =>
    {
        var field = Record<ElectricFieldDroneSkillData>("field");
        var radius = field.DamageRadius;
        return new SceneObject().With(new ElectricFieldTrapBehaviour()).WithChildren(PopUp(
            field.Lifetime,
            Show(CoilModel, 0.4f).With(
                new GroundDecal { Radius = radius, Color = Cyan.WithAlpha(0.8f) },
                new GroundDecal { Shape = Shape.Disc, Radius = radius, Color = Blue.Color.WithAlpha(0.25f) }),
            new SceneObject("Dome").Scaled(V(radius, radius * 0.65f, radius)).With(Fx.Bubble(Cyan.WithAlpha(0.6f))),
            Fx.Glow(Palette.Electricity, 1.6f).At(0f, 1f, 0.3f),
            Fx.Group(Enumerable.Range(0, 3).Select(i => Arc(Around(i * 120f, radius * 0.92f)))).Spinning(150f)));
    });

    public static readonly Template<SimpleVfx> OrbitGuard = new("Drones/OrbitGuard", () =>
    {
        var radius = Record<BarrierDroneSkillData>("barrier").DamageRadius;
        // Three saws stand at 0, 120 and 240 degrees, just inside the damage radius. They are
        // placed in metres and so go through InMetres below, while the field has a radius of 1 and
        // must stay outside it.
        var saws = Enumerable.Range(0, SawCount).Select(i => Saw().At(Around(i * 360f / SawCount, radius - 0.1f)));
        return Fx.Effect(PopUp(
            null,
            new SceneObject("Field").At(0f, -0.1f, 0f).With(new MeshRenderer(GuardField) { Surface = Surface.Veil }),
            InMetres(radius, Fx.Group(saws).Spinning(240f))));
    });

    /// <summary>
    /// The points are local, so the bolts turn with the spinning group that holds them. They start
    /// at a height of 1, level with the glowing ball on the coil.
    /// </summary>
    private static SceneObject Arc(Vector3 foot) => new SceneObject("Arc").With(new LineRenderer
    {
        IsLocal = true, Points = [V(0f, 1f, 0.3f), foot], Width = 0.2f, Jitter = 0.25f, Core = 0.6f, Color = Palette.Electricity,
    });

    /// <summary>
    /// The trail is a sibling of the blade and not its child. It follows the orbit without being
    /// whirled round by the blade's own spin.
    /// </summary>
    private static SceneObject Saw() => Fx.Group(Show(SawModel, 0.45f).Spinning(900f), Fx.Trail(Cyan.WithAlpha(0.7f), 0.4f, 0.35f));
}
