/*
 * Builds a hero's mesh on the given MeshBuilder in the order body, coat skirt, head. The skirt
 * follows On(HeroRig.Cape), which must come before it. Most of what sets the head apart is uneven,
 * so the streak, the headset and the fin share one OneSided block, where x is taken as written.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>A white bob with a blue streak, a finned headset and a long blue coat.</summary>
internal static class IsayeModel
{
    private const uint Skin = 0xFFDCC8;
    private const uint White = 0xEEF0FF;
    private const uint Blue = 0x2E86F0;
    private const uint Cyan = 0x5BE0FF;
    private const uint Pink = 0xFF5C9A;

    public static void Build(MeshBuilder m)
    {
        m.Legs(Slate, Cream);
        m.Torso(Blue, Ink, Cream, bulk: 0.95f);
        m.Arms(Blue, Cream, Gunmetal);
        m.Pauldrons(Cream, size: 0.85f, reach: 0.36f);
        m.Box(V(0.47f, 1.06f, 0f), V(0.05f, 0.1f, 0.3f), Pink, turn: V(0f, 0f, -20f));
        m.Box(V(0f, 0.92f, 0.19f), V(0.22f, 0.38f, 0.06f), Cream);
        m.Ball(V(0f, 0.97f, 0.225f), V(0.06f, 0.08f, 0.03f), Paint.Glow(Cyan), sides: 6);
        m.Box(V(0.24f, 1.22f, 0f), V(0.07f, 0.24f, 0.36f), Cream, turn: V(0f, 0f, -28f));
        m.On(HeroRig.Cape);
        m.Box(V(0.2f, 0.46f, -0.16f), V(0.38f, 0.46f, 0.34f), Blue, turn: V(16f, 0f, 14f), taper: 0.65f);
        // Placed about 0.23 from the skirt's centre, half its height of 0.46, along the same
        // turned axis, and 0.01 wider and deeper so that it shows round the lower edge.
        m.Box(V(0.255f, 0.25f, -0.225f), V(0.39f, 0.06f, 0.35f), Cyan, turn: V(16f, 0f, 14f));
        m.Head(Skin, () =>
        {
            m.Face(0x2EA0F0, 0x8A90C0, frown: 2f);
            m.Hair(White, fullness: 1.03f);
            // Given at x = 0.27 with a radius of 0.23, it ends 0.04 short of the centre line; its
            // mirror image makes the bob's other half.
            m.Ball(V(0.27f, -0.1f, -0.1f), V(0.23f, 0.32f, 0.34f), White);
            m.OneSided(() =>
            {
                m.Strand(V(-0.22f, 0.36f, 0.28f), V(0.44f, 0.04f, 0.28f), 0.14f, White);
                m.Inlay(() => m.Ball(V(0.17f, 0.12f, -0.07f), V(0.13f, 0.44f, 0.5f), 0x3CC0FF, sides: 10));
                m.Rod(V(-0.42f, 0f, 0.02f), V(-0.57f, 0f, 0.02f), 0.18f, 0.15f, Cream, sides: 8);
                // Centred on the earpiece's outer end at x = -0.57, so half of its thickness
                // shows. Its radius of 0.1 leaves a cream rim inside the rod's 0.15.
                m.Ball(V(-0.57f, 0f, 0.02f), V(0.03f, 0.1f, 0.1f), Paint.Glow(Cyan), sides: 6);
                m.Box(V(-0.56f, 0.38f, -0.1f), V(0.09f, 0.62f, 0.2f), Blue, turn: V(-16f, 0f, 6f), taper: 0.25f);
                m.Box(V(-0.27f, 0.27f, 0.28f), V(0.15f, 0.05f, 0.06f), Pink, turn: V(-30f, -35f, 25f));
            });
        });
    }
}
