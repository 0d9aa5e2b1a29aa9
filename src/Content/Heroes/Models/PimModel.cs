/*
 * Builds a small hero's mesh on the given MeshBuilder. Bulk factors below 1 slim the body, and the
 * whole head sits in a group that lowers it by 0.06, taking the hair, glasses and hat with it. The
 * hat is a further group inside the head, so its parts are measured from the brim and tilt
 * together.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>The smallest: a hard hat with a sprout, brown curls, huge glasses and overalls.</summary>
internal static class PimModel
{
    private const uint Skin = 0xFFD4B0;
    private const uint Ochre = 0xF0B028;
    private const uint Moss = 0x6CA834;
    private const uint Curls = 0x96542A;
    private const uint Leaf = 0x84E04A;

    public static void Build(MeshBuilder m)
    {
        m.Legs(Moss, Leather, bulk: 0.92f);
        m.Torso(Cream, Leather, Brass, bulk: 0.92f);
        m.Arms(Cream, Skin, Ochre, bulk: 0.9f);
        m.Box(V(0f, 0.8f, 0f), V(0.51f, 0.28f, 0.42f), Moss);
        m.Box(V(0.15f, 1.04f, 0f), V(0.08f, 0.27f, 0.43f), Moss);
        m.Box(V(0f, 0.78f, -0.33f), V(0.5f, 0.42f, 0.26f), Leather, bevel: 0.06f);
        m.Rod(V(-0.36f, 1.02f, -0.38f), V(0.36f, 1.02f, -0.38f), 0.13f, 0.13f, 0x3CB49A, sides: 8);
        m.Group(V(0f, -0.06f, 0f), () => m.Head(Skin, () =>
        {
            m.Face(0x4CA83C, Curls, frown: -6f);
            m.Inlay(() => m.Hoop(V(0.18f, -0.04f, 0.385f), 0.16f, 0.045f, 0x9A3A24, sides: 10, turn: V(90f, 16f, 0f)));
            // Curls run from beside the face to the back at 70, 94, 118, 142 and 166 degrees,
            // alternately high and low. The angles stay under 180, on the +x side, and symmetry
            // supplies the rest. The last is at x = 0.1 with a radius of 0.18, so it crosses the
            // centre line and closes the back.
            for (var i = 0; i < 5; i++)
                m.Ball(Around(70f + i * 24f, 0.41f, y: i % 2 == 0 ? 0.06f : -0.14f), 0.18f, i % 2 == 0 ? Curls : 0x7C4220, sides: 6);
            m.Group(V(0f, 0.22f, -0.06f), turn: V(-16f, 0f, 0f), build: () =>
            {
                // Radius, then height: out along the brim's underside, back in, and up the dome.
                // It begins and ends on the axis, so the shape is closed.
                Vector2[] hat = [new(0f, 0f), new(0.58f, 0f), new(0.56f, 0.05f), new(0.43f, 0.08f), new(0.38f, 0.25f), new(0.22f, 0.38f),
                    new(0f, 0.42f)];
                m.Lathe(default, hat, Ochre, sides: 12);
                m.Inlay(() => m.Hoop(V(0f, 0.11f, 0f), 0.425f, 0.1f, Moss));
                m.Rod(V(0f, 0.38f, 0f), V(0f, 0.64f, 0f), 0.04f, 0.03f, Moss, sides: 5);
                // Tilted by 24 degrees, the leaf's inner tip comes down to about x = 0, y = 0.61,
                // just inside the stem's top at 0.64.
                m.Ball(V(0.19f, 0.7f, 0f), V(0.21f, 0.04f, 0.12f), Leaf, sides: 6, turn: V(0f, 0f, 24f));
                m.OneSided(() => m.Ball(V(-0.24f, 0.29f, 0.22f), 0.06f, 0xF03030, sides: 6));
            });
        }));
    }
}
