/*
 * Defines the effects that play on the squad when a skill boosts it, each as a template under
 * "Skills/". Every effect lists its own pieces, and Boost adds the icon of the stat on top. Sizes
 * are in world units around a fixed Radius and are not brought down to 1 as those of BlastEffects
 * are, so a boost must not be scaled by a skill's radius. The longer effects open with a burst and
 * then leave an aura for UltimateSeconds.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;

namespace Fivefold.Content.Skills;

/// <summary>What follows the squad for a moment when a skill strengthens it. Each raises the sign of the stat that it helps.</summary>
public static class BoostEffects
{
    /// <summary>
    /// The circle round the squad that most pieces are measured from; wider ones multiply it, as in
    /// Radius * 2.2f for 6.6 units.
    /// </summary>
    private const float Radius = 3f;
    /// <summary>
    /// How long the lasting pieces of the bigger boosts stay. It is a fixed time and is not read
    /// from the skill's data.
    /// </summary>
    private const float UltimateSeconds = 3.5f;

    private static readonly Color Petal = Color.Hex(0xFF8CC0);

    /// <summary>
    /// Only the leaf on the +x side is written out, with Symmetric set before any part is added.
    /// </summary>
    private static readonly Model Sprout = new(m =>
    {
        m.Symmetric = true;
        m.Post(Vector3.Zero, 0.6f, 0.05f, 0x58A030, sides: 4);
        m.Ball(new(0.24f, 0.66f, 0f), new Vector3(0.28f, 0.06f, 0.16f), 0x94F04A, sides: 6, turn: new(0f, 0f, 25f));
    });

    /// <summary>
    /// One petal is drawn 0.25 out from the middle and repeated five times round the head, slightly
    /// below the centre of the golden ball so that the ball stands proud of the petals.
    /// </summary>
    private static readonly Model Flower = new(m =>
    {
        m.Post(Vector3.Zero, 0.5f, 0.05f, 0x58A030, sides: 4);
        m.Ball(new(0f, 0.56f, 0f), 0.13f, Palette.Gold, sides: 6);
        m.Radially(new(0f, 0.52f, 0f), 5, () => m.Ball(new(0f, 0f, 0.25f), new Vector3(0.15f, 0.05f, 0.19f), Petal, sides: 6));
    });

    public static readonly Template<SimpleVfx> CoolHead = Boost(nameof(CoolHead), "Stats/reload", () =>
    [
        Fx.Ring(Palette.Water.WithAlpha(0.7f), Radius * 1.2f, 0.6f),
        Fx.Surge(Shape.Diamond, Color.Hex(0xC8F0FF), Radius * 1.2f, size: 0.8f, count: 12, seconds: 0.8f),
        Fx.Motes(Palette.Water, Radius, Shape.Star, seconds: 1.2f),
    ]);

    /// <summary>
    /// Two shapes close in from the same 6.6 units, the second 0.25 s behind, so that they read as
    /// a sight narrowing twice.
    /// </summary>
    public static readonly Template<SimpleVfx> HawkEye = Boost(nameof(HawkEye), "Stats/crit-rate", () =>
    [
        Fx.Implosion(Palette.Air, Radius * 2.2f, shape: Shape.Selection),
        Fx.Implosion(Color.White, Radius * 2.2f, delay: 0.25f, Shape.Ring),
        Fx.Motes(Palette.Air, Radius, seconds: 1.2f),
    ]);

    public static readonly Template<SimpleVfx> GrowthSpurt = Boost(nameof(GrowthSpurt), "Stats/attack", () =>
    [
        Fx.Ring(Palette.Earth, Radius),
        Fx.Eruption(Sprout, Emitter.Ring(Radius), count: 11, size: 1.3f, seconds: 1.4f),
        Fx.Motes(Palette.Earth, Radius, Shape.Chevron, seconds: 1.2f),
    ]);

    /// <summary>
    /// The negative speed turns the whirl against the direction of the one in Overclock, while both
    /// implosions draw in from 6 units.
    /// </summary>
    public static readonly Template<SimpleVfx> Undertow = Boost(nameof(Undertow), "Stats/attack", () =>
    [
        Fx.Implosion(Palette.Water, Radius * 2f),
        Fx.Implosion(Color.Hex(0x2373E8), Radius * 2f, delay: 0.25f),
        Fx.Whirl(Palette.Water, Radius * 0.85f, 1.3f, count: 2, degreesPerSecond: -480f),
    ]);

    /// <summary>
    /// Three rings leave at 0, 0.22 and 0.44 s and run out to 8 units, well past the squad, as
    /// waves. The healing aura stays at Radius and outlasts them.
    /// </summary>
    public static readonly Template<SimpleVfx> HighTide = Boost(nameof(HighTide), "Stats/regeneration", () =>
    [
        .. Enumerable.Range(0, 3).Select(wave => Fx.Ring(Palette.Water, 8f, 0.9f, delay: wave * 0.22f)),
        Fx.Surge(Shape.Cloud, Color.Hex(0xDDF6FF), 7.5f, size: 1.5f, count: 40, seconds: 0.8f),
        Fx.Spray(Shape.Disc, Palette.Water, 0.36f, count: 50, speed: 13f, gravity: 24f, radius: Radius),
        Fx.Aura(Palette.Healing, Radius, Shape.Plus, UltimateSeconds),
    ]);

    /// <summary>
    /// The implosion waits 0.3 s so that the lightning strike is seen first. The whirl and the aura
    /// then share one duration and end together.
    /// </summary>
    public static readonly Template<SimpleVfx> Overclock = Boost(nameof(Overclock), "Stats/attack-speed", () =>
    [
        Fx.Strike(Palette.Electricity, width: 0.9f, seconds: 0.5f),
        Fx.Ring(Palette.Electricity, 6f, 0.5f),
        Fx.Implosion(Palette.Electricity, Radius * 2.2f, delay: 0.3f, Shape.Hazard),
        Fx.Whirl(Palette.Electricity, Radius, UltimateSeconds, count: 2, degreesPerSecond: 800f),
        Fx.Aura(Palette.Electricity, Radius, Shape.Chevron, UltimateSeconds),
    ]);

    /// <summary>
    /// The outer whirl lasts 0.6 of the full time, 2.1 s, so the storm thins out to the inner whirl
    /// and the aura before it ends.
    /// </summary>
    public static readonly Template<SimpleVfx> EyeOfTheStorm = Boost(nameof(EyeOfTheStorm), "Stats/crit-damage", () =>
    [
        Fx.Implosion(Palette.Air, 8f),
        Fx.Whirl(Palette.Air, Radius * 1.1f, UltimateSeconds),
        Fx.Whirl(Color.White, Radius * 1.6f, UltimateSeconds * 0.6f, count: 4, degreesPerSecond: 420f),
        Fx.Aura(Palette.Air, Radius, Shape.Diamond, UltimateSeconds),
    ]);

    /// <summary>
    /// The plants open outwards at 3, 4.2 and 5.4 units. Each ring starts 0.1 s after the one
    /// inside it but lives 0.2 s less, so they end at 2.6, 2.5 and 2.4 s: the outermost goes first
    /// and the meadow closes towards the squad.
    /// </summary>
    public static readonly Template<SimpleVfx> WildBloom = Boost(nameof(WildBloom), "Stats/regeneration", () =>
    [
        Fx.Ring(Palette.Earth, 6.5f, 0.7f),
        Fx.Eruption(Flower, Emitter.Ring(3f), count: 9, size: 1.3f, seconds: 2.6f),
        Fx.Eruption(Sprout, Emitter.Ring(4.2f), count: 13, size: 1.2f, seconds: 2.4f, delay: 0.1f),
        Fx.Eruption(Flower, Emitter.Ring(5.4f), count: 14, size: 1.5f, seconds: 2.2f, delay: 0.2f),
        Fx.Spray(Shape.Diamond, Petal, 0.4f, count: 30, speed: 11f, gravity: 12f, radius: Radius),
        Fx.Aura(Palette.Healing, Radius, Shape.Plus, UltimateSeconds),
    ]);

    /// <summary>A stat's icon that pops up over the squad, clear of the leader's health bar.</summary>
    internal static SceneObject Emblem(string sprite) => Fx.Piece(new()
    {
        Burst = 1, IsLocal = true, Emitter = Emitter.Fountain(0f), Lifetime = 1.2f, Speed = 3f, Drag = 3f, Size = 1.4f,
        Sprite = new(sprite), Cover = 1f,
        SizeOverLife = new((0f, 0.2f), (0.12f, 1.2f), (0.22f, 1f)), ColorOverLife = new((0.75f, Color.White), (1f, Color.White.WithAlpha(0f))),
    }).At(0f, 4.6f, 0f);

    /// <summary>
    /// The emblem is added after the effect's own pieces and outside any scaling, so its height and
    /// size are the same for every boost. The pieces come as a function so that each build makes
    /// its own objects.
    /// </summary>
    private static Template<SimpleVfx> Boost(string name, string statIcon, Func<SceneObject[]> pieces) =>
        new($"Skills/{name}", () => Fx.Effect([.. pieces(), Emblem(statIcon)]));
}
