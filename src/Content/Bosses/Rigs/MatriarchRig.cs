/*
 * Builds the skeleton, mesh and clips of a four-legged boss with a sawblade on each arm, and
 * bundles them in the static Rig. BossRig.Build makes a scene figure from it and calls the
 * ornament lambda each time, so every figure gets its own lamps and fires. The mesh methods share
 * one MeshBuilder whose current bone and mirroring last from call to call, so their order matters.
 * Animate takes the clips common to all bosses and adds the motion of jaw, arms, legs and saws.
 */
using Fivefold.Content.Enemies.Rigs;
using Fivefold.Content.Models;
using static Fivefold.Content.Bosses.Rigs.BossRig;
using static Fivefold.Content.Models.ModelKit;
using static Fivefold.Content.Models.Palette;

namespace Fivefold.Content.Bosses.Rigs;

/// <summary>A horned smelter on four legs, with a saw on each arm.</summary>
public static class MatriarchRig
{
    private static readonly Vector3 Shoulder = V(1.6f, 1.5f, 0.8f);
    private static readonly Vector3 Saw = V(2f, 1f, 2.55f);
    private static readonly Paint Slag = Paint.Glow(0xFF6018);

    /// <summary>
    /// The leg pairs name no parent and so hang from the root: the body can rear or sink while the
    /// feet stay planted. The saws hang from the arm of their own side and follow its swing.
    /// </summary>
    private static readonly Skeleton Skeleton = new(
    [
        new("body", V(0f, 1.3f, -0.4f)), new("jaw", V(0f, 1.1f, 1f), "body"),
        .. Pair("arm", Shoulder, "body"), .. Pair("saw", Saw, "arm", isParentPair: true),
        .. Pair("front", V(1f, 1.2f, -0.1f)), .. Pair("back", V(1f, 1.2f, -0.75f)),
    ]);

    /// <summary>
    /// Static fields are set in the order they are written, and this one reads Skeleton, so it must
    /// stay below it. Ornaments are not mirrored as the mesh is, hence both chimney fires are
    /// written out.
    /// </summary>
    public static readonly BossRig Rig = new(Skeleton, new Model(Skeleton, Build), Animate(), () =>
    [
        Lamp("body", V(0f, 1.45f, 2f), Slag.Color, 2.8f), Lamp("body", V(0f, 3.2f, 0.2f), Ember.Color, 1.9f),
        ChimneyFire(V(0.88f, 3.5f, -1.1f)), ChimneyFire(V(-0.88f, 3.5f, -1.1f)),
    ]);

    private static void Build(MeshBuilder m)
    {
        // Only the right half and the middle are modelled from here on; the left is the mirror
        // image. Inside a pair, the twin bone takes the mirrored parts.
        m.Symmetric = true;
        Hull(m);
        // Picks no bone at first, so its upper parts land on "body" only because Hull has just
        // chosen it.
        Face(m);

        m.On("armR", twin: "armL");
        m.Ball(Shoulder, 0.5f, Steel, 10);
        m.Rod(Shoulder, V(2.25f, 1.15f, 1.5f), 0.28f, 0.28f, Dark);
        m.Box(V(2.2f, 1.25f, 1.7f), V(0.9f, 0.75f, 1.2f), Berry, 0.2f, V(0f, -12f, 0f));
        m.Post(Saw, 0.26f, 0.38f, Dark, topRadius: 0.3f);
        m.Ball(Saw + V(0f, 0.26f, 0f), V(0.14f, 0.07f, 0.14f), Ember, 6);
        m.On("sawR", twin: "sawL");
        // The blade is 0.18 thick and starts 0.09 below the pivot, so it spins about its own
        // middle.
        m.Post(Saw - V(0f, 0.09f, 0f), 0.18f, 0.72f, Steel, 12);
        // Ten teeth, at 0 to 324 degrees. Each is turned 34 degrees past its own angle, so that a
        // corner leads.
        for (var degrees = 0f; degrees < 360f; degrees += 36f)
            m.Box(Saw + Around(degrees, 0.68f), V(0.32f, 0.06f, 0.32f), Palette.Bone, turn: V(0f, degrees + 34f, 0f));

        Leg(m, "front", knee: V(2.55f, 1.7f, -0.2f));
        Leg(m, "back", knee: V(2.15f, 1.7f, -1.6f));
    }

    private static void Hull(MeshBuilder m)
    {
        m.On("body");
        m.Box(V(0f, 1.25f, 0f), V(2.5f, 1.1f, 2.4f), Dark, 0.3f);
        m.Box(V(0f, 2.15f, -0.2f), V(1.3f, 1.5f, 2.4f), Violet, 0.3f);
        m.Box(V(1.05f, 2.1f, -0.2f), V(1.2f, 1.1f, 2.2f), Berry, 0.26f, V(0f, 0f, -26f));
        m.Rod(V(0f, 2.75f, 0.1f), V(0f, 3.03f, 0.16f), 0.58f, 0.5f, Dark, 10);
        m.Ball(V(0f, 3.02f, 0.16f), V(0.38f, 0.26f, 0.38f), Ember, 10);
        m.Rod(V(0.6f, 2.3f, -1f), V(0.85f, 3f, -1.1f), 0.26f, 0.26f, Steel, 8);
        m.Post(V(0.87f, 2.9f, -1.1f), 0.34f, 0.32f, Dark, topRadius: 0.39f);
        m.Ball(V(0.87f, 3.24f, -1.1f), V(0.27f, 0.1f, 0.27f), Ember);
        m.Box(V(0f, 1.7f, -1.5f), V(1.5f, 1.1f, 0.5f), Dark, 0.14f);
        for (var i = 0; i < 3; i++)
        {
            m.Box(V(1.28f, 2.58f, -0.65f + i * 0.32f), V(0.55f, 0.06f, 0.14f), Ember, turn: V(0f, 0f, -26f));
            m.Box(V(0f, 1.45f + i * 0.26f, -1.76f), V(1f, 0.12f, 0.06f), Slag);
        }
    }

    private static void Face(MeshBuilder m)
    {
        m.Box(V(0f, 1.9f, 1.15f), V(1.7f, 1f, 0.9f), Dark, 0.2f);
        m.Box(V(0f, 1.25f, 1.3f), V(1.4f, 0.6f, 0.6f), Slag);
        m.Box(V(0.42f, 2.02f, 1.6f), V(0.52f, 0.28f, 0.12f), Ember, turn: V(0f, 0f, 17f));
        m.Box(V(0.38f, 2f, 1.66f), V(0.08f, 0.2f, 0.04f), Paint.Glow(0x15122B));
        m.Box(V(0.48f, 2.38f, 1.3f), V(1f, 0.24f, 0.62f), Palette.Bone, 0.07f, V(0f, 0f, 17f));
        m.Rod(V(0.85f, 2.48f, 1.3f), V(1.4f, 2.85f, 1.4f), 0.28f, 0.22f, Palette.Bone);
        m.Rod(V(1.36f, 2.78f, 1.4f), V(1.5f, 3.6f, 1.45f), 0.23f, 0f, Palette.Bone);

        m.On("jaw");
        m.Box(V(0f, 0.85f, 1.55f), V(1.8f, 0.44f, 0.9f), Violet, 0.12f);
        for (var i = 0; i < 3; i++)
            m.Rod(V(i * 0.32f, 1f, 1.85f), V(i * 0.32f, 1.36f + i * 0.1f, 1.9f), 0.15f, 0f, Palette.Bone, 4);
        for (var i = 0; i < 2; i++)
            m.Box(V(i * 0.3f, 0.84f, 2f), V(0.09f, 0.2f, 0.04f), Dark);
    }

    /// <summary>
    /// The foot stands on the ground at 1.22 times the knee's distance from the middle: a front
    /// knee at 2.55 puts it at 3.11.
    /// </summary>
    private static void Leg(MeshBuilder m, string pair, Vector3 knee)
    {
        m.On(pair + "R", twin: pair + "L");
        m.Rod(V(1f, 1.2f, knee.Z / 2f), knee, 0.24f, 0.24f, Dark);
        m.Box(knee, V(0.72f, 0.9f, 0.68f), Violet, 0.15f, V(0f, 0f, 20f));
        m.Rod(knee, V(knee.X * 1.22f, 0f, knee.Z), 0.32f, 0.06f, Steel);
    }

    private static BossClips Animate()
    {
        // The depth has to exceed the figure's height, or it would show before it rises; the horns
        // end at 3.6. The calls below change these clips in place, so their results can be
        // dropped.
        var clips = BossClips.Rising(depth: 4.2f);
        clips.Idle.Swing("armR", pitch: 4f).Swing("armL", pitch: 4f, phase: 0.3f).Swing("jaw", pitch: 4f, cycles: 2f);
        clips.Run.Scuttle("front", 16f).Scuttle("back", 16f, 0.5f).Stride("arm", 9f);
        clips.Dash.Scuttle("front", 20f).Scuttle("back", 20f, 0.5f).RotatePair("arm", (0f, -14f, -18f, 0f)).Hold("jaw", pitch: 14f);
        // The keys share the times of the body's own attack keys. The arms come down at 0.625 of
        // 1.6 seconds, which is the 1 second of SlamSeconds.
        clips.Attack.RotatePair("arm",
            (0f, 0f, 0f, 0f), (0.4f, -60f, 40f, 0f), (0.55f, -70f, 45f, 0f), (0.625f, 0f, -22f, 0f), (0.8f, 0f, -18f, 0f), (1f, 0f, 0f, 0f));
        clips.Projectile.Rotate("jaw", (0f, 0f, 0f, 0f), (0.45f, -8f, 0f, 0f), (0.52f, 32f, 0f, 0f), (0.85f, 26f, 0f, 0f), (1f, 0f, 0f, 0f));
        // The legs get a zero key at 0.55 to keep them still until the body drops, then splay as
        // it lands at 0.85.
        clips.Death.RotatePair("arm", (0f, 0f, 0f, 0f), (0.25f, -60f, 30f, 0f), (0.85f, 0f, 40f, 0f))
            .Rotate("jaw", (0f, 0f, 0f, 0f), (0.2f, 30f, 0f, 8f))
            .RotatePair("front", (0.55f, 0f, 0f, 0f), (0.85f, 0f, -15f, 22f)).RotatePair("back", (0.55f, 0f, 0f, 0f), (0.85f, 0f, 15f, 22f));
        Roar(clips.Charge, from: 0f);
        Roar(clips.Spawn, from: 0.42f);

        foreach (var clip in clips.All.Where(clip => clip != clips.Death))
        {
            // Whole turns bring the blade back to its starting angle, so looping clips show no
            // jump. Idle lasts 2 seconds and gets 720 degrees; Dash lasts 0.32 and still gets a
            // full 360. Death is left out, so the saws stop with her.
            var degrees = 360f * MathF.Ceiling(clip.Length);
            clip.Rotate("sawR", time => V(0f, -time * degrees, 0f)).Rotate("sawL", time => V(0f, time * degrees, 0f));
        }
        return clips;

        // The last shared keys are at 0.8 and 0.85, so "from" must stay below 0.6 for the times to
        // keep rising. At 0.42 the jaw is fully open at 0.62.
        static void Roar(AnimationClip clip, float from) => clip
            .Rotate("jaw", (from, 0f, 0f, 0f), (from + 0.2f, 34f, 0f, 0f), (0.85f, 30f, 0f, 0f), (1f, 5f, 0f, 0f))
            .RotatePair("arm", (from, 0f, 0f, 0f), (from + 0.2f, -35f, 35f, 0f), (0.8f, -35f, 35f, 0f), (1f, -5f, 0f, 0f));
    }
}
