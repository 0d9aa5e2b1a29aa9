/*
 * Models the snowy relay station's scenery as shared meshes, from plants and rocks to lit
 * equipment. Each field gives PropParts.Prop a build step, and the step leans on the helpers
 * Stones, Tuft and Lattice where a shape repeats. Clusters are spread by the golden angle instead
 * of random numbers, so a prop comes out the same each time. FenceStyle draws the clutter of its
 * Relay style from here.
 */
using Fivefold.Content.Models;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Grounds;

public static class RelayProps
{
    private static readonly Paint Ice = 0x6CB0DC, Snow = 0xAEBEE0, Slate = 0x505C88, Needles = 0x35687C, Lamp = Paint.Glow(0x58C8DC);

    public static readonly Model Crystals = PropParts.Prop(m =>
    {
        m.Faceted = true;
        for (var i = 0; i < 5; i++)
        {
            var (size, paint) = (1f - i * 0.13f, Ice.Shaded(1f - i % 3 * 0.08f));
            Vector2[] profile = [new(0.2f * size, 0), new(0.29f * size, size), new(0, 1.4f * size)];
            // The yaw matches the angle at which the crystal is placed, so each leans along its
            // own direction, from 6 degrees for the first to 50 for the fifth. The foot starts
            // 0.05 below ground because a tilted base lifts on one side.
            m.Lathe(Around(i * GoldenAngle, i * 0.1f, -0.05f), profile, paint, 5, V(6 + i * 11, i * GoldenAngle, 0));
        }
    });

    public static readonly Model Shards = PropParts.Prop(m =>
    {
        m.Faceted = true;
        m.Tuft(4, 0.55f, 0.17f, Ice);
    });

    public static readonly Model Boulders = PropParts.Prop(m => m.Stones(4, 1f, Slate, Snow));

    public static readonly Model Pine = PropParts.Prop(m =>
    {
        m.Faceted = true;
        m.Post(default, 0.4f, 0.13f, 0x504460, 5);
        for (var i = 0; i < 3; i++)
        {
            var (foot, radius) = (0.25f + i * 0.42f, 0.72f - i * 0.18f);
            m.Post(V(0, foot, 0), 0.75f, radius, Needles, 7, topRadius: 0);
            // The snow must stay outside the green cone. At 0.24 above the foot the cone has
            // shrunk to 0.68 of its radius, so 0.74 clears it, and the tip ends 0.05 higher.
            m.Post(V(0, foot + 0.24f, 0), 0.56f, radius * 0.74f, Snow, 7, topRadius: 0);
        }
    });

    public static readonly Model Dish = PropParts.Prop(m =>
    {
        m.Post(default, 0.7f, 0.42f, Slate, 6, topRadius: 0.15f);
        // The bowl, its rod and the lamp share this group so that they tip together by 28 degrees
        // and the lamp stays on the bowl's axis.
        m.Group(V(0, 0.65f, 0), () =>
        {
            Vector2[] bowl = [new(0, 0), new(0.45f, 0.08f), new(0.75f, 0.32f), new(0.68f, 0.33f), new(0.4f, 0.15f), new(0, 0.09f)];
            m.Lathe(default, bowl, Snow.Shaded(0.92f), 12);
            m.Post(default, 0.65f, 0.05f, Slate, 4);
            m.Ball(V(0, 0.68f, 0), 0.09f, Lamp, 5);
        }, V(28, 0, 0));
    });

    public static readonly Model Beacon = PropParts.Prop(m =>
    {
        m.Box(V(0, 0.28f, 0), V(1.05f, 0.56f, 0.75f), Slate, 0.07f);
        m.Box(V(-0.08f, 0.6f, 0), V(0.85f, 0.14f, 0.7f), Snow, 0.06f);
        // At 0.78 deep against the body's 0.75, this one box shows as a lit strip on both the
        // front and the back.
        m.Box(V(0, 0.32f, 0), V(0.6f, 0.09f, 0.78f), Lamp);
        m.Post(V(0.4f, 0.5f, 0.2f), 0.85f, 0.045f, Slate.Shaded(1.3f), 4);
        m.Ball(V(0.4f, 1.38f, 0.2f), 0.1f, Lamp, 5);
    });

    /// <summary>Too tall for a battle; for the map.</summary>
    public static readonly Model Pylon = PropParts.Prop(m =>
    {
        m.Lattice(5.5f, 1.15f, 0.18f, 5, Slate.Shaded(1.25f));
        m.Box(V(0, 4.3f, 0), V(2.4f, 0.14f, 0.14f), Snow);
        m.Box(V(0, 5, 0), V(1.5f, 0.14f, 0.14f), Snow);
        m.Ball(V(0, 5.7f, 0), 0.2f, Paint.Glow(0xFF6070), 6);
    });
}
