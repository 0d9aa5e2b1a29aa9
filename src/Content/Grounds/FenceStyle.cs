/*
 * Defines four ready-made looks for a level's edge, each joining a repeatable fence panel to a
 * list of props and a ground colour. Every panel is modelled about its own middle, so it reaches
 * from -1.25 to 1.25 along z and has its post only at -1.25. Laid end to end, a panel relies on
 * the next one's post to finish its far end. PropParts.Prop builds the panels, and the clutter
 * comes from the prop class of the same theme.
 */
using Fivefold.Content.Models;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Grounds;

/// <summary>How a chapter marks the edge of a level.</summary>
/// <param name="Panel">One stretch of fence, <see cref="PanelLength"/> along z, with its post at the near end.</param>
/// <param name="Clutter">What stands just outside.</param>
/// <param name="Beyond">Laid over the ground outside.</param>
public sealed record FenceStyle(Model Panel, Model[] Clutter, Color Beyond)
{
    public const float PanelLength = 2.5f;

    private const float Half = PanelLength / 2f;

    public static FenceStyle Depot { get; } = new(
        PropParts.Prop(m =>
        {
            m.Box(V(0, 0.3f, 0), V(0.8f, 0.6f, PanelLength), 0x7C8496, 0.06f, taper: 0.9f);
            m.Box(V(0, 0.6f, -Half), V(0.6f, 1.2f, 0.5f), 0x46607A, 0.06f);
            m.Ball(V(0, 1.3f, -Half), 0.17f, Paint.Glow(0xE8A040), 6);
            // The centres fall at -0.75, -0.25, 0.25 and 0.75, so blocks 0.5 long fill z from -1
            // to 1, just the gap between this post and the next.
            for (var i = 0; i < 4; i++)
                m.Box(V(0, 0.78f, (i - 1.5f) * 0.5f), V(0.42f, 0.36f, 0.5f), i % 2 == 0 ? 0xD0A648u : 0x3E3850u);
        }),
        [DepotProps.Crate, DepotProps.Rocks, DepotProps.Cache, DepotProps.Rocks, DepotProps.Barrel],
        Color.Hex(0x3A2438, 0.5f));

    public static FenceStyle Harbour { get; } = new(
        PropParts.Prop(m =>
        {
            m.Box(V(0, 0.16f, 0), V(0.8f, 0.32f, PanelLength), 0x7A5C4A, 0.05f);
            m.Post(V(0, 0, -Half), 1.2f, 0.32f, 0xA88462);
            m.Post(V(0, 1.2f, -Half), 0.1f, 0.35f, 0xCDBBA8);
            // Both halves of the line sag from 1.05 at an end to 0.7 in the middle. The half that
            // ends at +Half has no post here and meets the next panel's.
            foreach (var end in new[] { -Half, Half })
                m.Rod(V(0, 1.05f, end), V(0, 0.7f, 0), 0.1f, 0.1f, 0xD8BE90, 5);
        }),
        [HarbourProps.Buoy, HarbourProps.FishCrates, HarbourProps.Bollard, HarbourProps.Pallet],
        Color.Hex(0x182C52, 0.68f));

    public static FenceStyle Relay { get; } = new(
        PropParts.Prop(m =>
        {
            m.Box(V(0, 0.22f, 0), V(1f, 0.44f, PanelLength), 0xAEBEE0, 0.14f, taper: 0.9f);
            m.Box(V(0, 0.7f, -Half), V(0.42f, 1.4f, 0.42f), 0x505C88, 0.05f);
            m.Ball(V(0, 1.5f, -Half), 0.18f, Paint.Glow(0x58C8DC), 6);
            foreach (var height in new[] { 0.7f, 1.1f })
                m.Box(V(0, height, 0), V(0.2f, 0.16f, PanelLength), 0xB8664E);
        }),
        [RelayProps.Pine, RelayProps.Crystals, RelayProps.Pine, RelayProps.Boulders],
        Color.Hex(0x141A42, 0.55f));

    public static FenceStyle Foundry { get; } = new(
        PropParts.Prop(m =>
        {
            m.Box(V(0, 0.18f, 0), V(0.9f, 0.36f, PanelLength), 0x3E3850, 0.05f);
            m.Rod(V(0, 0.68f, -Half), V(0, 0.68f, Half), 0.3f, 0.3f, 0x94664E, 8);
            // Being 0.5 long about the panel's end, this block wraps the joint between its pipe
            // and the pipe of the panel before.
            m.Box(V(0, 0.6f, -Half), V(0.85f, 1.2f, 0.5f), 0x706C8A, 0.07f);
            m.Box(V(0, 1.22f, -Half), V(0.45f, 0.08f, 0.24f), Paint.Glow(0xE07028));
        }),
        [FoundryProps.Crucible, FoundryProps.Ingots, FoundryProps.Spool, FoundryProps.Cogs],
        Color.Hex(0x100A1E, 0.58f));
}
