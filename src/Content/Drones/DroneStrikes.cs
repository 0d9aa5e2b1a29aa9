/*
 * Builds pooled effects for the drone's attacks: a jagged cyan bolt, a hit flash, and a laser
 * blast sized by its skill. The laser layers ground marks from Fx under a straight beam, and
 * Column adds a glow that its own tween closes.
 */
using Fivefold.Content.Effects;
using Fivefold.Game.Skills.Drones.Strikes;
using static Fivefold.Content.Drones.DronePalette;

namespace Fivefold.Content.Drones;

/// <summary>The drone's lightning and laser.</summary>
public static class DroneStrikes
{
    /// <summary>Paler than the enemies' shots, which must stay the loudest.</summary>
    private static readonly Color Rose = Color.Hex(0xFF6E84);

    /// <summary>
    /// The line is one unit long in its own space, so the object's transform has to give it its
    /// real length and direction.
    /// </summary>
    public static readonly Template<SimpleVfx> Bolt = new("Drones/Bolt", () => Fx.Effect().With(new LineRenderer
    {
        IsLocal = true, Points = [Vector3.Zero, Vector3.Forward], Width = 0.32f, Jitter = 0.4f, Core = 0.7f, Color = Cyan,
    }));

    public static readonly Template<SimpleVfx> BoltFlash = new("Drones/BoltFlash", () =>
        Fx.Effect(Fx.Hit(Cyan, 1.3f), Fx.Light(Cyan.WithAlpha(0.5f), 1.4f)));

    public static readonly Template<SimpleVfx> Laser = new("Drones/Laser", () =>
    {
        // Read inside the lambda, so the lookup waits until the template builds an object, and the
        // rings and scorch follow the skill's damage area.
        var radius = DroneKit.Record<LaserStrikeDroneSkillData>("laser").DamageArea;
        return Fx.Effect(
            Fx.Scorch(radius * 0.7f),
            Fx.Ring(Rose, radius, 0.45f),
            Fx.Ring(Color.White, radius * 0.7f, 0.35f, delay: 0.08f, Shape.Ring),
            Fx.Strike(Rose, width: 0.55f, seconds: 0.4f, jitter: 0f),
            Column());
    });

    /// <summary>The wide glow round the beam, which narrows to nothing.</summary>
    private static SceneObject Column()
    {
        // Kept in a variable because the tween changes its Width. InQuad starts slowly: halfway,
        // at 0.2 s, 1.7 × (1 - 0.25) still leaves about 1.28.
        var column = new LineRenderer { IsLocal = true, Points = [Vector3.Up * 24f, Vector3.Zero], Core = 0.7f, Color = Rose.WithAlpha(0.8f) };
        return new SceneObject("Column").With(column, new TweenAnimation
        {
            Animation = _ => Tweens.Between(1.7f, 0f, 0.4f, width => column.Width = width).WithEase(Ease.InQuad),
            PlayOnEnable = true,
        });
    }
}
