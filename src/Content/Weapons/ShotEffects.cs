/*
 * Defines the effect templates for muzzle flash, flight, hit and shell casing. Each shot kind
 * calls Table with functions of element and colour; Table runs through the element enum and makes
 * a template for each element and stage through Effect, which takes the colour from Palette. Wake
 * and Splash are where the element changes the shape and not just the colour. Pellet and Rocket
 * use neither, so their elements differ in colour alone.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Game.Combat.Projectiles;
using Fivefold.Game.Combat.Weapons.Data;

namespace Fivefold.Content.Weapons;

/// <summary>How shots look. The kind of gun gives the shape; the leader's element gives the colour, the wake and the splash.</summary>
public static class ShotEffects
{
    private const float BlastRadius = 2f;
    private const float LanceReach = 10f;

    /// <summary>
    /// Modelled one unit long along y, which leaves the drawn size to the particle's Size.
    /// </summary>
    private static readonly Model Casing = new(m => m.Rod(new(0f, -0.5f, 0f), new(0f, 0.5f, 0f), 0.28f, 0.28f, Palette.Gold, sides: 5));

    /// <summary>
    /// Takes no element, so unlike the tables it is a single template.
    /// </summary>
    public static readonly Template<SimpleVfx> Shell = new("Shots/Shell", () => Fx.Effect(Fx.Piece(new()
    {
        Burst = 1, Emitter = Emitter.Cone(18f), Lifetime = 0.7f, Speed = (3.5f, 5f), Gravity = 22f, Size = 0.22f, Angle = (0f, 360f),
        Spin = (500f, 900f), Model = Casing, Core = 0.4f,
    })));

    /// <summary>
    /// Without a smoke function, Table leaves FlashWorld null.
    /// </summary>
    public static readonly ProjectileElementalStaticData Bolt = Table(
        nameof(Bolt),
        flash: (_, color) => Fx.Muzzle(color, 0.95f),
        fly: (element, color) => Fx.Group(Fx.Tracer(color, 1.2f, 0.58f), Wake(element, color)),
        hit: (element, color) => Splash(element, color, 1.1f));

    public static readonly ProjectileElementalStaticData Bullet = Table(
        nameof(Bullet),
        flash: (_, color) => Fx.Muzzle(color, 1.1f),
        fly: (element, color) => Fx.Group(Fx.Tracer(color, 1.7f, 0.4f), Wake(element, color)),
        hit: (element, color) => Splash(element, color, 1f));

    // Every pellet plays its own flash and hit, so both are slight.
    public static readonly ProjectileElementalStaticData Pellet = Table(
        nameof(Pellet),
        flash: (_, color) => Fx.Group(Fx.Flash(color, 1.3f, 0.1f), Fx.Sparks(color, 1.5f, 2, Emitter.Cone(28f))),
        fly: (_, color) => Fx.Tracer(color, 0.95f, 0.4f),
        hit: (_, color) => Fx.Hit(color, 0.8f));

    /// <summary>
    /// The smoke stage here carries no smoke but a fading line, LanceReach long and straight ahead,
    /// beside a few sparks.
    /// </summary>
    public static readonly ProjectileElementalStaticData Lance = Table(
        nameof(Lance),
        flash: (_, color) => Fx.Muzzle(color, 1.6f),
        smoke: (_, color) => Fx.Group(
            Fx.FadingLine(color, 0.34f, 0.3f, Vector3.Forward * LanceReach), Fx.Sparks(color, 2.4f, 5, Emitter.Cone(10f))),
        fly: (element, color) => Fx.Group(Fx.Tracer(color, 2.6f, 0.6f), Wake(element, color)),
        hit: (element, color) => Splash(element, color, 1.4f));

    /// <summary>
    /// The smoke ignores element and colour and starts 1.5 behind the origin, while the flight is
    /// set back by 0.5. The blast is lowered by 0.8 and carries its own sound.
    /// </summary>
    public static readonly ProjectileElementalStaticData Rocket = Table(
        nameof(Rocket),
        flash: (_, color) => Fx.Muzzle(color, 1.4f),
        smoke: (_, _) => Fx.Smoke(Color.Hex(0xD8D4EC), 0.45f, 4).At(0f, 0f, -1.5f),
        fly: (_, color) => Fx.Group(Fx.Glow(color, 1.3f), Fx.Exhaust(color, 0.42f, isGlowing: true)).At(0f, 0f, -0.5f),
        hit: (_, color) => Fx.Explosion(color, BlastRadius).At(0f, -0.8f, 0f).With(new EffectSound("rocket_blast")));

    /// <summary>Light that is drawn into a sniper rifle's muzzle.</summary>
    public static readonly WeaponVfxElementalStaticData Charge = new()
    {
        ElementalVfxs = Enum.GetValues<EElementalType>().ToDictionary(element => element, element => Effect("Charge", element, (_, color) => Fx.Group(
            Fx.Glow(color, 1.7f),
            new SceneObject("Core").With(new Billboard { Shape = Shape.Blob, Size = new(0.55f), Core = 0.8f, Color = color }),
            Fx.Piece(new()
            {
                IsLooping = true, IsLocal = true, Rate = 45f, Emitter = Emitter.Ring(1.1f), Lifetime = 0.2f, Speed = -5f, Size = 0.16f,
                Shape = Shape.Tracer, Facing = ParticleFacing.Motion, Stretch = 0.06f, StartColor = color, Core = 0.6f,
            })))),
    };

    private delegate SceneObject Look(EElementalType element, Color color);

    /// <summary>
    /// Every value of EElementalType gets an entry, so a new element is included without a change
    /// here, and takes the default arms of Wake and Splash until it has its own. The kind goes into
    /// the names: Bolt with Fire gives Shots/BoltFlashFire, Shots/BoltFlightFire and
    /// Shots/BoltHitFire.
    /// </summary>
    private static ProjectileElementalStaticData Table(string kind, Look flash, Look fly, Look hit, Look? smoke = null) => new()
    {
        ElementalBullets = Enum.GetValues<EElementalType>().ToDictionary(element => element, element => new BulletVfxData
        {
            FlashLocal = Effect($"{kind}Flash", element, flash),
            FlashWorld = smoke is null ? null : Effect($"{kind}Smoke", element, smoke),
            Fly = Effect($"{kind}Flight", element, fly),
            Hit = Effect($"{kind}Hit", element, hit),
        }),
    };

    private static Template<SimpleVfx> Effect(string name, EElementalType element, Look look) =>
        new($"Shots/{name}{element}", () => Fx.Effect(look(element, Palette.Of(element))));

    /// <summary>
    /// Negative gravity lifts the flames, positive gravity pulls earth and water down, and air is
    /// pulled neither way. Electricity has no particles but one jittering line from the shot to 1.8
    /// behind it.
    /// </summary>
    private static SceneObject Wake(EElementalType element, Color color) => element switch
    {
        EElementalType.Fire => Specks(Shape.Flame, color, size: 0.5f, gravity: -14f),
        EElementalType.Air => Specks(Shape.Ring, color, size: 0.55f, gravity: 0f),
        EElementalType.Earth => Specks(Shape.Diamond, color, size: 0.3f, gravity: 14f),
        EElementalType.Water => Specks(Shape.Disc, color, size: 0.22f, gravity: 20f),
        EElementalType.Electricity => new SceneObject("Arc").With(new LineRenderer
        {
            Points = [Vector3.Zero, Vector3.Forward * -1.8f], IsLocal = true, Width = 0.2f, Jitter = 0.3f, Core = 0.7f, Color = color,
        }),
        _ => Fx.Trail(color, 0.15f, 0.08f),
    };

    /// <summary>
    /// The range is multiplied by size, so 0.5 gives 0.35 to 0.55. At 40 a second, each living at
    /// most 0.18 seconds, about seven are alive at once.
    /// </summary>
    private static SceneObject Specks(Shape shape, Color color, float size, float gravity) => Fx.Piece(new()
    {
        IsLooping = true, Rate = 40f, Emitter = Emitter.Sphere(0.1f), Lifetime = (0.1f, 0.18f), Speed = 1f, Gravity = gravity,
        Size = new FloatRange(0.7f, 1.1f) * size, Shape = shape, StartColor = color, Core = 0.25f,
    });

    /// <summary>
    /// Here size scales the extents but not the counts, speeds or gravity: a Lance at 1.4 gives
    /// fire a spray of 0.98, still with three flames.
    /// </summary>
    private static SceneObject Splash(EElementalType element, Color color, float size) => Fx.Group(
        Fx.Hit(color, size),
        element switch
        {
            EElementalType.Fire => Fx.Spray(Shape.Flame, color, 0.7f * size, count: 3, speed: 2f, gravity: -10f),
            EElementalType.Air => Fx.Ring(color, size, 0.25f, shape: Shape.Ring),
            EElementalType.Earth => Fx.Debris(color, 0.18f * size, count: 3, speed: 5f),
            EElementalType.Water => Fx.Spray(Shape.Disc, color, 0.22f * size, count: 5, speed: 6f, gravity: 24f),
            EElementalType.Electricity => Fx.Arcs(color, size, count: 3, seconds: 0.16f, width: 0.16f),
            _ => Fx.Smoke(Palette.Smoke, 0.3f * size, count: 2),
        });
}
