/*
 * Builds a hero's mesh through part calls on the MeshBuilder it is given, and returns nothing.
 * Body parts come first, in the figure's own coordinates with +z ahead; Head's callback then
 * places parts round the head's centre. The ponytail comes last, because On has to name
 * HeroRig.Tail before the parts meant for it.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>A great red ponytail, goggles, a teal scarf and orange-and-white armour.</summary>
internal static class BrennaModel
{
    private const uint Skin = 0xFFD0AC;
    private const uint Red = 0xF2481E;
    private const uint Orange = 0xFF9226;
    private const uint Teal = 0x22B8AC;

    public static void Build(MeshBuilder m)
    {
        m.Legs(Slate, Orange, knees: Cream);
        m.Torso(Cream, Leather, Brass);
        m.Arms(Slate, Cream, Leather);
        m.Pauldrons(Orange, size: 1.1f);
        m.Box(V(0.11f, 0.9f, 0.21f), V(0.07f, 0.4f, 0.03f), Orange);
        m.Box(V(0.29f, 0.58f, 0.06f), V(0.14f, 0.18f, 0.2f), Orange);
        m.Box(V(0f, 0.88f, -0.27f), V(0.4f, 0.36f, 0.18f), Orange, bevel: 0.05f);
        // The pack's back face lies at -0.27 - 0.09 = -0.36 and this strip reaches -0.375, so
        // 0.015 of it shows. Move the two together.
        m.Box(V(0f, 0.85f, -0.365f), V(0.24f, 0.07f, 0.02f), Paint.Glow(0xFFE25A));
        m.Hoop(V(0f, 1.17f, 0.03f), 0.23f, 0.2f, Teal, sides: 8, turn: V(12f, 0f, 0f));
        m.Head(Skin, () =>
        {
            m.Face(0xE89A1C, 0x8A2414);
            m.Hair(Red);
            m.Strand(V(0.36f, 0.25f, 0.2f), V(0.4f, -0.36f, 0.16f), 0.1f, Red);
            m.Strand(V(0f, 0.3f, 0.36f), V(0.36f, 0.06f, 0.28f), 0.09f, Red);
            m.Goggles(Slate, Brass, 0x6FE0FF, height: 0.36f, reach: 0.32f);
            m.Ball(V(0f, 0.46f, -0.34f), 0.14f, Teal, sides: 6);
            m.On(HeroRig.Tail);
            m.Strand(V(0f, 0.42f, -0.3f), V(0f, 0.74f, -0.8f), 0.2f, Red);
            m.Strand(V(0f, 0.78f, -0.62f), V(0f, -0.05f, -1f), 0.24f, Red);
            // Starts at y = 0.22, above the previous strand's end at -0.05, so that the overlap
            // hides the joint. An end radius of 0 makes a point.
            m.Rod(V(0f, 0.22f, -0.9f), V(0f, -0.4f, -0.98f), 0.19f, 0f, 0xFF7A2A);
        });
    }
}
