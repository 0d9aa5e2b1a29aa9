/*
 * Builds a hero's mesh in one pass over the given MeshBuilder: the body, then the coat's skirt
 * under HeroRig.Cape, then the head. Off-centre parts are given for one side and rely on the
 * builder's symmetry for the other, except inside OneSided. The cap is a nested group, so its
 * parts share one tilt.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>A white peaked cap, a moustache, a lens over one eye and a navy greatcoat with brass.</summary>
internal static class CorvinModel
{
    private const uint Skin = 0xE8B488;
    private const uint Navy = 0x2A4CB4;
    private const uint Black = 0x2A2640;
    private const uint Sky = 0x5BC8FF;

    public static void Build(MeshBuilder m)
    {
        m.Legs(0xC8C8E0, Black);
        m.Torso(Navy, Black, Brass);
        m.Arms(Navy, Navy, Cream);
        m.Pauldrons(Brass, size: 0.95f);
        m.Box(V(0f, 1.02f, 0.21f), V(0.14f, 0.26f, 0.04f), Cream);
        m.Box(V(0.15f, 1f, 0.22f), V(0.13f, 0.3f, 0.04f), Sky, turn: V(0f, 0f, -18f));
        m.Box(V(0f, 1.22f, -0.2f), V(0.56f, 0.24f, 0.1f), Navy, turn: V(-20f, 0f, 0f), taper: 1.2f);
        m.Hoop(V(0f, 0.86f, -0.25f), 0.16f, 0.09f, 0xD8B078, sides: 8, turn: V(90f, 0f, 0f));
        m.On(HeroRig.Cape);
        m.Box(V(0.21f, 0.42f, -0.17f), V(0.42f, 0.54f, 0.4f), Navy, turn: V(16f, 0f, 14f), taper: 0.6f);
        // The hem has the skirt's turn and sits about 0.27 from its centre, half the skirt's
        // height of 0.54, which puts it on the lower edge. A new turn or height for the skirt
        // means working out this position again.
        m.Box(V(0.275f, 0.17f, -0.245f), V(0.43f, 0.05f, 0.41f), Brass, turn: V(16f, 0f, 14f));
        m.Head(Skin, () =>
        {
            m.Face(0x2E6CC8, Black);
            m.Ball(V(0f, 0f, -0.12f), V(0.47f, 0.38f, 0.4f), Black, sides: 10);
            m.Strand(V(0f, -0.16f, 0.39f), V(0.26f, -0.19f, 0.33f), 0.045f, Black);
            m.Rod(V(0f, -0.28f, 0.28f), V(0f, -0.44f, 0.32f), 0.07f, 0f, Black, sides: 5);
            // Without OneSided the lens would appear over both eyes. The glass has a radius of
            // 0.11, to fit within the ring's 0.125, and both turn by -20 degrees to follow the
            // face.
            m.OneSided(() =>
            {
                m.Hoop(V(-0.18f, -0.03f, 0.385f), 0.125f, 0.05f, Brass, sides: 8, turn: V(90f, -20f, 0f));
                m.Ball(V(-0.18f, -0.03f, 0.39f), V(0.11f, 0.11f, 0.03f), Paint.Glow(Sky), turn: V(0f, -20f, 0f));
            });
            m.Group(V(0f, 0.2f, -0.03f), turn: V(-10f, 0f, 0f), build: () =>
            {
                m.Rod(default, V(0f, 0.14f, 0f), 0.41f, 0.42f, Navy, sides: 12);
                // Points are radius, then height. The crown starts 0.01 below the band's top at
                // 0.14, so no gap shows, and closes on the axis at 0.13 + 0.25 = 0.38.
                m.Lathe(V(0f, 0.13f, 0f), [new(0.4f, 0f), new(0.53f, 0.13f), new(0.5f, 0.2f), new(0f, 0.25f)], Cream, sides: 12);
                m.Ball(V(0f, 0.01f, 0.34f), V(0.33f, 0.04f, 0.2f), Black);
                m.Box(V(0f, 0.19f, 0.49f), V(0.26f, 0.13f, 0.06f), Brass, taper: 1.3f);
                m.Inlay(() => m.Ball(V(0f, 0.35f, 0f), V(0.33f, 0.055f, 0.33f), Navy, sides: 12));
                m.Ball(V(0f, 0.4f, 0f), V(0.11f, 0.04f, 0.11f), Brass, sides: 6);
            });
        });
    }
}
