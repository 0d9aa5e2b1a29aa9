/*
 * Builds the mesh of a very bulky hero on the given MeshBuilder, body first and head second.
 * Shoulder and back parts stand well out to clear a torso of bulk 1.45, so they depend on that
 * figure. The loose locks come last, after On has named HeroRig.Tail, while the knot they spring
 * from is built before it.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>The broadest of them: green plate with hazard-striped shoulders, a beard and a knot of locks.</summary>
internal static class OdranModel
{
    private const uint Skin = 0xA8683C;
    private const uint Green = 0x62A83A;
    private const uint Locks = 0x3A3254;
    private const uint Yellow = 0xFFC428;

    public static void Build(MeshBuilder m)
    {
        m.Legs(Slate, Green, knees: Green, bulk: 1.35f);
        m.Torso(Green, Slate, Yellow, bulk: 1.45f);
        m.Arms(Skin, Green, Gunmetal, bulk: 1.35f);
        m.Pauldrons(Green, size: 1.6f, reach: 0.58f);
        // The group carries the shoulder's tilt, so the plate and its stripes can be laid out
        // straight along z.
        m.Group(V(0.8f, 1.01f, 0f), turn: V(0f, 0f, -20f), build: () =>
        {
            m.Box(default, V(0.14f, 0.17f, 0.6f), Yellow);
            // Stripes 0.08 wide at steps of 0.18 leave 0.1 of yellow between them. They are 0.01
            // larger than the plate in height and thickness, so they stand 0.005 proud of its
            // faces.
            foreach (var z in new[] { -0.18f, 0f, 0.18f })
                m.Box(V(0f, 0f, z), V(0.15f, 0.18f, 0.08f), Ink);
        });
        m.Ball(V(0f, 0.95f, 0.3f), V(0.1f, 0.1f, 0.05f), Paint.Glow(0xB4FF5A));
        m.Hoop(V(0f, 1.17f, -0.02f), 0.36f, 0.2f, Gunmetal, sides: 8);
        m.Box(V(0f, 0.92f, -0.4f), V(0.62f, 0.5f, 0.26f), 0x477E2C, bevel: 0.06f);
        // The pack ends at -0.4 - 0.13 = -0.53; the strip reaches -0.545 and so stays visible.
        m.Box(V(0f, 0.86f, -0.535f), V(0.3f, 0.08f, 0.02f), Paint.Glow(0xB4FF5A));
        m.Rod(V(0.3f, 0.9f, -0.48f), V(0.34f, 1.55f, -0.54f), 0.09f, 0.11f, Gunmetal);
        m.Head(Skin, () =>
        {
            m.Face(0x6A3A1C, Ink, frown: 6f);
            m.Ball(V(0f, -0.26f, 0.13f), V(0.37f, 0.22f, 0.28f), Locks);
            m.Rod(V(0f, -0.28f, 0.33f), V(0f, -0.52f, 0.4f), 0.13f, 0.04f, 0xB8B4D0);
            m.Box(V(0f, -0.2f, 0.39f), V(0.17f, 0.045f, 0.04f), Cream);
            m.Ball(V(0f, 0.17f, -0.1f), V(0.39f, 0.3f, 0.38f), Locks, sides: 10);
            m.Strand(V(0.14f, 0.3f, 0.28f), V(0.08f, 0.5f, -0.25f), 0.075f, 0x5E548A);
            m.Ball(V(0f, 0.48f, -0.2f), 0.11f, Yellow, sides: 6);
            m.On(HeroRig.Tail);
            // Both locks start less than 0.05 from the centre of the knot, whose radius is 0.11,
            // so their roots are hidden inside it.
            m.Strand(V(0f, 0.5f, -0.2f), V(0f, 0.78f, -0.5f), 0.09f, 0xB8B4D0);
            m.Strand(V(0.04f, 0.5f, -0.2f), V(0.26f, 0.64f, -0.52f), 0.09f, Locks);
        });
    }
}
