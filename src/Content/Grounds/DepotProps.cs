/*
 * Holds the depot's scenery as shared models, each described by a function that draws into a mesh
 * builder. GameContent.Preparations finds static fields of type Model by reflection and readies
 * their meshes ahead of use, so a prop declared as such a field is included without being
 * registered.
 */
using Fivefold.Content.Models;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Grounds;

public static class DepotProps
{
    private static readonly Paint Teal = 0x487E8A, Strap = 0x46607A, Rust = 0xA86A50, Iron = 0x6C5058, Sandstone = 0xA47C70;

    public static readonly Model Crate = PropParts.Prop(m =>
    {
        m.Symmetric = true;
        m.Box(V(0, 0.43f, 0), V(1.3f, 0.86f, 1), Teal, 0.08f);
        m.Box(V(0, 0.82f, 0), V(1.38f, 0.16f, 1.08f), 0x5C989E, 0.05f);
        m.Box(V(0.4f, 0.47f, 0), V(0.14f, 0.94f, 1.14f), Strap);
    });

    public static readonly Model Barrel = PropParts.Prop(m =>
    {
        m.Post(default, 0.9f, 0.36f, Rust, 10);
        m.Post(V(0, 0.2f, 0), 0.08f, 0.4f, Iron, 10);
        m.Post(V(0, 0.6f, 0), 0.08f, 0.4f, Iron, 10);
        m.Post(V(0, 0.9f, 0), 0.01f, 0.28f, Iron, 10);
    });

    public static readonly Model Cache = PropParts.Prop(m =>
    {
        // Tilting by 8 degrees lifts one edge by about 0.65 * 0.85 * sin 8°, or 0.08. Sinking the
        // crate by 0.1 keeps that edge from hovering.
        m.Add(Crate, V(-0.3f, -0.1f, 0), V(0, 10, 8), 0.85f);
        m.Add(Barrel, V(0.65f, 0, 0.3f), scale: 0.9f);
        // This barrel lies on its side. Its hoops have a radius of 0.4 * 0.85 = 0.34, so at a
        // height of 0.3 they press slightly into the ground.
        m.Add(Barrel, V(0.6f, 0.3f, -0.7f), V(0, 20, 90), 0.85f);
    });

    public static readonly Model Wheelset = PropParts.Prop(m =>
    {
        m.Symmetric = true;
        m.Rod(V(-0.8f, 0.32f, 0), V(0.8f, 0.32f, 0), 0.09f, 0.09f, Iron);
        m.Rod(V(0.5f, 0.32f, 0), V(0.68f, 0.32f, 0), 0.42f, 0.38f, Rust, 10);
        m.Rod(V(0.44f, 0.32f, 0), V(0.5f, 0.32f, 0), 0.5f, 0.5f, Iron, 10);
    });

    public static readonly Model Rocks = PropParts.Prop(m => m.Stones(4, 1.05f, Sandstone));
    public static readonly Model Pebbles = PropParts.Prop(m => m.Stones(3, 0.42f, Sandstone));
    public static readonly Model Agave = PropParts.Prop(m => m.Tuft(8, 0.8f, 0.16f, 0x5C9C72));

    /// <summary>Too tall for a battle; for the map.</summary>
    public static readonly Model WaterTower = PropParts.Prop(m =>
    {
        m.Lattice(2.6f, 1.3f, 0.95f, 2, Iron);
        m.Post(V(0, 2.6f, 0), 1.4f, 1.15f, Teal, 12);
        m.Post(V(0, 3.1f, 0), 0.16f, 1.2f, Strap, 12);
        // The roof starts where the tank ends, at 2.6 + 1.4 = 4, and overhangs it by 0.15.
        m.Post(V(0, 4, 0), 0.6f, 1.3f, Rust, 12, topRadius: 0.1f);
    });
}
