/*
 * Models the harbour's scenery as shared meshes built from simple shapes in one palette. Each
 * field passes a build step to PropParts.Prop; props that lie or lean are first modelled straight
 * inside a Group, which then lifts and tilts them as a whole. The sizes are chained by hand, so
 * that one part begins where another ends, and changing one part usually means moving its
 * neighbours. FenceStyle takes the clutter of its Harbour style from here.
 */
using Fivefold.Content.Models;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Grounds;

public static class HarbourProps
{
    private static readonly Paint Wood = 0xA88462, Hemp = 0xBCA27C, Iron = 0x4E4E68, Rust = 0xAE6248, Cream = 0xCDBBA8, Blue = 0x4E7A94;

    public static readonly Model Bollard = PropParts.Prop(m =>
    {
        m.Box(V(0, 0.05f, 0), V(0.95f, 0.1f, 0.95f), Iron, 0.03f);
        m.Lathe(default, [new(0.3f, 0), new(0.24f, 0.55f), new(0.4f, 0.64f), new(0.36f, 0.78f), new(0, 0.84f)], Iron.Shaded(1.15f));
        m.Hoop(V(0, 0.2f, 0), 0.33f, 0.15f, Hemp, 10);
        m.Hoop(V(0, 0.34f, 0), 0.31f, 0.15f, Hemp.Shaded(0.9f), 10);
    });

    public static readonly Model Buoy = PropParts.Prop(m => m.Group(V(0, 0.15f, 0), () =>
    {
        m.Lathe(default, [new(0, -0.1f), new(0.55f, 0), new(0.6f, 0.22f), new(0.38f, 0.36f)], Rust);
        m.Post(V(0, 0.36f, 0), 0.34f, 0.38f, Cream, 10, topRadius: 0.27f);
        // Starts at 0.7 with radius 0.27, exactly where the cream band below ends (0.36 + 0.34)
        // and to what it has narrowed.
        m.Post(V(0, 0.7f, 0), 0.36f, 0.27f, Rust, 10, topRadius: 0.15f);
        m.Hoop(V(0, 1.18f, 0), 0.14f, 0.07f, Iron, 8, V(90, 0, 0));
    }, V(20, 0, 0)));

    public static readonly Model Pallet = PropParts.Prop(m =>
    {
        // Steps of one from -1.5 are exact in floating point, so the loop does reach 1.5 and lays
        // four slats, at x -0.57, -0.19, 0.19 and 0.57.
        for (var i = -1.5f; i <= 1.5f; i++)
            m.Box(V(i * 0.38f, 0.1f, 0), V(0.3f, 0.14f, 1.4f), Wood);
        m.Box(V(-0.28f, 0.33f, 0), V(0.58f, 0.34f, 1), Cream, 0.13f);
        m.Box(V(0.32f, 0.33f, 0.08f), V(0.58f, 0.34f, 1), Cream.Shaded(0.92f), 0.13f);
        m.Box(V(0, 0.63f, 0), V(0.58f, 0.32f, 1), Hemp, 0.13f, V(0, 65, 0));
    });

    public static readonly Model Anchor = PropParts.Prop(m => m.Group(V(0, 0.14f, 0), () =>
    {
        // The arm and the fluke are modelled for the right side only and rely on this for their
        // twins on the left.
        m.Symmetric = true;
        m.Rod(V(0, 0, -0.75f), V(0, 0, 0.65f), 0.12f, 0.09f, Iron);
        m.Rod(V(-0.42f, 0, 0.42f), V(0.42f, 0, 0.42f), 0.08f, 0.08f, Wood);
        m.Hoop(V(0, 0, 0.8f), 0.17f, 0.1f, Iron, 8);
        m.Rod(V(0, 0, -0.75f), V(0.55f, 0, -0.48f), 0.12f, 0.1f, Iron);
        m.Rod(V(0.5f, 0, -0.55f), V(0.75f, 0, -0.05f), 0.2f, 0, Iron.Shaded(1.15f), 4);
    }, V(-8, 0, 0)));

    public static readonly Model FishCrates = PropParts.Prop(m =>
    {
        Crate(V(-0.4f, 0, 0), 0, Blue);
        Crate(V(0.5f, 0, 0.15f), 12, Wood);
        // Raised by 0.45 to rest on the other two, whose dark tops end at that height.
        Crate(V(-0.1f, 0.45f, 0), 70, Blue.Shaded(1.15f));

        void Crate(Vector3 at, float yaw, Paint paint)
        {
            m.Box(at + V(0, 0.22f, 0), V(0.75f, 0.44f, 1), paint, 0.04f, V(0, yaw, 0), taper: 1.08f);
            // Spans heights 0.43 to 0.45, so it shows 0.01 above the box's top as a dark inside.
            // It takes the same yaw as the box, or its edges would stick out at an angle.
            m.Box(at + V(0, 0.44f, 0), V(0.62f, 0.02f, 0.88f), paint.Shaded(0.6f), turn: V(0, yaw, 0));
        }
    });

    public static readonly Model Rope = PropParts.Prop(m =>
    {
        m.Hoop(V(0, 0.06f, 0), 0.36f, 0.14f, Hemp.Shaded(0.85f), 10);
        m.Hoop(V(0.02f, 0.14f, 0), 0.24f, 0.14f, Hemp, 8);
        m.Rod(V(0.36f, 0.06f, 0), V(0.5f, 0.06f, 0.65f), 0.06f, 0.06f, Hemp.Shaded(0.85f), 4);
    });

    public static readonly Model Boards = PropParts.Prop(m =>
    {
        m.Box(V(0, 0.04f, 0), V(0.26f, 0.08f, 1.1f), Wood.Shaded(0.85f));
        m.Box(V(0.1f, 0.11f, 0.1f), V(0.22f, 0.07f, 0.9f), Wood, turn: V(0, 50, 0));
    });

    /// <summary>Pale, to be tinted. Too big for a battle, as is the crane; for the map.</summary>
    public static readonly Model Container = PropParts.Prop(m =>
    {
        m.Box(V(0, 0.8f, 0), V(1.6f, 1.6f, 3.6f), 0xC8C8C8, 0.05f);
        // The ribs run from -1.2 to 1.2, seven in all. Steps of 0.4 gather rounding errors, so the
        // bound lies a little past the last rib rather than on it, where that rib could be lost.
        for (var z = -1.2f; z < 1.3f; z += 0.4f)
            m.Box(V(0, 0.84f, z), V(1.68f, 1.6f, 0.18f), 0xE0E0E0);
        foreach (var z in new[] { -1.74f, 1.74f })
            m.Box(V(0, 0.84f, z), V(1.72f, 1.68f, 0.2f), 0x9898A0, 0.04f);
    });

    public static readonly Model Crane = PropParts.Prop(m =>
    {
        m.Lattice(4.4f, 1.2f, 0.6f, 4, Rust);
        m.Box(V(0, 4.85f, -0.2f), V(1.3f, 0.9f, 1.8f), Cream, 0.1f);
        m.Box(V(0, 4.95f, 0.7f), V(1, 0.35f, 0.06f), Paint.Glow(0xFFC878));
        // Tilted by 10 degrees about its middle, the jib is about 6.14 high at z = 3.9. The cable
        // starts there at 6.1, inside the jib, so a new tilt or length means moving the cable and
        // the hook.
        m.Box(V(0, 5.7f, 1.4f), V(0.35f, 0.35f, 5.6f), Rust, 0.05f, V(-10, 0, 0));
        m.Box(V(0, 5, -1.4f), V(1, 0.8f, 0.7f), Iron, 0.08f);
        m.Rod(V(0, 6.1f, 3.9f), V(0, 3.6f, 3.9f), 0.04f, 0.04f, Iron, 4);
        m.Hoop(V(0, 3.4f, 3.9f), 0.22f, 0.12f, Iron, 8, V(90, 0, 0));
    });
}
