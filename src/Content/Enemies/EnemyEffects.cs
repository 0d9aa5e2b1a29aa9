/*
 * Builds the effects that machines and their attacks refer to: wrecks, ground slams, the
 * shockwave, the shot's flash and burst, and the glows of five elements. Each is a template with a
 * path-like name and a lambda that puts it together from Fx pieces. Chassis picks the wrecks and
 * slams, while EnemyTemplates takes the shockwave and the shot's effects directly. Slam and Glow
 * are shared builders, so a change in either reaches each template made through it.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Game.Combat.Shockwaves;

namespace Fivefold.Content.Enemies;

public static class EnemyEffects
{
    private static readonly Color Sand = Color.Hex(0xD8C8C0);

    // Crawlers die by the dozen, so theirs is the cheapest.
    public static readonly Template<SimpleVfx> SmallWreck = new("Enemies/Effects/SmallWreck", () => Fx.Effect(
        Fx.Group(Fx.Hit(Palette.Fire, 1.5f), Fx.Smoke(Palette.Smoke, 0.8f, count: 3), Fx.Debris(Palette.Steel.Color, 0.22f, count: 3))
            .At(0f, 0.5f, 0f)));

    /// <summary>
    /// Only the group is lifted to 0.9; the scorch stays outside it, and so lies on the ground.
    /// </summary>
    public static readonly Template<SimpleVfx> LargeWreck = new("Enemies/Effects/LargeWreck", () => Fx.Effect(
        Fx.Scorch(1.3f),
        Fx.Group(Fx.Fireball(Palette.Fire, 1.3f), Fx.Hit(Palette.Fire, 2.2f), Fx.Debris(Palette.Steel.Color, 0.32f, count: 6)).At(0f, 0.9f, 0f)));

    /// <summary>A local boss blows up when it is struck down, and again as its wreck goes under.</summary>
    public static readonly Template<SimpleVfx> HugeWreck = new("Enemies/Effects/HugeWreck", () => Fx.Effect(
        Fx.Scorch(2.8f, seconds: 2.5f),
        Fx.Group(Fx.Explosion(Palette.Fire, 3f), Fx.Debris(Palette.Steel.Color, 0.45f, count: 14, speed: 13f)).At(0f, 1.2f, 0f),
        Fx.Group(Fx.Flash(Palette.Fire, 6f, 0.2f, delay: 0.6f), Fx.Smoke(Palette.Smoke, 2.1f, count: 12, delay: 0.6f)).At(0f, 0.8f, 0f)));

    public static readonly Template<SimpleVfx> GroundSlam = new("Enemies/Effects/GroundSlam", () => Slam(1.3f));

    public static readonly Template<SimpleVfx> HeavySlam = new("Enemies/Effects/HeavySlam", () => Slam(2.1f));

    /// <summary>As wide and as long as the wave that it shows.</summary>
    public static readonly Template<SimpleVfx> Shockwave = new("Enemies/Effects/Shockwave", () =>
    {
        // The second ring starts after 15% of the wave and lasts 85% of it, so both end together:
        // in a 2 s wave it runs from 0.3 s to 2 s. EnemyTemplates.Elite holds the effect's scale
        // at 1, which keeps these sizes true.
        var wave = Assets.Load<ShockwaveStaticData>("StaticData/ShockwaveStaticData");
        return Fx.Effect(
            Fx.Ring(Palette.Leader.WithAlpha(0.8f), wave.MaxRadius, wave.WaveDuration),
            Fx.Ring(Palette.Fire.WithAlpha(0.6f), wave.MaxRadius * 0.7f, wave.WaveDuration * 0.85f, delay: wave.WaveDuration * 0.15f),
            Fx.Sparks(Palette.Leader, wave.MaxRadius * 0.7f, count: 32, Emitter.Ring(1f)).At(0f, 0.6f, 0f));
    });

    public static readonly Template<SimpleVfx> ShotFlash = new("Enemies/Effects/ShotFlash", () => Fx.Effect(Fx.Muzzle(Palette.EnemyShot, 1.7f)));

    public static readonly Template<SimpleVfx> ShotBurst = new("Enemies/Effects/ShotBurst", () => Fx.Effect(Fx.Hit(Palette.EnemyShot, 2f)));

    /// <summary>
    /// None has no glow. A new element needs an entry here by hand, though InEveryElement picks it
    /// up by itself.
    /// </summary>
    public static readonly Template<ColorfullSimpleVfx>[] Glows =
    [
        Glow(EElementalType.Fire, Shape.Flame),
        Glow(EElementalType.Air, Shape.Cloud),
        Glow(EElementalType.Earth, Shape.Diamond),
        Glow(EElementalType.Electricity, Shape.Star),
        Glow(EElementalType.Water, Shape.Ring),
    ];

    /// <summary>
    /// The radius is that of dust and sparks; the ring goes a fifth further, so 1.3 gives a ring of
    /// 1.56.
    /// </summary>
    private static SceneObject Slam(float radius) => Fx.Effect(
        Fx.Ring(Sand, radius * 1.2f, 0.3f), Fx.Dust(Sand, radius, count: 9), Fx.Sparks(Palette.Fire, radius, count: 5, Emitter.Dome()));

    private static Template<ColorfullSimpleVfx> Glow(EElementalType element, Shape motes) =>
        new($"Enemies/Effects/{element}Glow", () => Fx.Aura(Palette.Of(element), 1.05f, motes).With(new ColorfullSimpleVfx()));
}
