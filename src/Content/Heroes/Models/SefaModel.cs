/*
 * Builds a hooded hero's mesh on the given MeshBuilder: body and collar, then the cloak under
 * HeroRig.Cape, then the head. The hood is a ball with a rim, and its point is a separate cone
 * built last, after On has named HeroRig.Tail. Each On call must come before the parts meant for
 * it.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>A pointed teal hood over a wide cloak, and a dark braid.</summary>
internal static class SefaModel
{
    private const uint Skin = 0x9A5C38;
    private const uint Teal = 0x2CC4A4;
    private const uint Deep = 0x17867E;
    private const uint Mint = 0xB4F8E0;
    private const uint Black = 0x2E2648;

    public static void Build(MeshBuilder m)
    {
        m.Legs(Slate, Deep);
        m.Torso(0xEADCC0, Leather, Brass, bulk: 0.92f);
        m.Arms(Deep, 0xEADCC0, Slate, bulk: 0.92f);
        m.Lathe(V(0f, 0.98f, -0.02f), [new(0f, 0f), new(0.52f, 0f), new(0.42f, 0.14f), new(0.2f, 0.27f)], Teal, sides: 8);
        m.On(HeroRig.Cape);
        m.Box(V(0f, 0.64f, -0.36f), V(1.05f, 0.9f, 0.16f), Deep, bevel: 0.05f, turn: V(20f, 0f, 0f), taper: 0.55f);
        // Lies about 0.45 from the cloak's centre, half its height of 0.9, down the same slope of
        // 20 degrees. Turn or resize one and the other must follow.
        m.Box(V(0f, 0.22f, -0.515f), V(1.05f, 0.07f, 0.17f), Mint, turn: V(20f, 0f, 0f));
        m.Box(V(0.42f, 0.66f, -0.2f), V(0.1f, 0.76f, 0.42f), Teal, turn: V(14f, 0f, 16f), taper: 0.5f);
        m.Head(Skin, () =>
        {
            m.Face(0x2CD8B4, Ink, frown: 10f);
            m.Box(V(0.25f, -0.17f, 0.275f), V(0.11f, 0.03f, 0.03f), Cream, turn: V(0f, 40f, 0f));
            m.Strand(V(0f, 0.28f, 0.34f), V(0.4f, -0.02f, 0.22f), 0.1f, Black);
            m.Ball(V(0f, 0.08f, -0.14f), V(0.53f, 0.5f, 0.48f), Teal, sides: 10);
            m.Hoop(V(0f, 0.02f, 0.19f), 0.43f, 0.11f, Mint, turn: V(94f, 0f, 0f));
            m.OneSided(() => m.Braid(V(-0.3f, -0.25f, 0.24f), V(-0.27f, -0.62f, 0.4f), knots: 4, 0.09f, Black));
            m.On(HeroRig.Tail);
            // The wide end, radius 0.31, lies wholly within the hood's ball, so the seam is
            // hidden; the other end closes to a point.
            m.Rod(V(0f, 0.3f, -0.25f), V(0f, 0.66f, -0.78f), 0.31f, 0f, Teal, sides: 8);
        });
    }
}
