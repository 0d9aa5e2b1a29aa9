/*
 * Builds the templates of the projectiles that bosses fire, in three families: flying shots,
 * shells that fall on a marked spot, and pools that stay on the ground. Shot gives the flying ones
 * a common body and glow and lets Straight, Ricochet or the snowflake supply the behaviour. Shell
 * and Pool read their config inside the template builders, so the look follows the data. The name
 * passed in serves both as template name and as config name, so the two must be renamed together.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Enemies;
using Fivefold.Content.Models;
using Fivefold.Game.Combat.Shockwaves;
using Fivefold.Game.Enemies.Bosses.Projectiles;

namespace Fivefold.Content.Bosses;

/// <summary>
/// The bosses' shots. "Bosses/Shots/X" belongs with the config StaticData/Bosses/Shots/X, from which a shell's warning and blast and a
/// pool's fading take their sizes and times.
/// </summary>
public static class BossShots
{
    /// <summary>
    /// Contact radius of flying shots and shells alike. It does not depend on the model shown, so a
    /// bigger model does not hit from further away.
    /// </summary>
    private const float ShotRadius = 0.4f;
    /// <summary>
    /// In seconds, which comes to 25 checks a second for a flying shot.
    /// </summary>
    private const float ShotCheckInterval = 0.04f;
    private const float PoolRadius = 1.7f;
    /// <summary>
    /// The arena's diameter plus one, 24, so a shot fired from one side can reach the fence on the
    /// other.
    /// </summary>
    private const float Range = Arena.Radius * 2f + 1f;

    private static readonly Color Bilge = Color.Hex(0xA6F02E);
    private static readonly Color Lava = Color.Hex(0xFF5A14);
    /// <summary>
    /// Size of a pool over its life, as a fraction of its TTL. With a TTL of 10 seconds it would
    /// spread in the first 0.5, stay full until 9.3 and then shrink to a tenth.
    /// </summary>
    private static readonly Curve PoolSize = new((0f, 0.3f), (0.05f, 1f), (0.93f, 1f), (1f, 0.1f));
    /// <summary>
    /// Flying shots also meet the arena wall. Shells and pools use the hero mask alone.
    /// </summary>
    private static readonly LayerMask HeroesAndWall = LayerMask.Of(Layers.Hero, Layers.ArenaWall);

    /// <summary>
    /// Has to stay below Bilge and Lava: their values are passed on as soon as this list is
    /// initialised, and static fields are set in textual order.
    /// </summary>
    public static readonly Template[] All =
    [
        Straight("Spark", () => Fx.Orb(Palette.EnemyShot, 1.05f)),
        Straight("Lance", () => Fx.Group(ModelKit.Show(ShotModels.Lance), Fx.Trail(Palette.EnemyShot, 0.6f, 0.35f))),
        Ricochet("SeaMine", ShotModels.SeaMine),
        Ricochet("Cog", ShotModels.Cog),
        Shot("Snowflake", () => Whirling(ShotModels.Snowflake), body => new MirroringProjectile
        {
            Rigidbody = body, AffectRadius = ShotRadius, AffectedLayers = HeroesAndWall, CheckInterval = ShotCheckInterval, Range = Range,
            VfxHitPrefab = EnemyEffects.ShotBurst,
        }),
        Shell("SlagShell", ShotModels.Slag, Palette.Fire),
        Shell("BilgeDrum", ShotModels.Drum, Bilge),
        Shell("DepthCharge", ShotModels.SeaMine, Palette.Fire),
        Shell("Hailstone", ShotModels.Hailstone, Palette.Shield),
        Shell("Crucible", ShotModels.Slag, Lava),
        Pool("BilgePool", Bilge, () => Fx.Motes(Bilge, PoolRadius * 0.8f, Shape.Ring)),
        Pool("LavaPool", Lava, () => Fx.Flames(Palette.Fire, PoolRadius * 0.7f)),
    ];

    /// <summary>
    /// Loads by the base type and then narrows to T, so the caller must ask for the kind that the
    /// asset really has.
    /// </summary>
    private static T ConfigOf<T>(string name) where T : BossProjectileConfig =>
        Assets.Load<BossProjectileConfig>($"StaticData/Bosses/Shots/{name}").As<T>();

    /// <summary>
    /// Its muzzle flash goes into the world slot, whereas Ricochet uses the local one. Otherwise
    /// the two set the same values and differ in the projectile type and in the whirling look.
    /// </summary>
    private static Template Straight(string name, Func<SceneObject> look) => Shot(name, look, body => new RegularBossProjectile
    {
        Rigidbody = body, AffectRadius = ShotRadius, AffectedLayers = HeroesAndWall, CheckInterval = ShotCheckInterval, Range = Range,
        VfxMuzzleFlashWorldPrefab = EnemyEffects.ShotFlash, VfxHitPrefab = EnemyEffects.ShotBurst,
    });

    /// <summary>
    /// Takes a model rather than a builder, because these shots always whirl.
    /// </summary>
    private static Template Ricochet(string name, Model model) => Shot(name, () => Whirling(model), body => new BouncingProjectile
    {
        Rigidbody = body, AffectRadius = ShotRadius, AffectedLayers = HeroesAndWall, CheckInterval = ShotCheckInterval, Range = Range,
        VfxMuzzleFlashLocalPrefab = EnemyEffects.ShotFlash, VfxHitPrefab = EnemyEffects.ShotBurst,
    });

    // Whatever it is made of, a shot wears the colour of things that hurt.
    private static Template Shot(string name, Func<SceneObject> look, Func<Body, BossProjectile> kind) => new($"Bosses/Shots/{name}", () =>
        new SceneObject()
            .With(new Body { FreezeY = true }, out var body)
            .With(kind(body), new GroundDecal { Shape = Shape.Glow, Radius = 1.3f, Color = Palette.EnemyShot.WithAlpha(0.7f), Cover = 0.5f })
            .WithChildren(Fx.Glow(Palette.EnemyShot.WithAlpha(0.55f), 2.4f), look()));

    /// <summary>
    /// The trail sits beside the spinning model, not under it, so it does not turn with it.
    /// </summary>
    private static SceneObject Whirling(Model model) => Fx.Group(Fx.Trail(Palette.EnemyShot, 0.8f, 0.4f), ModelKit.Show(model).Spinning(330f));

    /// <summary>Its config decides its kind: one that bursts into shots, one that leaves a pool, or a plain one.</summary>
    private static Template Shell(string name, Model model, Color color)
    {
        // Made once per shell and captured by the projectile's builder below, so marker and blast
        // are shared by its instances. Their own builders read the config later, when each is
        // built.
        var marker = new Template<SimpleMarker>($"Bosses/Shots/{name}Marker", () => Marker(ConfigOf<AOEBossProjectileConfig>(name)));
        var blast = new Template<SimpleVfx>($"Bosses/Shots/{name}Blast", () =>
            Fx.Effect(Fx.Explosion(color, ConfigOf<AOEBossProjectileConfig>(name).ExplosionRadius), Fx.Debris(color, 0.3f, 6, speed: 9f)));

        // The order of the cases matters. The multishot config is a kind of AOE config, so it is
        // tested first; below the HasAfterExplosionAction case, a multishot config with that flag
        // set would become a pool shell. The three results are set up alike and differ in type
        // alone.
        return new Template($"Bosses/Shots/{name}", () => new SceneObject()
            .WithChildren(ModelKit.Show(model, shadow: 0.6f), Fx.Glow(color, 2.2f), Fx.Exhaust(color, 0.55f, isGlowing: true))
            .With(new Body { UseGravity = true }, out var body)
            .With(ConfigOf<AOEBossProjectileConfig>(name) switch
            {
                AOEMultishotBossProjectileConfig => new AOEMultishotBossProjectile
                {
                    Rigidbody = body, AffectRadius = ShotRadius, AffectedLayers = Layers.HeroMask, MarkerPrefab = marker, VfxHitPrefab = blast,
                },
                { HasAfterExplosionAction: true } => new AOEPoolBossProjectile
                {
                    Rigidbody = body, AffectRadius = ShotRadius, AffectedLayers = Layers.HeroMask, MarkerPrefab = marker, VfxHitPrefab = blast,
                },
                _ => new AOEBossProjectile
                {
                    Rigidbody = body, AffectRadius = ShotRadius, AffectedLayers = Layers.HeroMask, MarkerPrefab = marker, VfxHitPrefab = blast,
                },
            }));
    }

    /// <summary>
    /// The circle spans the blast and lasts as long as the flight, so it closes on impact. Spokes
    /// are drawn for a multishot shell, one per shot; other shells pass 0.
    /// </summary>
    private static SceneObject Marker(AOEBossProjectileConfig shell) => Fx
        .Group(Warnings.Circle(shell.ExplosionRadius, shell.FlightTime))
        .WithChildren(Warnings.Spokes(shell.ExplosionRadius, shell is AOEMultishotBossProjectileConfig burst ? burst.ShotsCount : 0))
        .With(new SimpleMarker());

    /// <summary>
    /// The projectile has no model of its own: what is seen is the puddle, given to it as its
    /// flying effect. Radius and damage area both come from PoolRadius, so the drawn edge stays
    /// near the real one.
    /// </summary>
    private static Template Pool(string name, Color color, Func<SceneObject> fumes)
    {
        // The base disc squares the colour and halves it, which darkens and deepens it: a channel
        // of 0.8 becomes 0.32. The linear ease makes age the plain fraction of TTL that PoolSize
        // expects.
        var puddle = new Template<SimpleVfx>($"Bosses/Shots/{name}Puddle", () => Fx.Effect(Fx
            .Group(
                Layer(Shape.Disc, PoolRadius, (color * color * new Color(0.5f, 0.5f, 0.5f)).WithAlpha(0.85f)),
                Layer(Shape.Cloud, PoolRadius * 1.05f, color.WithAlpha(0.85f), spin: 14f),
                Layer(Shape.Cloud, PoolRadius * 0.6f, Color.Lerp(color, Palette.Leader, 0.5f).WithAlpha(0.7f), spin: -25f),
                Layer(Shape.Ring, PoolRadius * 1.08f, Palette.Danger),
                fumes())
            .With(new TweenAnimation
            {
                Animation = transform => Tweens.Between(0f, 1f, ConfigOf<PoisonProjectileConfig>(name).TTL, age =>
                    transform.LocalScale = new Vector3(PoolSize.Evaluate(age))).WithEase(Ease.Linear),
                PlayOnEnable = true,
            })));

        // The first bite comes a whole interval after the blast, which is time enough to walk out.
        return new Template($"Bosses/Shots/{name}", () => new SceneObject().With(new PoisonPoolProjectile
        {
            AffectRadius = PoolRadius, AffectedLayers = Layers.HeroMask, CheckInterval = 0.8f,
            VfxFlyPrefab = puddle, VfxHitPrefab = EnemyEffects.ShotBurst,
        }));

        // A flat decal in the puddle. The two clouds get spins of opposite sign and so drift
        // against each other.
        static SceneObject Layer(Shape shape, float radius, Color tint, float spin = 0f) =>
            new SceneObject("Layer").With(new GroundDecal { Shape = shape, Radius = radius, Color = tint, Spin = spin });
    }
}
