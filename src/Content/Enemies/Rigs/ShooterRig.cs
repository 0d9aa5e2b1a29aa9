/*
 * Defines a two-legged gunner whose single eye is a bone of its own, so that clips can scale it.
 * Eye and guns hang from the body and follow it, but the legs hang from the skeleton's root. Body
 * movement therefore leaves the feet where they are, and a clip that should move the legs has to
 * key them itself.
 */
using Fivefold.Game.Enemies.Animation;
using static Fivefold.Content.Models.ModelKit;
using static Fivefold.Content.Models.Palette;

namespace Fivefold.Content.Enemies.Rigs;

/// <summary>A yard sentry on stilts, with a rivet gun on either side.</summary>
public sealed class ShooterRig() : MachineRig(
    new MachinePalette(Ivory, Berry, Steel, Ember),
    [
        new("body", V(0f, 1.05f, 0f)), new("eye", V(0f, 1.36f, 0.5f), "body"),
        .. Pair("gun", V(0.56f, 1.05f, 0f)), .. Pair("leg", V(0.22f, 0.92f, -0.1f), Skeleton.Root),
    ])
{
    protected override void Build(MeshBuilder m, MachinePalette paint)
    {
        m.Ball(V(0f, 1.16f, 0f), V(0.54f, 0.45f, 0.54f), paint.Shell);
        m.Rod(V(0f, 1.26f, 0.22f), V(0f, 1.36f, 0.52f), 0.3f, 0.26f, Dark);
        m.Box(V(0f, 1.56f, -0.24f), V(0.1f, 0.36f, 0.5f), paint.Trim, turn: V(-25f, 0f, 0f), taper: 0.5f);
        m.On("eye");
        m.Ball(V(0f, 1.37f, 0.51f), 0.18f, paint.Eye, 5);
        OnPair(m, "gun");
        m.Rod(V(0.56f, 1.05f, -0.22f), V(0.56f, 1.05f, 0.34f), 0.19f, 0.19f, paint.Trim, 5);
        m.Box(V(0.56f, 1.05f, 0.62f), V(0.16f, 0.16f, 0.6f), Steel);
        OnPair(m, "leg");
        // The 8 degree lean brings the top of the leg in from x 0.29 to about 0.225, next to the
        // bone's pivot at 0.22, so the leg swings from its upper end.
        m.Box(V(0.29f, 0.46f, -0.04f), V(0.3f, 0.94f, 0.34f), Dark, turn: V(0f, 0f, 8f), taper: 0.5f);
    }

    /// <summary>
    /// The body bobs twice per cycle, once for each leg's step. Half a cycle of phase makes each
    /// gun sway against the leg on its own side.
    /// </summary>
    protected override AnimationClip Move() => new AnimationClip(MoveClip, 0.6f, loop: true)
        .Stride("leg", 30f).Swing("body", roll: 7f).Bob("body", y: 0.05f, cycles: 2f, phase: 0.25f).Stride("gun", 6f, phase: 0.5f);

    // It crouches and its eye swells for half a second: the player's cue to step aside.
    protected override AnimationClip Attack() => new AnimationClip(AttackClip, 0.9f)
        .Scale("eye", (0f, 1f, 1f, 1f), (0.55f, 2.1f, 2.1f, 2.1f), (0.62f, 0.7f, 0.7f, 0.7f), (1f, 1f, 1f, 1f))
        .Move("body", (0f, 0f, 0f, 0f), (0.55f, 0f, -0.16f, 0.08f), (0.66f, 0f, 0.04f, -0.26f), (1f, 0f, 0f, 0f))
        .Rotate("body", (0f, 0f, 0f, 0f), (0.55f, 8f, 0f, 0f), (0.66f, -18f, 0f, 0f), (1f, 0f, 0f, 0f))
        .RotatePair("gun", (0f, 0f, 0f, 0f), (0.5f, -6f, -24f, 0f), (0.58f, -6f, -24f, 0f), (0.68f, -20f, 8f, 0f), (1f, 0f, 0f, 0f))
        .Event(0.57f, EnemyAnimationsCallbacks.LaunchEvent);

    /// <summary>
    /// Collapse lowers only the body, so the legs get a drop of their own: 0.65 against the body's
    /// 0.7. Their keys at 0.2 keep them standing while the body rears. Both legs take the same Move
    /// keys, as there is no sideways part to mirror.
    /// </summary>
    protected override AnimationClip Death() => new AnimationClip(DeathClip, 0.6f)
        .Collapse(pitch: -55f, drop: 0.7f)
        .Scale("eye", (0f, 1f, 1f, 1f), (0.6f, 0.1f, 0.1f, 0.1f))
        .RotatePair("gun", (0f, 0f, 0f, 0f), (0.8f, 50f, 40f, 0f))
        .RotatePair("leg", (0f, 0f, 0f, 0f), (0.2f, 0f, 0f, 0f), (0.75f, -60f, 0f, 55f))
        .Move("legR", (0.2f, 0f, 0f, 0f), (0.75f, 0f, -0.65f, 0f)).Move("legL", (0.2f, 0f, 0f, 0f), (0.75f, 0f, -0.65f, 0f));
}
