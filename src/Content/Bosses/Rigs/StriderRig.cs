/*
 * Builds the skeleton, mesh and clips of a tall boss on stilts, and bundles them in the static Rig
 * that BossRig.Build turns into a scene figure. Build draws the mirrored parts first on a shared
 * MeshBuilder and the lopsided masts last, with mirroring off. Animate starts from the clips
 * common to all bosses, with a landing as the spawn, and adds legs, feelers, mast and mortars.
 */
using Fivefold.Content.Enemies.Rigs;
using Fivefold.Content.Models;
using static Fivefold.Content.Bosses.Rigs.BossRig;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Bosses.Rigs;

/// <summary>A one-eyed wheelhouse on six stilts, with mortars on its back and guns under its belly.</summary>
public static class StriderRig
{
    private static readonly Paint Plate = 0xC9CFE8;
    private static readonly Paint Red = 0xE8474E;
    private static readonly Paint Iron = 0x414A70;
    private static readonly Paint Slate = 0x7683AC;
    private static readonly Paint Eye = Paint.Glow(0xFF3B55);

    /// <summary>
    /// The hips are shared by the skeleton's pivots and the tops of the limb meshes, so that a limb
    /// turns where it is attached.
    /// </summary>
    private static readonly Vector3 FrontHip = V(1.2f, 2.8f, 0.3f);
    private static readonly Vector3 BackHip = V(1.1f, 2.8f, -0.6f);
    private static readonly Vector3 FeelerHip = V(0.9f, 2.3f, 0.6f);

    /// <summary>
    /// Front and back legs hang from the root, so the body can sink between them. Feelers, mast and
    /// mortars are carried by the body.
    /// </summary>
    private static readonly Skeleton Skeleton = new(
    [
        new("body", V(0f, 2.9f, 0f)), new("mast", V(0f, 4f, -0.4f), "body"), new("mortars", V(0f, 3.4f, -1.1f), "body"),
        .. Pair("front", FrontHip), .. Pair("back", BackHip), .. Pair("feeler", FeelerHip, "body"),
    ]);

    /// <summary>
    /// Must come after Skeleton, which it reads while the static fields are being set.
    /// </summary>
    public static readonly BossRig Rig = new(Skeleton, new Model(Skeleton, Build), Animate(), () =>
        [Lamp("body", V(0f, 3.05f, 1.6f), Eye.Color, 2.4f), Lamp("mast", V(-0.5f, 5.5f, -0.3f), Eye.Color, 1.3f)]);

    private static void Build(MeshBuilder m)
    {
        m.Symmetric = true;
        Hull(m);
        Leg(m, "front", FrontHip, knee: V(2.55f, 4f, 0.9f), foot: V(3.15f, 0f, 1.5f));
        Leg(m, "back", BackHip, knee: V(2.1f, 3.7f, -1.7f), foot: V(2.6f, 0f, -2.5f));

        m.On("feelerR", twin: "feelerL");
        var elbow = V(1.45f, 2.1f, 1.25f);
        m.Rod(FeelerHip, elbow, 0.16f, 0.16f, Iron);
        m.Ball(elbow, 0.32f, Iron);
        m.Rod(elbow, V(1.6f, 1.1f, 1.6f), 0.2f, 0.3f, Slate, 5);
        m.Rod(V(1.6f, 1.1f, 1.6f), V(1.45f, 0.1f, 1.7f), 0.3f, 0.03f, Slate, 5);

        m.On("mortars");
        m.Rod(V(0.62f, 3f, -1.15f), V(0.62f, 4.3f, -1.45f), 0.36f, 0.36f, Iron, 8);
        // The collar lies on the barrel's own line, from about four fifths of its length to just
        // past the muzzle. Move the barrel and these points must move too.
        m.Rod(V(0.62f, 4.05f, -1.39f), V(0.62f, 4.35f, -1.46f), 0.44f, 0.44f, Palette.Gold, 8);
        // The barrel goes back 0.3 over a rise of 1.3, a lean of 13 degrees, and the turn lays the
        // muzzle's disc square to it.
        m.Ball(V(0.62f, 4.36f, -1.46f), V(0.3f, 0.08f, 0.3f), Paint.Glow(0x2A1030), turn: V(-13f, 0f, 0f));

        // The two masts differ in height and place, so mirroring has to be off by now; anything
        // paired belongs above this line.
        m.Symmetric = false;
        m.On("mast");
        m.Post(V(-0.5f, 4f, -0.3f), 1.4f, 0.07f, Iron, 5);
        m.Ball(V(-0.5f, 5.45f, -0.3f), 0.2f, Eye);
        m.Rod(V(0.55f, 4f, -0.3f), V(0.8f, 4.95f, -0.3f), 0.07f, 0.06f, Iron, 5);
    }

    private static void Hull(MeshBuilder m)
    {
        m.On("body");
        m.Box(V(0f, 2.95f, 0f), V(2.5f, 1.3f, 2.3f), Plate, 0.2f, taper: 1.2f);
        m.Box(V(0f, 3.85f, 0f), V(2.9f, 0.6f, 2.5f), Red, 0.1f, taper: 0.7f);
        m.Box(V(0f, 4.17f, 0.25f), V(1.1f, 0.14f, 0.8f), Plate, 0.05f);
        m.Box(V(0f, 4.25f, 0.25f), V(0.7f, 0.05f, 0.16f), Iron);
        m.Box(V(0f, 2.98f, 0f), V(2.86f, 0.5f, 2.6f), Iron, 0.1f);
        m.Ball(V(0.95f, 2.98f, 1.3f), 0.15f, Eye, 6);
        m.Ball(V(1.25f, 3f, 1.28f), 0.1f, Eye, 6);
        m.Hoop(V(1.5f, 3f, -0.15f), 0.36f, 0.12f, 0xFF9A3C, 10, V(0f, 0f, 90f));

        // The eye is modelled upright around zero and then tipped 78 degrees, so its y axis looks
        // forward and 12 degrees up. Heights inside the group therefore become distances out of
        // the hull.
        m.Group(V(0f, 3f, 1.15f), turn: V(78f, 0f, 0f), build: () =>
        {
            m.Post(default, 0.42f, 0.8f, Iron, 14, topRadius: 0.72f);
            m.Ball(V(0f, 0.42f, 0f), V(0.56f, 0.2f, 0.56f), Eye, 14);
            m.Ball(V(0f, 0.56f, 0f), V(0.27f, 0.14f, 0.27f), Paint.Glow(0xFFF0DC), 10);
        });

        m.Box(V(0f, 2f, 0.5f), V(1.1f, 0.75f, 1.5f), Iron, 0.1f, taper: 1.15f);
        m.Rod(V(0.75f, 2.1f, 0.6f), V(0.7f, 1.5f, 1.4f), 0.2f, 0.2f, Iron);
        // The band runs from 0.8 to 0.95 of the gun barrel above, worked out by hand from its two
        // ends.
        m.Rod(V(0.71f, 1.62f, 1.24f), V(0.7f, 1.53f, 1.36f), 0.24f, 0.24f, Red);
        for (var i = 0; i < 2; i++)
            m.Box(V(0.12f + i * 0.24f, 1.92f, 1.3f), V(0.1f, 0.36f, 0.06f), Paint.Glow(0xFF7A1E));
    }

    private static void Leg(MeshBuilder m, string pair, Vector3 hip, Vector3 knee, Vector3 foot)
    {
        m.On(pair + "R", twin: pair + "L");
        m.Rod(hip, knee, 0.24f, 0.2f, Iron);
        m.Rod(knee - V(0f, 0f, 0.36f), knee + V(0f, 0f, 0.36f), 0.46f, 0.46f, Slate, 10);
        // Reaches 0.04 beyond the knee drum at both ends, so it shows as a glowing hub.
        m.Rod(knee - V(0f, 0f, 0.4f), knee + V(0f, 0f, 0.4f), 0.2f, 0.2f, Eye, 8);
        m.Rod(Down(0.05f), Down(0.3f), 0.36f, 0.52f, Plate, 5);
        m.Rod(Down(0.3f), Down(0.44f), 0.53f, 0.51f, Red, 5);
        m.Rod(Down(0.44f), Down(0.62f), 0.5f, 0.42f, Plate, 5);
        // Starts at 0.6, a little inside the plate that ends at 0.62, so no gap opens at the
        // joint. It ends at the foot itself, without any bow.
        m.Rod(Down(0.6f), foot, 0.32f, 0.04f, Iron, 5);

        // The shin bows outwards.
        Vector3 Down(float share) => Vector3.Lerp(knee, foot, share) + V(0.3f * MathF.Sin(share * MathF.PI), 0f, 0f);
    }

    private static BossClips Animate()
    {
        // The body sinks by 1.1 at 0.15 of the spawn clip; the front legs, which do not follow it,
        // are given their own spread at the same key.
        var clips = BossClips.Falling(dip: 1.1f);
        clips.Idle.Swing("body", yaw: 6f).Swing("mast", roll: 4f, cycles: 2f).Stride("feeler", 6f);
        clips.Run.Scuttle("front", 13f).Scuttle("back", 13f, 0.5f).Stride("feeler", 22f, 0.25f).Swing("mast", roll: 9f, phase: 0.2f);
        clips.Dash.Scuttle("front", 16f).Scuttle("back", 16f, 0.5f).RotatePair("feeler", (0f, -60f, 0f, 0f)).Hold("mast", pitch: -25f);
        // One key is enough for a pose that stays the same for as long as the fall loops.
        clips.FallDown.RotatePair("front", (0f, 0f, 0f, 24f)).RotatePair("back", (0f, 0f, 0f, 24f));
        clips.Spawn.RotatePair("front", (0f, 0f, 0f, 0f), (0.15f, 0f, 0f, 10f), (0.75f, 0f, 0f, 0f)).Swing("mast", roll: 14f, cycles: 3f);
        // Forelegs rear until 0.55 and stab at 0.625, together with the body's own strike and at
        // SlamSeconds.
        clips.Attack.RotatePair("front",
            (0f, 0f, 0f, 0f), (0.4f, -45f, -20f, 30f), (0.55f, -55f, -25f, 35f), (0.625f, 0f, -15f, -2f), (1f, 0f, 0f, 0f));
        clips.Charge.RotatePair("feeler", (0f, 0f, 0f, 0f), (0.25f, -85f, 25f, 0f), (0.75f, -85f, 25f, 0f), (1f, -20f, 0f, 0f))
            .RotatePair("front", (0f, 0f, 0f, 0f), (0.25f, -25f, 0f, 22f), (0.75f, -25f, 0f, 22f), (1f, 0f, 0f, 0f));
        // The mortars ride on the body, so their move is relative to it. They rise as it crouches
        // and kick down between 0.45 and 0.55, with the first shot at 0.5.
        clips.Projectile.Move("body", (0f, 0f, 0f, 0f), (0.45f, 0f, -0.6f, 0f), (0.8f, 0f, -0.5f, 0f), (1f, 0f, 0f, 0f))
            .Move("mortars", (0f, 0f, 0f, 0f), (0.45f, 0f, 0.45f, 0f), (0.55f, 0f, -0.3f, 0f), (1f, 0f, 0f, 0f));
        clips.Death.Move("body", (0.55f, 0f, 0f, 0f), (0.85f, 0f, -1f, 0f)).Rotate("mast", (0.2f, 0f, 0f, 0f), (0.5f, 20f, 0f, 50f));
        // The legs do not hang from the body and have to be lowered as well. Their 1.7 equals the
        // 1 given to the body above plus the 0.7 in the common death clip. Move takes a single
        // bone, so each side is named.
        foreach (var pair in new[] { "front", "back" })
        {
            clips.Death.RotatePair(pair, (0.5f, 0f, 0f, 0f), (0.85f, 0f, 0f, 38f))
                .Move(pair + "R", (0.55f, 0f, 0f, 0f), (0.85f, 0f, -1.7f, 0f)).Move(pair + "L", (0.55f, 0f, 0f, 0f), (0.85f, 0f, -1.7f, 0f));
        }
        return clips;
    }
}
