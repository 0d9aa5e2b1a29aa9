/*
 * Defines the one-shot and lasting effects that belong to the squad as a whole, as templates built
 * from Fx pieces. LeaderChange is handed to the squad's character selector in SquadTemplates.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Content.Ui.Kit;

namespace Fivefold.Content.Battle;

public static class SquadEffects
{
    /// <summary>
    /// Ring and stars last nearly the same time, 0.4 and 0.45 seconds, so that they read as one
    /// pulse.
    /// </summary>
    public static readonly Template<SimpleVfx> LeaderChange = new("Battle/LeaderChange", () => Fx.Effect(
        Fx.Ring(Palette.Leader.WithAlpha(0.8f), 3.2f, 0.4f),
        Fx.Surge(Shape.Star, Palette.Leader, 3f, size: 0.5f, count: 12, seconds: 0.45f)));

    /// <summary>The fallen hero is lifted out in a column of light. Played a metre above the ground.</summary>
    public static readonly Template<SimpleVfx> HeroDeath = new("Battle/HeroDeath", () => Fx.Effect(Fx.Group(
        Fx.Column(Palette.Shield, 3f, 9f, 0.6f),
        Fx.Ring(Palette.Shield, 1.7f),
        Fx.Smoke(Color.Hex(0xDDE4FF), 0.9f, count: 8),
        Fx.Motes(Palette.Shield, 0.9f, seconds: 0.5f)).At(0f, -0.9f, -0.6f)));

    /// <summary>
    /// The flame piece loops and does not end by itself, so whoever plays the aura has to stop it.
    /// With 70 flames a second living about half a second, some 35 burn at once. IsLocal makes them
    /// move along with the squad.
    /// </summary>
    public static readonly Template<SimpleVfx> RageAura = new("Battle/RageAura", () => Fx.Effect(
        Fx.Ring(Theme.Ultimate, 9f, 0.7f),
        new SceneObject("Glow").With(new GroundDecal { Shape = Shape.Glow, Radius = 4.2f, Color = Theme.Ultimate.WithAlpha(0.75f), Cover = 0.4f }),
        Fx.Aura(Color.Hex(0xE08CFF), 3f, Shape.Chevron),
        Fx.Piece(new()
        {
            IsLooping = true, IsLocal = true, Rate = 70f, Emitter = Emitter.Ring(2.9f), Lifetime = (0.4f, 0.6f), Gravity = -12f, Size = (0.8f, 1.4f),
            Shape = Shape.Flame, StartColor = Theme.Ultimate, Core = 0.3f, ColorOverLife = Gradient.FadeInOut,
        }).At(0f, 0.3f, 0f)));
}
