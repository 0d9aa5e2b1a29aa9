/*
 * Holds the heroes' motions as data: each clip names bones of HeroRig and says how they move over
 * its length. Hold, Swing and Bob describe steady poses and cycles, while Move and Rotate take
 * keys of a time, as a share of the clip from 0 to 1, and three values. HeroTemplates arranges the
 * clips in the layers of an animator. As the hips and the chest have no common parent among the
 * hero's bones, the legs can turn without turning the gun.
 */
using static Fivefold.Content.Heroes.HeroRig;

namespace Fivefold.Content.Heroes;

/// <summary>The motions that all heroes share.</summary>
public static class HeroClips
{
    private const string Whole = Platform.Animation.Skeleton.Root;

    /// <summary>
    /// The phases differ so that the head, tail and cape trail the chest instead of moving in step
    /// with it. The legs hang from the hips, so the chest's bob leaves the feet still.
    /// </summary>
    public static readonly AnimationClip Idle = new AnimationClip("Idle", 1.8f, loop: true)
        .Bob(Chest, y: 0.018f)
        .Swing(Head, pitch: 2f, phase: 0.15f)
        .Swing(Tail, pitch: 4f, roll: 5f, phase: 0.3f)
        .Swing(Cape, pitch: 3f, phase: 0.4f)
        .Hold(LeftLeg, yaw: -10f, roll: -5f)
        .Hold(RightLeg, yaw: 10f, roll: 5f);

    /// <summary>
    /// Stride pitches the chest by lean.X and the arms and head, its children, by the opposite: 7
    /// degrees against -7 here, which keeps the gun level and the gaze ahead. The hips bob twice in
    /// each cycle, once for each leg's step.
    /// </summary>
    public static readonly AnimationClip Run = Stride("Run", hipYaw: 0f, lean: new(7f, 0f, 0f));
    public static readonly AnimationClip RunLeft = Stride("RunLeft", hipYaw: -65f, lean: new(0f, 0f, 7f));
    public static readonly AnimationClip RunRight = Stride("RunRight", hipYaw: 65f, lean: new(0f, 0f, -7f));
    /// <summary>
    /// The hips stay forward and only the lean turns over, so the hero backs away while facing its
    /// target.
    /// </summary>
    public static readonly AnimationClip RunBack = Stride("RunBack", hipYaw: 0f, lean: new(-7f, 0f, 0f));

    /// <summary>Played on top of the others.</summary>
    public static readonly AnimationClip Recoil = new AnimationClip("Recoil", 0.24f)
        .Move(GunArm, (0f, 0f, 0f, 0f), (0.15f, 0f, 0f, -0.2f), (1f, 0f, 0f, 0f))
        .Move(FreeArm, (0f, 0f, 0f, 0f), (0.15f, 0f, 0f, -0.14f), (1f, 0f, 0f, 0f))
        .Rotate(GunArm, (0f, 0f, 0f, 0f), (0.25f, -7f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Rotate(Chest, (0f, 0f, 0f, 0f), (0.25f, -6f, 0f, 0f), (1f, 0f, 0f, 0f));

    /// <summary>
    /// The last keys are the pose that ReloadLoop holds and ReloadFinish starts from: -50 and -25
    /// for the gun arm, 10 for the free arm. Change all three clips together, or the arms jump
    /// between them.
    /// </summary>
    public static readonly AnimationClip ReloadStart = new AnimationClip("ReloadStart", 0.25f)
        .Rotate(GunArm, (0f, 0f, 0f, 0f), (1f, -50f, -25f, 0f))
        .Rotate(FreeArm, (0f, 0f, 0f, 0f), (1f, 10f, 0f, 0f));

    public static readonly AnimationClip ReloadLoop = new AnimationClip("ReloadLoop", 0.45f, loop: true)
        .Hold(GunArm, pitch: -50f, yaw: -25f)
        .Swing(GunArm, pitch: 5f, phase: 0.15f)
        .Hold(FreeArm, pitch: 10f)
        .Swing(FreeArm, pitch: 35f);

    public static readonly AnimationClip ReloadFinish = new AnimationClip("ReloadFinish", 0.1f)
        .Rotate(GunArm, (0f, -50f, -25f, 0f), (1f, 0f, 0f, 0f))
        .Rotate(FreeArm, (0f, 10f, 0f, 0f), (1f, 0f, 0f, 0f));

    /// <summary>Thrown off its feet, the hero lands on its back, bounces once and lies still.</summary>
    public static readonly AnimationClip Fall = new AnimationClip("Fall", 0.8f)
        .Rotate(Whole, (0f, 0f, 0f, 0f), (0.55f, -90f, 0f, 0f), (0.75f, -80f, 0f, 0f), (1f, -86f, 0f, 0f))
        .Move(Whole, (0f, 0f, 0f, 0f), (0.25f, 0f, 0.6f, 0f), (0.55f, 0f, 0.22f, 0.3f), (0.75f, 0f, 0.34f, 0.35f), (1f, 0f, 0.25f, 0.4f))
        .Rotate(GunArm, (0f, 0f, 0f, 0f), (0.4f, -50f, 40f, 0f), (1f, 0f, 85f, 0f))
        .Rotate(FreeArm, (0f, 0f, 0f, 0f), (0.4f, -50f, -60f, 0f), (1f, 0f, -125f, 0f))
        .Rotate(LeftLeg, (0f, 0f, 0f, 0f), (0.5f, -45f, 0f, -10f), (1f, 0f, 0f, -20f))
        .Rotate(RightLeg, (0f, 0f, 0f, 0f), (0.6f, -30f, 0f, 10f), (1f, -8f, 0f, 14f))
        .Rotate(Head, (0f, 0f, 0f, 0f), (0.5f, 20f, 0f, 0f), (1f, 12f, 35f, 0f));

    // The legs turn the way that the hero goes, while the chest keeps the gun on its target.
    private static AnimationClip Stride(string name, float hipYaw, Vector3 lean) => new AnimationClip(name, 0.5f, loop: true)
        .Hold(Hips, yaw: hipYaw)
        .Bob(Hips, y: 0.05f, phase: 0.25f, cycles: 2f)
        .Swing(LeftLeg, pitch: 48f)
        .Swing(RightLeg, pitch: 48f, phase: 0.5f)
        .Hold(Chest, lean.X, lean.Y, lean.Z)
        .Bob(Chest, y: 0.055f, phase: 0.25f, cycles: 2f)
        .Swing(Chest, roll: 3f)
        .Hold(GunArm, pitch: -lean.X)
        .Hold(FreeArm, pitch: -lean.X)
        .Hold(Head, pitch: -lean.X)
        .Hold(Tail, pitch: lean.X * 2.5f)
        .Swing(Tail, roll: 14f, phase: 0.2f)
        .Hold(Cape, pitch: 10f + lean.X * 1.5f)
        .Swing(Cape, pitch: 7f, cycles: 2f);
}
