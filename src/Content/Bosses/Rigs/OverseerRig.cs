/*
 * Builds the skeleton, mesh and clips of a two-legged furnace boss with heavy fists, and bundles
 * them in the static Rig that BossRig.Build turns into a scene figure. Build runs the part methods
 * on one shared MeshBuilder, whose current bone and mirroring carry over from one to the next.
 * Animate takes the clips common to all bosses, which already move the body, and adds head, arms
 * and legs at matching key times.
 */
using Fivefold.Content.Enemies.Rigs;
using Fivefold.Content.Models;
using static Fivefold.Content.Bosses.Rigs.BossRig;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Bosses.Rigs;

/// <summary>A crowned furnace with one eye, two chimneys and hammers for hands.</summary>
public static class OverseerRig
{
    private static readonly Paint Iron = 0x645E8A;
    private static readonly Paint Soot = 0x37324F;
    private static readonly Paint Brass = 0xF5B53C;
    private static readonly Paint Violet = 0x8A52E0;
    private static readonly Paint Jewel = Paint.Glow(0xB27CFF);
    private static readonly Paint Coals = Paint.Glow(0xFF7A1E);
    private static readonly Paint Blaze = Paint.Glow(0xFFE066);

    /// <summary>
    /// Serves both as the pivot of the arm bones and as the origin of the shoulder parts, so moving
    /// it keeps joint and mesh together.
    /// </summary>
    private static readonly Vector3 Shoulder = V(1.9f, 3.5f, 0f);
    private static readonly Vector3 Fist = V(2.55f, 1.45f, 0.8f);

    /// <summary>
    /// The legs hang from the root and not from the body, so the feet stay on the ground when the
    /// body bobs or strikes. Head and arms ride on the body.
    /// </summary>
    private static readonly Skeleton Skeleton = new(
    [
        new("body", V(0f, 1.5f, 0f)), new("head", V(0f, 3.9f, 0.3f), "body"), .. Pair("arm", Shoulder, "body"), .. Pair("leg", V(0.8f, 1.5f, 0f)),
    ]);

    /// <summary>
    /// Reads Skeleton as it is set, so it must stay below that field. The lamps and fires follow
    /// bones, while the firelight follows none and stays on the ground before the figure.
    /// </summary>
    public static readonly BossRig Rig = new(Skeleton, new Model(Skeleton, Build), Animate(), () =>
    [
        Lamp("body", V(0f, 2.3f, 1.6f), Coals.Color, 3.2f), Lamp("head", V(0f, 4.7f, 1.4f), Palette.Danger, 1.8f),
        ChimneyFire(V(1.6f, 5.7f, -0.7f)), ChimneyFire(V(-1.6f, 5.7f, -0.7f)),
        new SceneObject("Firelight").At(0f, 0f, 1f)
            .With(new GroundDecal { Shape = Shape.Glow, Radius = 4.5f, Cover = 0.1f, Color = Coals.Color.WithAlpha(0.45f) }),
    ]);

    private static void Build(MeshBuilder m)
    {
        // The parts are given for the right side and the middle only and mirrored to the left, so
        // a part with a positive x appears twice.
        m.Symmetric = true;
        Torso(m);
        // Chooses no bone of its own and relies on Torso having left "body" chosen; it has to run
        // before Head, which switches to "head".
        Furnace(m);
        Head(m);
        Arm(m);

        m.On("legR", twin: "legL");
        m.Rod(V(0.8f, 1.5f, 0f), V(0.95f, 0.5f, 0f), 0.45f, 0.4f, Soot);
        m.Box(V(1f, 0.38f, 0.25f), V(1.1f, 0.76f, 1.5f), Iron, 0.16f, taper: 0.8f);
        m.Box(V(1f, 0.2f, 0.9f), V(1.05f, 0.4f, 0.36f), Brass, 0.08f);
    }

    private static void Torso(MeshBuilder m)
    {
        m.On("body");
        m.Box(V(0f, 2.6f, 0f), V(2.6f, 2.4f, 2.1f), Iron, 0.3f, taper: 1.12f);
        m.Box(V(0f, 1.35f, 0f), V(2.6f, 0.36f, 2.2f), Brass, 0.1f);
        m.Box(V(0f, 0.8f, 1.15f), V(0.7f, 0.9f, 0.14f), Violet, 0.04f, V(-12f, 0f, 0f), taper: 1.25f);
        m.Box(V(0.55f, 3.82f, 0.95f), V(1.35f, 0.42f, 0.5f), Violet, 0.1f, V(0f, 22f, 20f));
        m.Box(V(1.08f, 4.15f, 0.1f), V(0.3f, 0.8f, 1.4f), Violet, 0.1f, V(0f, 0f, -14f));
        m.Post(V(1.6f, 3.4f, -0.7f), 1.8f, 0.44f, Iron, topRadius: 0.32f);
        m.Post(V(1.6f, 5.05f, -0.7f), 0.36f, 0.38f, Brass, topRadius: 0.48f);
        m.Ball(V(1.6f, 5.42f, -0.7f), V(0.34f, 0.1f, 0.34f), Blaze);

        // The cape, and the crown worked on it.
        m.Box(V(0f, 2.3f, -1.32f), V(2.7f, 3f, 0.18f), Violet, 0.06f, V(7f, 0f, 0f), taper: 0.8f);
        m.Box(V(0f, 0.9f, -1.5f), V(2.74f, 0.24f, 0.24f), Brass, turn: V(7f, 0f, 0f));
        m.Box(V(0f, 2.2f, -1.44f), V(1.2f, 0.3f, 0.08f), Brass, turn: V(7f, 0f, 0f));
        for (var i = 0; i < 2; i++)
            m.Box(V(i * 0.42f, 2.6f, -1.39f), V(0.36f, 0.6f, 0.08f), Brass, turn: V(7f, 0f, 0f), taper: 0.1f);
    }

    private static void Furnace(MeshBuilder m)
    {
        // The fronts lie at 1.22, 1.26 and 1.28, so each narrower arch stands a little proud of
        // the wider one and leaves its edge showing as a rim.
        Arch(width: 1.8f, depth: 1.22f, Brass);
        Arch(width: 1.44f, depth: 1.26f, Coals);
        Arch(width: 1.1f, depth: 1.28f, Blaze);
        m.Box(V(0f, 2.2f, 1.3f), V(1.5f, 0.1f, 0.08f), Soot);
        // Bars at 0.17 and 0.51 from the middle, four with their mirror images. The outer one is
        // 0.2 shorter and its centre 0.1 lower, so both start at 1.65 and only the tops follow the
        // arch.
        for (var i = 0; i < 2; i++)
            m.Box(V(0.17f + i * 0.34f, 2.4f - i * 0.1f, 1.3f), V(0.1f, 1.5f - i * 0.2f, 0.08f), Soot);

        // "depth" is where the front face ends, not a thickness: box and rod both reach 0.4 back
        // from it. The rod lies along z with half the width as its radius and rounds off the top
        // of the box.
        void Arch(float width, float depth, Paint paint)
        {
            m.Box(V(0f, 2.05f, depth - 0.2f), V(width, 0.2f + width * 0.45f, 0.4f), paint);
            m.Rod(V(0f, 2.45f, depth - 0.4f), V(0f, 2.45f, depth), width / 2f, width / 2f, paint, 12);
        }
    }

    private static void Head(MeshBuilder m)
    {
        m.On("head");
        m.Box(V(0f, 4.5f, 0.35f), V(1.4f, 1.3f, 1.3f), Soot, 0.2f, taper: 1.1f);
        m.Ball(V(0f, 4.68f, 1f), V(0.46f, 0.36f, 0.16f), Paint.Glow(0xFF3B55), 10);
        m.Ball(V(0f, 4.68f, 1.08f), V(0.27f, 0.25f, 0.13f), Blaze, 10);
        m.Box(V(0f, 4.68f, 1.2f), V(0.09f, 0.34f, 0.04f), Paint.Glow(0x15122B));
        for (var i = 0; i < 3; i++)
            m.Box(V(i * 0.2f, 4.14f + i * 0.03f, 1.03f), V(0.13f, 0.22f, 0.06f), Blaze);

        m.Post(V(0f, 5.05f, 0.3f), 0.45f, 0.86f, Brass, 10, topRadius: 0.95f);
        m.Ball(V(0f, 5.5f, 0.3f), V(0.72f, 0.3f, 0.72f), Violet, 10);
        m.Box(V(0f, 5.35f, 1.22f), V(0.3f, 0.3f, 0.12f), Jewel, turn: V(0f, 0f, 45f));
        // A seventh of a circle apart, at 0, 51, 103 and 154 degrees. The first lies in the middle
        // and the other three are mirrored, which makes seven spikes. The middle one is taller.
        for (var i = 0; i < 4; i++)
        {
            var (crown, degrees) = (V(0f, 5.4f, 0.3f), i * 360f / 7f);
            m.Rod(crown + Around(degrees, 0.74f), crown + Around(degrees, 1.08f, i == 0 ? 1.1f : 0.85f), 0.27f, 0f, Brass, 4);
        }
    }

    private static void Arm(MeshBuilder m)
    {
        m.On("armR", twin: "armL");
        m.Box(Shoulder + V(0.3f, 0.1f, 0.1f), V(1.6f, 1f, 1.7f), Iron, 0.24f, V(0f, 0f, -18f), taper: 0.8f);
        m.Box(Shoulder + V(0.17f, -0.32f, 0.1f), V(1.72f, 0.26f, 1.82f), Brass, 0.06f, V(0f, 0f, -18f));
        m.Rod(Shoulder + V(0.6f, 0.4f, 0.1f), Shoulder + V(1.15f, 1.25f, 0.1f), 0.28f, 0f, Palette.Bone, 5);
        m.Rod(Shoulder + V(0.3f, 0f, 0f), Fist, 0.42f, 0.42f, Soot);
        m.Box(Fist, V(1.5f, 1.45f, 1.6f), Iron, 0.16f);
        m.Box(Fist - V(0f, 0.62f, 0f), V(1.3f, 0.28f, 1.64f), Coals);
        m.Box(Fist + V(0f, 0.05f, 0.8f), V(0.5f, 0.5f, 0.1f), Brass, turn: V(0f, 0f, 45f));
        m.Box(Fist + V(0f, 0.05f, 0.84f), V(0.32f, 0.32f, 0.1f), Jewel, turn: V(0f, 0f, 45f));
        // Both bands are written out because the mirroring supplies the other fist, not the other
        // side of this one.
        for (var side = -1; side <= 1; side += 2)
            m.Box(Fist + V(side * 0.66f, 0f, 0f), V(0.26f, 1.62f, 1.76f), Brass, 0.07f);
        // Lower and shallower than the fist but wider, 1.8 against 1.5, so it shows only as a stub
        // at either end, just beyond the bands. The coals reach 0.02 further still.
        m.Box(Fist, V(1.8f, 1.15f, 1.3f), Soot, 0.1f);
        m.Box(Fist, V(1.84f, 0.42f, 0.42f), Coals, turn: V(45f, 0f, 0f));
    }

    private static BossClips Animate()
    {
        // Starts him 7 below the ground, enough to hide the crown, whose middle spike ends near
        // 6.5. Each call below adds to the clip it is made on, so nothing needs to be assigned
        // back.
        var clips = BossClips.Rising(depth: 7f);
        // Swing takes a single bone, so the left arm needs its roll negated by hand to mirror the
        // right.
        clips.Idle.Swing("head", yaw: 9f).Swing("armR", roll: 3f).Swing("armL", roll: -3f);
        clips.Run.Stride("leg", 26f).Stride("arm", 16f, 0.5f);
        clips.Dash.Stride("leg", 38f).RotatePair("arm", (0f, -55f, -22f, 0f));
        // Fists go up until 0.55 and come down by 0.625, 128 degrees in 0.12 seconds. That key
        // falls at 1 second, the SlamSeconds the moves are timed to, so shift it only together
        // with that constant.
        clips.Attack
            .RotatePair("arm",
                (0f, 0f, 0f, 0f), (0.4f, -135f, 0f, 0f), (0.55f, -150f, 0f, 0f), (0.625f, -22f, -14f, 0f), (0.8f, -20f, -14f, 0f), (1f, 0f, 0f, 0f))
            .Move("body", (0.55f, 0f, 0f, 0f), (0.625f, 0f, -0.4f, 0f), (0.8f, 0f, -0.4f, 0f), (1f, 0f, 0f, 0f));
        // The arms fly open between 0.42 and 0.55, around the first shot at 0.5, which is
        // WindUpSeconds into the 1.2 second clip.
        clips.Projectile.RotatePair("arm", (0f, 0f, 0f, 0f), (0.42f, -60f, -30f, 0f), (0.55f, 15f, 20f, 35f), (0.8f, 10f, 15f, 30f),
            (1f, 0f, 0f, 0f));
        clips.Death.RotatePair("arm", (0f, 0f, 0f, 0f), (0.25f, -120f, 0f, 25f), (0.55f, -100f, 0f, 40f), (0.85f, -30f, 0f, 20f))
            .Rotate("head", (0f, 0f, 0f, 0f), (0.25f, -25f, 0f, 0f), (0.85f, 25f, 0f, 18f));
        Proclaim(clips.Charge, from: 0f);
        // Begins at 0.35, while he is still in the air above the hole, so the arms are fully
        // raised at 0.6, after he has landed at 0.45.
        Proclaim(clips.Spawn, from: 0.35f);

        // Chin up, or the crown hides his eye from the camera.
        foreach (var clip in clips.All)
            clip.Hold("head", pitch: -14f);
        return clips;

        // Keeps its key times rising only while "from" is below 0.55, since the raised pose comes
        // 0.25 later and the next key is fixed at 0.8.
        static void Proclaim(AnimationClip clip, float from) =>
            clip.RotatePair("arm", (from, 0f, 0f, 0f), (from + 0.25f, -30f, 0f, 85f), (0.8f, -30f, 0f, 80f), (1f, -15f, 0f, 0f));
    }
}
