/*
 * Builds a winged hero's mesh on the given MeshBuilder: body, glider wing, scarf, then head. The
 * wing follows On(HeroRig.Cape) and the scarf's streamers follow On(HeroRig.Tail), so those calls
 * must stay ahead of their parts. The wing is given for one side and mirrored, while the streamers
 * trail off-centre and are kept to one side.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>A pink bob under a winged flight cap, a streaming scarf and mint glider wings.</summary>
internal static class WrenModel
{
    private const uint Skin = 0xFFD4BC;
    private const uint Pink = 0xFF74B8;
    private const uint Mint = 0x5CE4BC;
    private const uint Coral = 0xFF5C5C;

    public static void Build(MeshBuilder m)
    {
        m.Legs(Cream, Mint, knees: Slate, bulk: 0.95f);
        m.Torso(Cream, Slate, Brass, bulk: 0.95f);
        m.Arms(Cream, Cream, Mint, bulk: 0.95f);
        m.Pauldrons(Mint, size: 0.85f, reach: 0.36f);
        m.Box(V(0.11f, 0.92f, 0.2f), V(0.28f, 0.09f, 0.04f), Mint, turn: V(0f, 0f, 28f));
        m.Hoop(V(0f, 1.17f, 0.02f), 0.22f, 0.19f, Coral, sides: 8);
        m.Box(V(0f, 0.9f, -0.26f), V(0.3f, 0.36f, 0.18f), Slate, bevel: 0.05f);
        m.On(HeroRig.Cape);
        m.Group(V(0.1f, 0.98f, -0.3f), turn: V(-22f, 10f, 14f), build: () =>
        {
            // The outline lies flat, x outwards and the second number forwards, until the group
            // tilts it. It starts and ends at x = 0, the edge against the back.
            Vector2[] wing =
                [new(0f, 0.06f), new(0.55f, 0.12f), new(0.92f, -0.14f), new(0.8f, -0.42f), new(0.58f, -0.28f), new(0.44f, -0.44f), new(0f, -0.24f)];
            m.Prism(default, wing, 0.05f, Mint);
            // The two spars trace the outline's front edge, through (0, 0.06), (0.55, 0.12) and
            // about (0.92, -0.14), so they have to move with those points.
            m.Rod(V(0f, 0.04f, 0.06f), V(0.56f, 0.04f, 0.12f), 0.055f, 0.055f, Slate, sides: 4);
            m.Rod(V(0.55f, 0.04f, 0.12f), V(0.95f, 0.04f, -0.16f), 0.06f, 0.035f, Pink, sides: 4);
        });
        m.OneSided(() =>
        {
            m.On(HeroRig.Tail);
            m.Box(V(-0.1f, 1.16f, -0.52f), V(0.19f, 0.05f, 0.62f), Coral, turn: V(-8f, 12f, 0f));
            // Before turning, this piece starts at z = -0.77 and the one ahead ends at -0.83; the
            // overlap hides the bend between them.
            m.Box(V(-0.08f, 1.18f, -1f), V(0.24f, 0.05f, 0.46f), Coral, turn: V(18f, -22f, 0f));
        });
        m.Head(Skin, () =>
        {
            m.Face(0xA04CD8, 0xC03C80, frown: 4f);
            m.Ball(V(0f, -0.22f, 0.32f), V(0.09f, 0.06f, 0.04f), 0x8A2E3C, sides: 6);
            m.Ball(V(0.2f, -0.02f, -0.18f), V(0.34f, 0.35f, 0.42f), Pink);
            m.Strand(V(-0.04f, 0.22f, 0.38f), V(0.4f, 0.06f, 0.24f), 0.09f, Pink);
            m.Ball(V(0f, 0.24f, 0f), V(0.44f, 0.3f, 0.39f), Cream, sides: 10);
            // A stripe from front to back: it stands about 0.03 above and ahead of the cap, but
            // its half-width of 0.16 against 0.44 leaves the cream sides showing.
            m.Inlay(() => m.Ball(V(0f, 0.25f, 0f), V(0.16f, 0.32f, 0.42f), Mint, sides: 10));
            m.Goggles(Slate, Brass, 0xB478FF, height: 0.33f, reach: 0.36f);
            m.Box(V(0.52f, 0.34f, -0.12f), V(0.07f, 0.42f, 0.28f), Mint, turn: V(-28f, 0f, -20f), taper: 0.3f);
        });
    }
}
