/*
 * Defines the area effects that burst outwards from the squad, each as a template under "Skills/".
 * An effect is a function from a radius to its pieces, so that rings, flames and dust keep their
 * proportions to one another. Blast calls it with the usual radius of the skill and AtUnitRadius
 * then shrinks the result to radius 1, ready to be scaled by the real radius. StrikeEffects ends
 * in the same AtUnitRadius step.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;

namespace Fivefold.Content.Skills;

/// <summary>Blasts round the squad. They keep their middle clear, where the heroes stand.</summary>
public static class BlastEffects
{
    /// <summary>
    /// Colours kept here are those that Palette is not asked for; Lava is shared by several blasts.
    /// </summary>
    private static readonly Color Sand = Color.Hex(0xD8B48A);
    private static readonly Color Lava = Color.Hex(0xFF4A1A);

    /// <summary>
    /// A tall tapering spike with a smaller one leaning off its side. Both start at y -0.2, below
    /// the ground, so that no gap shows under them.
    /// </summary>
    private static readonly Model Crag = new(m =>
    {
        m.Faceted = true;
        m.Rod(new(0f, -0.2f, 0f), new(0.1f, 1.2f, 0f), 0.5f, 0.08f, 0xA87C54, sides: 5);
        m.Rod(new(-0.3f, -0.2f, -0.2f), new(-0.55f, 0.6f, -0.3f), 0.3f, 0.04f, 0x84B43C, sides: 4);
    });

    public static readonly Template<SimpleVfx> Backdraft = Blast(nameof(Backdraft), 4.5f, radius =>
    [
        Fx.Light(Lava, radius * 1.3f, 0.5f),
        Fx.Ring(Palette.Fire, radius),
        Fx.Surge(Shape.Flame, Lava, radius, size: 2f),
        Fx.Surge(Shape.Flame, Palette.Gold.Color, radius * 0.85f, size: 1.3f),
    ]);

    public static readonly Template<SimpleVfx> FurnaceDoor = Blast(nameof(FurnaceDoor), 3.5f, radius =>
    [
        Fx.Light(Lava, radius * 1.4f, 0.6f),
        Fx.Ring(Lava, radius),
        Fx.Dust(Palette.Fire, radius, count: 20),
        Fx.Sparks(Palette.Gold.Color, radius, 30, Emitter.Ring(1.5f)).At(0f, 0.7f, 0f),
    ]);

    public static readonly Template<SimpleVfx> ShortCircuit = Blast(nameof(ShortCircuit), 5f, radius =>
    [
        Fx.Light(Palette.Electricity, radius * 1.2f, 0.3f),
        Fx.Ring(Palette.Electricity, radius, 0.5f, shape: Shape.Ring),
        Fx.Arcs(Palette.Electricity, radius, count: 9, seconds: 0.45f).At(0f, 0.6f, 0f),
        Fx.Surge(Shape.Star, Palette.Electricity, radius, size: 0.9f, count: 9),
    ]);

    /// <summary>
    /// The second ring follows the first by 0.12 s. The emblem is shrunk with the other pieces,
    /// unlike in BoostEffects: its height of 4.6 becomes 1.15 here and returns to 4.6 only when the
    /// skill's radius is 4.
    /// </summary>
    public static readonly Template<SimpleVfx> StaticBurst = Blast(nameof(StaticBurst), 4f, radius =>
    [
        Fx.Ring(Palette.Shield, radius, 0.5f),
        Fx.Ring(Palette.Electricity, radius, 0.5f, delay: 0.12f, Shape.Selection),
        Fx.Arcs(Palette.Shield, radius, count: 6, seconds: 0.4f).At(0f, 0.6f, 0f),
        BoostEffects.Emblem("Stats/defense"),
    ]);

    public static readonly Template<SimpleVfx> BarrelRoll = Blast(nameof(BarrelRoll), 4.5f, radius =>
    [
        Fx.Ring(Palette.Air, radius, 0.7f),
        Fx.Whirl(Palette.Air, radius * 0.9f, 0.7f, count: 4),
        Fx.Whirl(Color.Hex(0xFF9CCC), radius * 0.6f, 0.7f),
        Fx.Surge(Shape.Cloud, Color.White.WithAlpha(0.6f), radius, size: 1.2f, count: 14),
        BoostEffects.Emblem("Stats/speed"),
    ]);

    /// <summary>
    /// Three rings of crags rise one after another, 0.08 s apart, at 3.64, 5.04 and 6.44 units for
    /// the usual radius of 7. Count and size grow with the distance, so the wider rings don't look
    /// sparse and the wave seems to swell.
    /// </summary>
    public static readonly Template<SimpleVfx> Landslide = Blast(nameof(Landslide), 7f, radius =>
    [
        Fx.Ring(Palette.Earth, radius, 0.55f),
        Fx.Dust(Sand, radius, count: 30),
        Fx.Eruption(Crag, Emitter.Ring(radius * 0.52f), count: 9, size: 1.3f, seconds: 1.1f),
        Fx.Eruption(Crag, Emitter.Ring(radius * 0.72f), count: 12, size: 1.6f, seconds: 1.1f, delay: 0.08f),
        Fx.Eruption(Crag, Emitter.Ring(radius * 0.92f), count: 15, size: 2f, seconds: 1.1f, delay: 0.16f),
        Fx.Debris(Color.Hex(0xA87C54), 0.45f, count: 18, speed: 16f),
    ]);

    /// <summary>
    /// The seven fireballs start 0.05 s apart, the last at 0.3 s, each 5.44 units from the centre
    /// at the usual radius of 8. Stepping by the golden angle spreads them round the circle without
    /// neighbours going off in sequence.
    /// </summary>
    public static readonly Template<SimpleVfx> Meltdown = Blast(nameof(Meltdown), 8f, radius =>
    [
        Fx.Light(Lava, radius * 1.5f, 1.2f),
        Fx.Ring(Palette.Leader, radius, 0.35f),
        Fx.Ring(Lava, radius, 0.9f),
        Fx.Surge(Shape.Flame, Lava, radius, size: 3f, count: 40, seconds: 0.9f),
        Fx.Spray(Shape.Blob, Palette.Fire, 0.6f, count: 40, speed: 14f, gravity: 26f, radius: radius * 0.6f),
        .. Enumerable.Range(0, 7).Select(i =>
            Cue.After(0.05f * i, Fx.Fireball(Palette.Fire, 2.4f).At(ModelKit.Around(i * ModelKit.GoldenAngle, radius * 0.68f)))),
    ]);

    /// <summary>A skill scales its effect by its radius, so what is drawn here at a usual radius is brought down to 1.</summary>
    internal static SceneObject AtUnitRadius(float radius, IEnumerable<SceneObject> pieces) => Fx.Effect(Fx.Group(pieces).Scaled(1f / radius));

    /// <summary>
    /// The same radius feeds the pieces and the division that undoes it, so changing usualRadius
    /// alters only the sizes and distances that a blast gives as fixed numbers, relative to the
    /// whole. It must not be zero.
    /// </summary>
    private static Template<SimpleVfx> Blast(string name, float usualRadius, Func<float, SceneObject[]> pieces) =>
        new($"Skills/{name}", () => AtUnitRadius(usualRadius, pieces(usualRadius)));
}
