/*
 * Builds a hero's mesh on the given MeshBuilder, body first and head second. The hair is a base
 * coat from Hair with 13 cones over it, placed by a formula instead of by hand. The Bolt outline
 * serves twice, on the chest and, enlarged, in the hair.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>Indigo spikes with a yellow bolt, and a yellow jacket over violet.</summary>
internal static class TekkoModel
{
    private const uint Skin = 0xF2B488;
    private const uint Indigo = 0x4C3CB4;
    private const uint Yellow = 0xFFD428;
    private const uint Violet = 0x8A4CE8;

    public static void Build(MeshBuilder m)
    {
        m.Legs(0x3C2E78, Yellow);
        m.Torso(Yellow, Slate, 0x6FE0FF);
        m.Arms(Yellow, Skin, Slate);
        m.Ball(V(0.36f, 1.04f, 0f), 0.18f, Yellow);
        m.Box(V(0f, 0.9f, 0.2f), V(0.26f, 0.46f, 0.05f), Violet);
        m.Prism(V(0f, 0.93f, 0.24f), Bolt, 0.02f, Paint.Glow(Yellow), turn: Upright);
        m.Box(V(0.23f, 1.2f, 0.02f), V(0.08f, 0.2f, 0.4f), Yellow, turn: V(0f, 0f, -30f));
        m.Rod(V(0.14f, 0.58f, -0.3f), V(0.2f, 1f, -0.36f), 0.1f, 0.1f, Cream);
        // Begins where the tube ends and keeps its line, with a radius 0.015 larger for a lip
        // under the nose.
        m.Rod(V(0.2f, 1f, -0.36f), V(0.23f, 1.22f, -0.39f), 0.115f, 0f, 0xFF4D6A);
        m.Head(Skin, () =>
        {
            m.Face(0xE8A81C, Ink, frown: 20f);
            m.Box(V(0f, -0.205f, 0.335f), V(0.2f, 0.06f, 0.04f), Cream);
            m.Hair(Indigo, fullness: 0.97f);
            m.OneSided(() =>
            {
                for (var i = 0; i < 13; i++)
                {
                    // The golden angle spreads the spikes all round, so they need no mirroring. As
                    // i grows they lean outwards: the first points almost straight up, (0, 0.97,
                    // 0.24), and the last, at 210 degrees, is nearly level with y = 0.24.
                    var direction = Around(i * GoldenAngle, 0.25f + i * 0.075f, y: 1f - i * 0.06f).Normalized();
                    var root = V(0f, 0.14f, -0.1f) + direction * 0.28f;
                    // The fixed offset sweeps the tips up and back: the first runs from y = 0.41
                    // to 0.94.
                    m.Rod(root, root + direction * 0.46f + V(0f, 0.08f, -0.12f), 0.2f, 0f, i % 3 == 0 ? 0x6A58DC : Indigo, sides: 5);
                }
                m.Group(V(-0.06f, 0.48f, 0.37f), () => m.Prism(default, Bolt, 0.05f, Yellow, turn: Upright), turn: V(-22f, 0f, 0f), scale: 2.2f);
            });
        });
    }
}
