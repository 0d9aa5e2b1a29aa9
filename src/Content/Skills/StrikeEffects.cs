/*
 * Builds the effects of ultimates that strike a target area several times. Series reads the
 * radius, count and duration of the strikes from the hero's skill data, then lays out the whole
 * sequence at once as delayed pieces: a marked zone, and for each strike a ring, an impact with
 * its sound and, where time allows, a falling shell. The templates supply only the look of one
 * impact. The result is shrunk to radius 1 by BlastEffects, as the blasts are.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Content.Skills;

/// <summary>The aimed ultimates. One effect plays a whole series, in time with the strikes of its skill.</summary>
public static class StrikeEffects
{
    /// <summary>
    /// The flight time of a shell, and so also the earliest moment at which a strike can have one.
    /// </summary>
    private const float FallSeconds = 0.22f;

    private static readonly Color Lava = Color.Hex(0xFF4A1A);
    private static readonly Color Foam = Color.Hex(0xDDF6FF);
    private static readonly Color Pink = Color.Hex(0xFF8CC8);

    public static readonly Template<SimpleVfx> Firestorm = Series(nameof(Firestorm), "brenna", Palette.Fire, (_, radius) => Fx.Group(
        Fx.Explosion(Palette.Fire, radius * 0.7f),
        Fx.Flames(Lava, radius * 0.4f, seconds: 0.4f)));

    public static readonly Template<SimpleVfx> Broadside = Series(nameof(Broadside), "corvin", Palette.Water, (_, radius) => Fx.Group(
        Fx.Flash(Foam, radius, 0.16f).At(0f, 1f, 0f),
        Fx.Column(Palette.Water, radius, 8f, 0.5f),
        Fx.Dust(Foam, radius * 0.7f, count: 16),
        Fx.Fireball(Palette.Water, radius * 0.55f),
        Fx.Spray(Shape.Disc, Foam, 0.36f, count: 26, speed: 14f, gravity: 28f, radius: 1f)));

    /// <summary>
    /// Each strike drops two bombs. The second swaps sides along z: strike % 2 - 0.5 gives -0.5 or
    /// 0.5, which puts it at -0.25 of the radius on even strikes and 0.25 on odd ones.
    /// </summary>
    public static readonly Template<SimpleVfx> AirRaid = Series(nameof(AirRaid), "wren", Palette.Air, (strike, radius) => Fx.Group(
        Fx.Explosion(Palette.Air, radius * 0.42f).At(radius * 0.3f, 0f, radius * 0.15f),
        Fx.Explosion(Pink, radius * 0.36f).At(radius * -0.3f, 0f, radius * (strike % 2 - 0.5f) * 0.5f)));

    public static readonly Template<SimpleVfx> JudgementCoil = Series(nameof(JudgementCoil), "juno", Palette.Electricity, (_, radius) => Fx.Group(
        Fx.Scorch(radius, 2f),
        Fx.FadingLine(Palette.Electricity, radius * 0.9f, 0.7f, Vector3.Up * 24f),
        Fx.Strike(Palette.Shield, width: 1.2f, seconds: 0.8f, jitter: 1.1f),
        Fx.Arcs(Palette.Electricity, radius, count: 10, seconds: 0.8f, width: 0.4f).At(0f, 0.4f, 0f),
        Fx.Dust(Palette.Smoke, radius),
        Fx.Debris(Palette.Dark.Color, 0.4f, count: 14, speed: 14f)));

    /// <summary>
    /// The impact function gets the strike's index and the real radius, and draws round its own
    /// origin; Series moves it to the place and the time of the strike.
    /// </summary>
    private static Template<SimpleVfx> Series(
        string name, string hero, Color color, Func<int, float, SceneObject> impact) => new($"Skills/{name}", () =>
    {
        // Single throws unless the ultimate has exactly one TargetAoeEffectConfig, so a hero
        // listed above must keep one.
        var skill = Assets.Load<CharacterSkillSetData>($"StaticData/Skills/{hero}").UltimateSkill.Effects.OfType<TargetAoeEffectConfig>().Single();
        var radius = skill.StrikeRadius;
        // The zone outlives the last strike by 0.6 s, so it is still there when that one lands.
        List<SceneObject> pieces = [Zone(color, radius, skill.StrikeDuration + 0.6f)];
        // Strikes are spread evenly from 0 to the full duration: five over 2 s land at 0, 0.5, 1,
        // 1.5 and 2. With a single strike the divisor is held at 1, which avoids dividing by zero
        // and puts it at 0.
        for (var strike = 0; strike < skill.StrikeCount; strike++)
        {
            // Every strike hits the whole circle, as its ring shows; only the picture wanders.
            var time = skill.StrikeDuration * strike / Math.Max(skill.StrikeCount - 1, 1);
            var point = strike == 0 ? Vector3.Zero : ModelKit.Around(strike * ModelKit.GoldenAngle, radius * 0.42f);
            pieces.Add(Fx.Ring(color.WithAlpha(0.6f), radius, delay: time));
            pieces.Add(Cue.After(time, impact(strike, radius).At(point).With(new EffectSound("rocket_blast"))));
            // A shell must leave FallSeconds before its strike. The first strike lands at 0, so it
            // has none, and neither has any other that comes sooner than 0.22 s.
            if (time >= FallSeconds)
                pieces.Add(FallingShell(color, point, time - FallSeconds));
        }
        return BlastEffects.AtUnitRadius(radius, pieces);
    });

    /// <summary>
    /// The marker is 2.1 radii across, slightly wider than the circle it stands for, and fades in
    /// the last fifth of its life.
    /// </summary>
    private static SceneObject Zone(Color color, float radius, float seconds) => Fx.Piece(new()
    {
        Burst = 1, Lifetime = seconds, Size = radius * 2.1f, Spin = 40f, Shape = Shape.Selection, Facing = ParticleFacing.Ground,
        StartColor = color.WithAlpha(0.8f), ColorOverLife = new((0.8f, Color.White), (1f, Color.White.WithAlpha(0f))),
    });

    private static SceneObject FallingShell(Color color, Vector3 target, float delay)
    {
        // The path from start to target. Its length, about 15.8 units, divided by FallSeconds
        // gives the speed, so the shell's life runs out just as it arrives.
        var way = new Vector3(5f, -15f, 0f);
        var shell = Fx.Piece(new()
        {
            Burst = 1, Delay = delay, Emitter = Emitter.Cone(0f), Lifetime = FallSeconds, Speed = way.Length() / FallSeconds, Size = 1.2f,
            Shape = Shape.Tracer, Facing = ParticleFacing.Motion, Stretch = 0.05f, StartColor = color, Core = 0.7f, ColorOverLife = Gradient.White,
        }).At(target - way);
        // The emitter's cone has no spread, so the particle flies along the object's forward axis,
        // which has to be the path.
        shell.Transform.Forward = way;
        return shell;
    }
}
