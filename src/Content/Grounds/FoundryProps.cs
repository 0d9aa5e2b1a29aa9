/*
 * Models the foundry's scenery as shared meshes, each made once from simple shapes. A field hands
 * its build step to PropParts.Prop, which turns the outline off before the step adds its parts to
 * the MeshBuilder. The props stand on the ground at y = 0 and share one small palette. FenceStyle
 * uses several as clutter for its Foundry style, so a change here also shows at the edge of those
 * levels.
 */
using Fivefold.Content.Models;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Grounds;

public static class FoundryProps
{
    /// <summary>
    /// Static fields are set in the order they are written, so keep the paints above the props: a
    /// build step that ran before them would find them unset.
    /// </summary>
    private static readonly Paint Iron = 0x605C78, Soot = 0x3E3850, Copper = 0x94664E, Cable = 0x5C4696, Melt = Paint.Glow(0xB85020);

    public static readonly Model Crucible = PropParts.Prop(m =>
    {
        // The profile climbs the outside, turns in at the lip and drops to 0.6 inside. The melt
        // disc, from 0.6 to 0.68, closes the bowl there, below the rim at 0.82.
        m.Lathe(default, [new(0.4f, 0), new(0.6f, 0.35f), new(0.6f, 0.7f), new(0.68f, 0.82f), new(0.52f, 0.82f), new(0.48f, 0.6f)], Iron);
        m.Post(V(0, 0.6f, 0), 0.08f, 0.5f, Melt, 10);
        // Needed only for the side block, which gets its twin at x = -0.72; the bowl and the melt
        // already stand on the axis.
        m.Symmetric = true;
        m.Box(V(0.72f, 0.33f, 0), V(0.16f, 0.66f, 0.6f), Soot, taper: 0.5f);
    });

    public static readonly Model Ingots = PropParts.Prop(m =>
    {
        for (var layer = 0; layer < 3; layer++)
        {
            var paint = Copper.Shaded(0.85f + layer * 0.1f);
            // Each row has one ingot fewer and shifts by half a step: x is -0.44, 0, 0.44, then
            // -0.22, 0.22, then 0.
            for (var i = 0; i < 3 - layer; i++)
                m.Box(V((i - 1 + layer * 0.5f) * 0.44f, 0.11f + layer * 0.22f, 0), V(0.4f, 0.22f, 1.05f), paint, 0.03f, taper: 0.8f);
        }
    });

    public static readonly Model Cogs = PropParts.Prop(m =>
    {
        m.Cog(default, 0.75f, 0.2f, 9, Iron);
        m.Post(default, 0.3f, 0.22f, Soot);
        m.Cog(V(0.7f, 0.16f, 0.3f), 0.45f, 0.14f, 6, Copper, V(0, 0, -22));
    });

    public static readonly Model Spool = PropParts.Prop(m =>
    {
        m.Symmetric = true;
        m.Rod(V(-0.35f, 0.52f, 0), V(0.35f, 0.52f, 0), 0.38f, 0.38f, Cable, 10);
        m.Rod(V(0.35f, 0.52f, 0), V(0.46f, 0.52f, 0), 0.55f, 0.55f, Iron, 10);
        m.Rod(V(0.46f, 0.52f, 0), V(0.54f, 0.52f, 0), 0.16f, 0.16f, Soot);
        m.Rod(V(0, 0.2f, 0.2f), V(0, 0.06f, 1), 0.07f, 0.07f, Cable, 4);
    });

    public static readonly Model Anvil = PropParts.Prop(m =>
    {
        m.Box(V(0, 0.22f, 0), V(0.8f, 0.44f, 0.95f), Soot.Shaded(1.15f), 0.04f, taper: 0.5f);
        m.Box(V(0, 0.58f, -0.05f), V(0.52f, 0.3f, 1), Iron.Shaded(1.1f), 0.06f);
        m.Rod(V(0, 0.58f, 0.42f), V(0, 0.68f, 0.95f), 0.17f, 0.02f, Iron.Shaded(1.1f));
    });

    public static readonly Model Valve = PropParts.Prop(m =>
    {
        m.Symmetric = true;
        m.Rod(V(-0.6f, 0.45f, 0), V(0.6f, 0.45f, 0), 0.22f, 0.22f, Iron, 8);
        m.Ball(V(0.6f, 0.45f, 0), 0.25f, Iron);
        m.Post(V(0.6f, 0, 0), 0.45f, 0.22f, Iron);
        m.Post(V(0.6f, 0, 0), 0.1f, 0.34f, Soot);
        m.Post(V(0, 0.5f, 0), 0.38f, 0.08f, Soot, 5);
        m.Hoop(V(0, 0.86f, 0), 0.27f, 0.11f, Copper, 10);
        m.Box(V(0, 0.86f, 0), V(0.5f, 0.05f, 0.07f), Copper);
    });

    public static readonly Model Clinker = PropParts.Prop(m => m.Stones(3, 0.48f, Soot.Shaded(1.25f)));

    public static readonly Model Nuts = PropParts.Prop(m =>
    {
        m.Faceted = true;
        // Six sides make the hexagon, and a profile that comes back down at radius 0.11 instead of
        // reaching the axis leaves the hole.
        m.Lathe(default, [new(0.24f, 0), new(0.24f, 0.14f), new(0.11f, 0.14f), new(0.11f, 0)], Iron, 6);
        m.Rod(V(0.35f, 0.08f, 0.1f), V(0.6f, 0.08f, -0.3f), 0.07f, 0.07f, Iron);
        m.Rod(V(0.3f, 0.1f, 0.18f), V(0.36f, 0.1f, 0.08f), 0.15f, 0.15f, Iron);
    });

    /// <summary>Too tall for a battle; for the map.</summary>
    public static readonly Model Chimney = PropParts.Prop(m =>
    {
        m.Box(V(0, 0.7f, 0), V(2.2f, 1.4f, 2.2f), Soot.Shaded(1.2f), 0.14f, taper: 0.85f);
        m.Box(V(0, 0.5f, 0), V(0.9f, 0.5f, 2.12f), Melt);
        m.Post(V(0, 1.4f, 0), 3.6f, 0.72f, Iron, 10, topRadius: 0.52f);
        // The stack narrows from 0.72 at height 1.4 to 0.52 at 5, so it is about 0.63 wide in
        // radius here and the band at 0.66 just clears it. Move the band and its radius must
        // follow.
        m.Hoop(V(0, 3, 0), 0.66f, 0.2f, Cable, 10);
        m.Hoop(V(0, 5, 0), 0.52f, 0.28f, Soot, 10);
        m.Post(V(0, 5, 0), 0.03f, 0.42f, Melt, 10);
    });
}
