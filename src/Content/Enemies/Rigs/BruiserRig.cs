/*
 * Describes the Bruiser to MachineRig: a palette and bones for the constructor, a mesh in Build,
 * and three clips. Shapes, bones and clips meet only through the names "body", "arm" and "leg", so
 * a renamed bone must be renamed in all of them. The legs hang from Skeleton.Root, so the feet
 * stay put while the body leans and bobs.
 */
using Fivefold.Game.Enemies.Animation;
using static Fivefold.Content.Models.ModelKit;
using static Fivefold.Content.Models.Palette;

namespace Fivefold.Content.Enemies.Rigs;

/// <summary>A freight loader that now uses its fists.</summary>
public sealed class BruiserRig() : MachineRig(
    new MachinePalette(Violet, Berry, 0x9468E0, Ember),
    [new("body", V(0f, 0.7f, 0f)), .. Pair("arm", V(0.8f, 1.45f, 0f)), .. Pair("leg", V(0.33f, 0.72f, 0f), Skeleton.Root)])
{
    /// <summary>
    /// Order matters: OnPair sends the shapes after it to the named pair of bones. The shoulder
    /// plate and its spike come before the first call, so they stay with the body while the arm
    /// swings.
    /// </summary>
    protected override void Build(MeshBuilder m, MachinePalette paint)
    {
        m.Box(V(0f, 1.16f, -0.05f), V(1.15f, 1f, 0.9f), paint.Shell, 0.22f, V(14f, 0f, 0f));
        m.Box(V(0f, 1.32f, 0.46f), V(0.6f, 0.46f, 0.44f), Dark);
        m.Box(V(0f, 1.42f, 0.66f), V(0.46f, 0.18f, 0.13f), paint.Eye);
        m.Box(V(0f, 1.11f, 0.6f), V(0.66f, 0.22f, 0.35f), Ivory);
        m.Box(V(0f, 1.4f, -0.5f), V(0.6f, 0.5f, 0.26f), Dark, turn: V(14f, 0f, 0f));
        m.Box(V(0.14f, 1.42f, -0.62f), V(0.12f, 0.34f, 0.1f), paint.Eye, turn: V(14f, 0f, 0f));
        m.Box(V(0.8f, 1.5f, 0f), V(0.64f, 0.55f, 0.77f), paint.Light, 0.14f, V(0f, 0f, -20f));
        m.Rod(V(0.84f, 1.7f, 0f), V(1.08f, 2.18f, 0f), 0.16f, 0f, Ivory, 4);
        OnPair(m, "arm");
        m.Box(V(0.88f, 1.05f, 0.12f), V(0.28f, 0.62f, 0.28f), Dark, turn: V(-20f, 0f, 10f));
        m.Box(V(0.95f, 0.6f, 0.33f), V(0.6f, 0.64f, 0.66f), paint.Trim, 0.12f);
        OnPair(m, "leg");
        m.Box(V(0.33f, 0.34f, 0f), V(0.44f, 0.68f, 0.56f), Dark, taper: 0.75f);
    }

    protected override AnimationClip Move() => new AnimationClip(MoveClip, 0.9f, loop: true)
        .Stride("leg", 32f).Stride("arm", 26f, phase: 0.5f)
        .Swing("body", yaw: 8f, roll: 5f).Bob("body", y: 0.05f, cycles: 2f, phase: 0.25f).Hold("body", pitch: 4f);

    /// <summary>
    /// Key times are fractions of the clip. The fists land at 0.3, or 0.27 s of 0.9 s, and the
    /// event that makes BruiserAttack strike sits on that same key: move it together with the keys
    /// of arm and body.
    /// </summary>
    protected override AnimationClip Attack() => new AnimationClip(AttackClip, 0.9f)
        .RotatePair("arm", (0f, 0f, 0f, 0f), (0.17f, -165f, 0f, -12f), (0.3f, -62f, -24f, 0f), (0.6f, -58f, -24f, 0f), (1f, 0f, 0f, 0f))
        .Rotate("body", (0f, 0f, 0f, 0f), (0.17f, -18f, 0f, 0f), (0.3f, 36f, 0f, 0f), (0.6f, 30f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Move("body", (0f, 0f, 0f, 0f), (0.17f, 0f, 0.18f, 0f), (0.3f, 0f, -0.16f, 0.15f), (1f, 0f, 0f, 0f))
        .Event(0.3f, EnemyAnimationsCallbacks.HitGroundEvent);

    /// <summary>
    /// Unlike the attack, it doesn't return to rest: the last keys are the pose of the wreck. The
    /// legs hold until 0.3 and then fold.
    /// </summary>
    protected override AnimationClip Death() => new AnimationClip(DeathClip, 0.7f)
        .Collapse(pitch: 72f, drop: 0.35f)
        .RotatePair("arm", (0f, 0f, 0f, 0f), (0.3f, -40f, 0f, 60f), (1f, -110f, 35f, 20f))
        .RotatePair("leg", (0f, 0f, 0f, 0f), (0.3f, 0f, 0f, 0f), (0.8f, 70f, 0f, 15f));
}
