/*
 * Builds the effects of a single boss from its BossLook: energy colour, dust, scrap, height and
 * config. The public properties wrap a builder in Effect, which names the template after the boss,
 * while Impact, Spray and Eruption are the shared building blocks. ForTree holds the effects
 * looked up by the behaviour tree; the others are passed directly to the boss and its lander. The
 * slam's warning and its blast both take their radius from the boss's config, so they cover the
 * same ground.
 */
using Fivefold.Content.Bosses.Rigs;
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Game.Combat.Shockwaves;

namespace Fivefold.Content.Bosses;

/// <summary>One boss's effects, in its own colours and sizes.</summary>
internal sealed class BossEffects(BossLook look)
{
    /// <summary>
    /// Base radius for the landing: the marker uses it as it is, and the impact and eruption scale
    /// from it.
    /// </summary>
    private const float Footprint = 3.4f;
    /// <summary>
    /// Shared by the wreck's scorch and the light in Death, so a change here keeps the two in step.
    /// </summary>
    private const float WreckSeconds = 1.4f;

    /// <summary>
    /// Size over a particle's life: it starts at 0.4, is full after a quarter and shrinks to
    /// nothing. A chunk that lives 0.8 seconds is largest at 0.2.
    /// </summary>
    private static readonly Curve Swell = new((0f, 0.4f), (0.25f, 1f), (1f, 0f));
    /// <summary>
    /// Shrinks the ring to a tenth of its size, so the light seems to be drawn into the muzzle.
    /// </summary>
    private static readonly Curve Closing = new((0f, 1f), (1f, 0.1f));
    /// <summary>
    /// The counterpart of Closing: the core grows from a fifth to full size over the same wind-up.
    /// </summary>
    private static readonly Curve Growing = new((0f, 0.2f), (1f, 1f));

    /// <summary>The ones that the boss's tree names.</summary>
    public Template[] ForTree =>
    [
        Effect("SlamWarning", () => OnGround(
            Warnings.Circle(look.Config.Range, BossClips.SlamSeconds), Fx.Light(Palette.Danger, look.Config.Range, BossClips.SlamSeconds))),
        Effect("Slam", () => OnGround(Impact(look.Config.Range))),
        Effect("Rage", () => OnGround(
            Fx.Ring(look.Energy.WithAlpha(0.7f), 9f, 0.6f), Fx.Ring(look.Energy.WithAlpha(0.7f), 9f, 0.6f, delay: 0.4f),
            Fx.Dust(look.Dust, 4.5f), Fx.Light(look.Energy, 7f, 1.2f),
            Fx.Group(Fx.Bloom(look.Energy, 9f, 0.5f), Fx.Sparks(look.Energy, 6f, 24, Emitter.Dome(1f))).At(0f, look.Height / 2f, 0f))),
    ];

    /// <summary>
    /// Streaks thrown up from 2 above the ground. Only the lander of bosses that drop from the sky
    /// uses them.
    /// </summary>
    public Template<SimpleVfx> Fall => Effect("Fall", () => Fx.Piece(new()
    {
        Duration = 0.7f, Rate = 60f, Emitter = Emitter.Fountain(2f, 2.6f), Lifetime = 0.3f, Speed = 6f, Size = 0.25f, Shape = Shape.Tracer,
        Facing = ParticleFacing.Motion, Stretch = 0.5f, StartColor = look.Dust, Core = 0.6f,
    }).At(0f, 2f, 0f));

    /// <summary>
    /// The look decides the kind. A boss that rises gets an impact of radius 3.4, a scorch of 4.08
    /// and an eruption of 1.2 seconds; one that falls gets a wider impact of 5.1, a scorch of 3.4
    /// and a pale ring out to 8.84.
    /// </summary>
    public Template<SimpleVfx> Landing => Effect("Landing", () => look.Rises
        ? Fx.Group(Impact(Footprint), Fx.Scorch(Footprint * 1.2f, 2.2f), Eruption(seconds: 1.2f))
        : Fx.Group(Impact(Footprint * 1.5f), Fx.Scorch(Footprint, 2f), Fx.Ring(Color.White.WithAlpha(0.4f), Footprint * 2.6f, 0.6f)));

    /// <summary>Blast after blast while it reels. The level is won when this has ended, so its last piece outlasts the wreck.</summary>
    public Template<SimpleVfx> Death => Effect("Death", () => Fx.Group(
        Fx.Flash(look.Energy, 7f, 0.2f),
        Fx.Light(look.Energy, 6f, BossClips.DeathSeconds + WreckSeconds),
        Fx.Piece(new()
        {
            Duration = BossClips.DeathSeconds, Rate = 10f, Emitter = Emitter.Sphere(2.8f), Lifetime = 0.18f, Size = (2.5f, 4f), Angle = (0f, 360f),
            Shape = Shape.Star, Core = 0.75f, StartColor = look.Energy, SizeOverLife = Swell, ColorOverLife = Gradient.White,
        }),
        Fx.Piece(new()
        {
            Duration = BossClips.DeathSeconds, Rate = 26f, Emitter = Emitter.Sphere(2.2f), Lifetime = (0.3f, 0.5f), Speed = (1f, 3f), Gravity = -6f,
            Size = (0.8f, 1.7f), Model = ModelKit.Puff, Core = 1f, StartColor = look.Energy, SizeOverLife = Swell,
            ColorOverLife = new Gradient((0.2f, Color.White), (1f, new Color(0.6f, 0.3f, 0.4f))),
        }),
        Spray(look.Scrap, BossClips.DeathSeconds, radius: 1.2f)));

    /// <summary>
    /// The scorch lies on the ground, while the explosion sits 1.2 up and the debris starts at 2,
    /// about where the body was. It uses the boss's scrap colour and plain steel for two sizes of
    /// debris.
    /// </summary>
    public Template<SimpleVfx> Wreck => Effect("Wreck", () => Fx.Group(
        Fx.Scorch(4.5f, WreckSeconds), Fx.Ring(look.Energy.WithAlpha(0.5f), 12f, 0.7f), Fx.Dust(look.Dust, 5.5f, 34),
        Fx.Group(Fx.Explosion(look.Energy, 5.5f), Fx.Flash(look.Energy, 8f, 0.16f), Fx.Smoke(Palette.Smoke, 2.6f, 12, delay: 0.3f)).At(0f, 1.2f, 0f),
        Fx.Group(Fx.Debris(look.Scrap, 0.8f, 16, speed: 17f), Fx.Debris(Palette.Steel.Color, 0.55f, 14, speed: 14f)).At(0f, 2f, 0f)));

    /// <summary>Light that closes in on the muzzle before a shot.</summary>
    public static SceneObject Gathering() => Fx.Group(
        Fx.Piece(new()
        {
            Burst = 1, Lifetime = BossClips.WindUpSeconds, Size = 5f, Shape = Shape.Ring, StartColor = Palette.EnemyShot, SizeOverLife = Closing,
            ColorOverLife = Gradient.White,
        }),
        Fx.Piece(new()
        {
            Burst = 1, Lifetime = BossClips.WindUpSeconds, Size = 4f, StartColor = Palette.EnemyShot, Core = 0.8f, Cover = 0.6f,
            SizeOverLife = Growing,
            ColorOverLife = Gradient.White,
        }));

    /// <summary>What it trails all through its second phase. Sparse, so that its wind-ups can still be read.</summary>
    public SceneObject Fury() => Fx.Group(
        Fx.Piece(new()
        {
            IsLooping = true, Rate = 22f, Emitter = Emitter.Ring(2.7f), Lifetime = (0.5f, 0.8f), Gravity = -7f, Size = (0.7f, 1.2f),
            Shape = Shape.Flame, StartColor = look.Energy, Cover = 0.8f, SizeOverLife = Swell, ColorOverLife = Gradient.White,
        }).At(0f, 0.4f, 0f),
        Fx.Piece(new()
        {
            IsLooping = true, Rate = 16f, Emitter = Emitter.Fountain(25f, 1.8f), Lifetime = (0.5f, 0.9f), Speed = (3f, 6f), Size = 0.2f,
            Shape = Shape.Tracer, Facing = ParticleFacing.Motion, Stretch = 0.1f, StartColor = look.Energy, Core = 0.5f,
        }).At(0f, look.Height * 0.7f, 0f))
        .With(new GroundDecal { Shape = Shape.Glow, Radius = 5f, Cover = 0.1f, Color = look.Energy.WithAlpha(0.55f) });

    /// <summary>
    /// The caller passes the lander's own LandDuration as seconds, so the circle runs out as the
    /// boss touches down. The name leaves the duration out, which works because each boss has one
    /// lander and asks for one duration.
    /// </summary>
    public Template<SimpleMarker> LandingMarker(float seconds) =>
        new($"Bosses/{look.Name}/LandingMarker", () => Fx.Group(Warnings.Circle(Footprint, seconds)).With(new SimpleMarker()));

    // Trees play their effects a metre up.
    private static SceneObject OnGround(params SceneObject[] pieces) => Fx.Group(pieces).At(0f, -1f, 0f);

    /// <summary>
    /// Throws chunks up for the given time and lets gravity bring them down. At 24 a second, the
    /// eruption's 1.2 seconds give about 29 chunks. The last of them can live 0.9 seconds longer
    /// than the emission; in Death that still fits inside the light's extra 1.4.
    /// </summary>
    private static SceneObject Spray(Color color, float seconds, float radius) => Fx.Piece(new()
    {
        Duration = seconds, Rate = 24f, Emitter = Emitter.Fountain(40f, radius), Lifetime = (0.6f, 0.9f), Speed = (7f, 12f), Gravity = 24f,
        Size = (0.25f, 0.6f), Angle = (0f, 360f), Spin = (-500f, 500f), Model = ModelKit.Chunk, StartColor = color, SizeOverLife = Swell,
        ColorOverLife = Gradient.White,
    });

    /// <summary>
    /// The builder runs when the template is built, not when the property is read, so the config is
    /// not loaded before it is needed. Each read of a property such as Death makes a new Template
    /// under the same name, so keep the result if it is needed twice.
    /// </summary>
    private Template<SimpleVfx> Effect(string name, Func<SceneObject> build) => new($"Bosses/{look.Name}/{name}", () => Fx.Effect(build()));

    /// <summary>
    /// Scales its parts from one radius. For 3.4 the scorch is 2.72, the ring 3.74, the light 5.1
    /// and the sparks' dome 1.7. The debris keeps its size and count whatever the radius.
    /// </summary>
    private SceneObject Impact(float radius) => Fx.Group(
        Fx.Scorch(radius * 0.8f), Fx.Ring(look.Energy, radius * 1.1f, 0.35f), Fx.Light(look.Energy, radius * 1.5f, 0.35f), Fx.Dust(look.Dust, radius),
        Fx.Sparks(look.Energy, radius, 18, Emitter.Dome(radius * 0.5f)), Fx.Debris(look.Dust, 0.4f, 10, speed: 12f));

    /// <summary>
    /// What a rising boss throws out of the ground. Its times derive from seconds: for 1.2 the
    /// flames last 0.72 and the light 1.8, which covers the last puffs, since those live at most
    /// 0.7 after the emission stops.
    /// </summary>
    private SceneObject Eruption(float seconds) => Fx.Group(
        Fx.Light(look.Energy, Footprint * 1.5f, seconds * 1.5f), Fx.Flames(look.Energy, Footprint * 0.55f, seconds * 0.6f),
        Spray(look.Dust, seconds, Footprint * 0.7f),
        Fx.Piece(new()
        {
            Duration = seconds, Rate = 45f, Emitter = Emitter.Ring(Footprint * 0.75f), Lifetime = (0.4f, 0.7f), Speed = (1f, 3f), Gravity = -4f,
            Size = (0.7f, 1.5f), Model = ModelKit.Puff, Core = 0.5f, StartColor = look.Dust, SizeOverLife = Swell, ColorOverLife = Gradient.White,
        }));
}
