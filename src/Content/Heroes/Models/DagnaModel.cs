/*
 * Builds a heavy-set hero's mesh on the given MeshBuilder, body first and head second. The bulk
 * factors widen the limbs and torso, and the hand-placed parts are set further out to suit, so a
 * change of bulk means checking their positions too. The raised mask is a group of its own within
 * the head, and tilts as one piece.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>A raised welding mask, a long grey braid, a crimson apron and a gas bottle.</summary>
internal static class DagnaModel
{
    private const uint Skin = 0xF4B890;
    private const uint Crimson = 0xDC2E44;
    private const uint Grey = 0xD4D4EC;
    private const uint Charcoal = 0x403C58;
    private const uint Tan = 0xD89440;

    public static void Build(MeshBuilder m)
    {
        m.Legs(Charcoal, Leather, bulk: 1.25f);
        m.Torso(Crimson, Leather, Gunmetal, bulk: 1.35f);
        m.Arms(Skin, Tan, Tan, bulk: 1.25f);
        m.Pauldrons(Crimson, size: 1.35f, reach: 0.52f);
        m.Box(V(0.7f, 1.02f, 0f), V(0.1f, 0.13f, 0.5f), Gunmetal, turn: V(0f, 0f, -20f));
        m.Box(V(0f, 0.42f, 0.23f), V(0.66f, 0.34f, 0.12f), Crimson, turn: V(-10f, 0f, 0f), taper: 0.9f);
        m.Box(V(0f, 0.94f, 0.285f), V(0.22f, 0.2f, 0.04f), Paint.Glow(0xFFA826));
        // Its front is at 0.315 and the glowing panel's at 0.305, so the bar stands 0.01 proud and
        // reads as a grille.
        m.Box(V(0.04f, 0.94f, 0.3f), V(0.025f, 0.2f, 0.03f), Ink);
        // The bottle is three rods on one axis, x = 0.19 and z = -0.44. The band's radius of 0.18
        // still stops 0.01 short of the centre line, which keeps the bottle clear of its mirror
        // image.
        m.Rod(V(0.19f, 0.6f, -0.44f), V(0.19f, 1.16f, -0.44f), 0.17f, 0.17f, 0xFF8A26, sides: 8);
        m.Rod(V(0.19f, 0.82f, -0.44f), V(0.19f, 0.94f, -0.44f), 0.18f, 0.18f, Cream, sides: 8);
        m.Rod(V(0.19f, 1.16f, -0.44f), V(0.19f, 1.3f, -0.44f), 0.1f, 0.05f, Gunmetal);
        m.Head(Skin, () =>
        {
            m.Face(0x4A8CD8, 0x9A9ABC);
            m.Hair(Grey);
            m.Strand(V(0f, 0.24f, 0.37f), V(0.42f, 0f, 0.2f), 0.09f, Grey);
            m.Group(V(0f, 0.46f, 0.1f), turn: V(-24f, 0f, 0f), build: () =>
            {
                m.Box(default, V(0.7f, 0.4f, 0.46f), Charcoal, bevel: 0.1f, taper: 0.85f);
                m.Box(V(0f, 0.02f, 0.215f), V(0.46f, 0.2f, 0.05f), Gunmetal);
                // The layers step forward so that none hides the next: plate to 0.23, frame to
                // 0.24, slot to 0.255.
                m.Box(V(0f, 0.02f, 0.24f), V(0.36f, 0.11f, 0.03f), Paint.Glow(0xFFA826));
                m.Box(V(0f, -0.17f, 0f), V(0.74f, 0.08f, 0.5f), Crimson);
                m.Box(V(0f, 0.19f, -0.02f), V(0.14f, 0.05f, 0.38f), Crimson);
            });
            m.Ball(V(0.45f, 0.2f, 0.02f), 0.085f, Brass, sides: 6);
            // One braid, on the -x side: it falls 0.71 and comes forward 0.42, to hang in front of
            // the shoulder.
            m.OneSided(() => m.Braid(V(-0.42f, -0.14f, 0.1f), V(-0.36f, -0.85f, 0.52f), knots: 6, 0.14f, Grey));
        });
    }
}
