/*
 * Builds an armoured hero's mesh on the given MeshBuilder, body first and head second. One glowing
 * paint, made at the start, is shared by the lamps, eyes and mouth, so they change colour
 * together; the halo has a paler glow of its own. The head has no Face call: a dark ball with
 * glowing parts on it stands in for one.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>Gold and black plating, a visor for a face and a coil for a halo.</summary>
internal static class JunoModel
{
    private const uint Gold = 0xFFBC24;
    private const uint Black = 0x302C4C;
    private const uint Copper = 0xF07C34;

    public static void Build(MeshBuilder m)
    {
        var light = Paint.Glow(0x5BF0FF);
        m.Legs(Black, Gold, knees: Gold, bulk: 1.2f);
        m.Torso(Gold, Black, Gold, bulk: 1.25f);
        m.Arms(Black, Gold, Gunmetal, bulk: 1.2f);
        m.Ball(V(0.52f, 1.08f, 0f), V(0.28f, 0.22f, 0.27f), Gold);
        m.Box(V(0.56f, 1.28f, 0f), V(0.06f, 0.04f, 0.24f), light);
        m.Rod(V(0f, 0.95f, 0.2f), V(0f, 0.95f, 0.29f), 0.16f, 0.15f, Black, sides: 8);
        m.Ball(V(0f, 0.95f, 0.29f), V(0.1f, 0.1f, 0.03f), light);
        m.Box(V(0f, 0.88f, -0.31f), V(0.42f, 0.42f, 0.16f), Black, bevel: 0.05f);
        m.Prism(V(0f, 0.88f, -0.39f), Bolt, 0.02f, light, turn: Upright);
        m.Head(Gold, () =>
        {
            m.Ball(V(0f, -0.04f, 0.17f), V(0.35f, 0.26f, 0.26f), Ink, sides: 10);
            // At this spot the visor's surface is at about z = 0.405. The eye's centre lies just
            // beneath, and its depth of 0.03 brings it out to 0.425.
            m.Ball(V(0.14f, 0f, 0.395f), V(0.075f, 0.085f, 0.03f), light, sides: 6, turn: V(0f, 20f, 0f));
            m.Box(V(0f, -0.16f, 0.395f), V(0.14f, 0.04f, 0.03f), light, taper: 1.4f);
            m.Box(V(0f, 0.34f, 0f), V(0.13f, 0.2f, 0.64f), Black, bevel: 0.04f);
            m.Box(V(0f, 0.3f, 0.32f), V(0.06f, 0.14f, 0.03f), light);
            m.Rod(V(0.38f, 0f, 0f), V(0.5f, 0f, 0f), 0.16f, 0.13f, Black, sides: 8);
            m.Box(V(0.49f, 0.24f, -0.04f), V(0.08f, 0.42f, 0.16f), Gold, turn: V(-10f, 0f, -10f), taper: 0.2f);
            m.Group(V(0f, 0.3f, -0.3f), turn: V(-48f, 0f, 0f), build: () =>
            {
                // The ring below already covers both sides: the rod at 51.4 degrees would mirror
                // to 308.6, where the last of the seven stands, and copies would lie on top of one
                // another.
                m.Symmetric = false;
                m.Hoop(default, 0.62f, 0.075f, Paint.Glow(0xA8ECFF), sides: 14);
                // Steps of 360 / 7, about 51.4 degrees. Each rod is built at z = 0.62, the hoop's
                // radius, so it sits on the hoop; change both together.
                m.Radially(default, 7, () => m.Rod(V(-0.08f, 0f, 0.62f), V(0.08f, 0f, 0.62f), 0.09f, 0.09f, Copper, sides: 5));
            });
        });
    }
}
