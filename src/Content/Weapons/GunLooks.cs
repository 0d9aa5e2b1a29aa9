/*
 * Models guns out of simple solids placed along the z axis. Each gun's field calls Gun, which
 * wraps a name, a muzzle distance and a builder callback in a GunLook; when the model is built,
 * Gun adds the shared grip and the callback adds the rest. Block, Tube, Scope and Harpoon are
 * shorthands over MeshBuilder for parts that follow the barrel. GunTemplates puts the muzzle at
 * the length given here, so moving a barrel's end calls for a look at that number too.
 */
using static Fivefold.Content.Heroes.Models.Anatomy;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Weapons;

/// <summary>The ten guns. They are seen from above, so their colours and lights are on top.</summary>
public static class GunLooks
{
    private const uint Orange = 0xFF9226;
    private const uint Yellow = 0xFFCC30;
    private const uint Pink = 0xFF5C9A;
    private const uint Blue = 0x2E5CC8;
    private const uint Teal = 0x22B09C;
    private const uint Mint = 0x7CECC8;

    /// <summary>
    /// Static fields are set in the order of the text, so these stay above the guns whose callbacks
    /// read them.
    /// </summary>
    private static readonly Paint Cyan = Paint.Glow(0x5BF0FF);
    private static readonly Paint Embers = Paint.Glow(0xFFB030);

    /// <summary>
    /// The first two arguments of Block and Tube are where the part begins and ends on z.
    /// Neighbours overlap a little, as 0.35 and 0.33 do here, which leaves no gap between them. The
    /// barrel ends at 0.87, just past the muzzle point at 0.85.
    /// </summary>
    public static readonly GunLook Cinder = Gun("Cinder", 0.85f, Slate, m =>
    {
        m.Block(-0.36f, -0.12f, 0.12f, 0.2f, Slate);
        m.Block(-0.15f, 0.35f, 0.2f, 0.24f, Gunmetal);
        m.Block(0.33f, 0.64f, 0.22f, 0.22f, Cream);
        m.Block(0.62f, 0.71f, 0.21f, 0.2f, Orange);
        m.Tube(0.7f, 0.87f, 0.065f, Slate);
        m.Box(V(0f, 0.16f, 0.08f), V(0.1f, 0.1f, 0.2f), Slate);
        m.Box(V(0.1f, 0.02f, 0.2f), V(0.02f, 0.07f, 0.2f), Embers);
        m.Box(V(0f, -0.22f, 0.27f), V(0.1f, 0.28f, 0.14f), Gunmetal, turn: V(-16f, 0f, 0f));
    });

    public static readonly GunLook Rockfall = Gun("Rockfall", 0.9f, Slate, m =>
    {
        m.Block(-0.2f, 0.3f, 0.38f, 0.34f, Yellow);
        m.Block(0.28f, 0.55f, 0.34f, 0.32f, Slate);
        m.Box(V(0f, 0.165f, 0.42f), V(0.2f, 0.02f, 0.06f), Paint.Glow(0xB4FF5A));
        m.Box(V(0f, 0.21f, 0.12f), V(0.07f, 0.09f, 0.36f), Gunmetal);
        m.Rod(V(-0.22f, -0.18f, 0.2f), V(0.22f, -0.18f, 0.2f), 0.19f, 0.19f, Gunmetal, sides: 8);
        m.Rod(V(0.085f, 0.08f, 0.5f), V(0.085f, 0.08f, 0.94f), 0.06f, 0.06f, Gunmetal, sides: 5);
        m.Rod(V(0.085f, -0.08f, 0.5f), V(0.085f, -0.08f, 0.94f), 0.06f, 0.06f, Gunmetal, sides: 5);
        // The barrels reach about 0.177 from the axis, 0.117 to their centres plus their radius of
        // 0.06, so a collar of 0.21 encloses them.
        m.Tube(0.78f, 0.88f, 0.21f, Yellow);
    });

    public static readonly GunLook Ripple = Gun("Ripple", 0.66f, Slate, m =>
    {
        m.Block(-0.1f, 0.52f, 0.19f, 0.2f, Cream);
        m.Box(V(0f, 0f, 0.32f), V(0.2f, 0.21f, 0.12f), 0x2E86F0);
        m.Box(V(0f, 0f, 0.42f), V(0.2f, 0.21f, 0.04f), Pink);
        m.Box(V(0f, 0.1f, 0.1f), V(0.08f, 0.02f, 0.2f), Cyan);
        m.Box(V(0f, -0.12f, 0.22f), V(0.14f, 0.08f, 0.48f), Slate);
        m.Tube(0.5f, 0.67f, 0.06f, Slate);
        m.Tube(0.57f, 0.61f, 0.09f, Cyan);
    });

    public static readonly GunLook Thunderclap = Gun("Thunderclap", 0.88f, Slate, m =>
    {
        m.Tube(-0.6f, -0.36f, 0.22f, Gunmetal, toRadius: 0.14f);
        m.Tube(-0.38f, 0.56f, 0.17f, Yellow);
        m.Tube(-0.22f, -0.12f, 0.185f, Blue);
        m.Tube(0.5f, 0.66f, 0.18f, Blue, toRadius: 0.24f);
        m.Tube(0.66f, 0.76f, 0.15f, 0xB45CFF);
        // An explicit 0 makes a point, since only a null toRadius falls back to the first radius.
        m.Tube(0.76f, 0.98f, 0.15f, 0xB45CFF, toRadius: 0f);
        m.Prism(V(0f, 0.15f, 0.26f), Bolt, 0.035f, 0x3C2E9C);
    });

    public static readonly GunLook Whisper = Gun("Whisper", 1.05f, Teal, m =>
    {
        m.Block(-0.42f, -0.12f, 0.12f, 0.22f, Teal);
        m.Block(-0.15f, 0.58f, 0.16f, 0.17f, Cream);
        m.Box(V(0f, 0f, 0.42f), V(0.17f, 0.18f, 0.1f), Mint);
        m.Tube(0.56f, 0.84f, 0.04f, Gunmetal);
        m.Tube(0.8f, 1.07f, 0.07f, Slate);
        // Wider by 0.008 than the tube it circles; at the same radius the two surfaces would
        // coincide.
        m.Tube(0.9f, 0.94f, 0.078f, Paint.Glow(Mint));
        m.Scope(Teal);
        m.Ball(V(0f, -0.2f, 0.56f), V(0.03f, 0.11f, 0.06f), Mint, sides: 6);
    });

    public static readonly GunLook Slagspitter = Gun("Slagspitter", 0.88f, Leather, m =>
    {
        m.Block(-0.38f, -0.12f, 0.14f, 0.24f, Slate);
        m.Block(-0.15f, 0.36f, 0.28f, 0.27f, 0xDC2E44);
        m.Box(V(0.14f, 0f, 0.16f), V(0.02f, 0.12f, 0.26f), Embers);
        m.Rod(V(0f, 0.2f, 0.04f), V(0f, 0.2f, 0.34f), 0.095f, 0.095f, Orange);
        m.Rod(V(0.06f, 0.02f, 0.34f), V(0.06f, 0.02f, 0.66f), 0.07f, 0.07f, Gunmetal);
        m.Tube(0.62f, 0.82f, 0.13f, Slate, toRadius: 0.2f);
        m.Tube(0.82f, 0.89f, 0.2f, Orange, toRadius: 0.22f);
        m.Tube(0.89f, 0.9f, 0.15f, Embers);
    });

    public static readonly GunLook Seedling = Gun("Seedling", 0.68f, Leather, m =>
    {
        m.Ball(V(0f, 0f, 0.16f), V(0.16f, 0.15f, 0.32f), 0x84C040);
        m.Tube(0.28f, 0.34f, 0.15f, Brass);
        m.Ball(V(0f, 0.16f, 0.08f), 0.13f, Mint);
        m.Tube(0.42f, 0.56f, 0.05f, Gunmetal);
        // Gets six sides although it flares to 0.18, because Tube judges by the first radius
        // alone.
        m.Tube(0.54f, 0.7f, 0.06f, Brass, toRadius: 0.18f);
        m.Ball(V(0.09f, 0.22f, 0.33f), V(0.1f, 0.025f, 0.055f), 0x84E04A, sides: 6, turn: V(0f, 0f, 25f));
    });

    public static readonly GunLook Longshore = Gun("Longshore", 1.05f, Leather, m =>
    {
        m.Block(-0.42f, -0.12f, 0.13f, 0.22f, Leather);
        m.Tube(-0.15f, 0.68f, 0.1f, Blue);
        m.Tube(0.42f, 0.48f, 0.115f, Brass);
        m.Tube(0.58f, 0.64f, 0.115f, Brass);
        m.Scope(Brass);
        m.Rod(V(-0.1f, -0.16f, 0.28f), V(0.1f, -0.16f, 0.28f), 0.14f, 0.14f, Brass, sides: 8);
        // The shaft starts at 0.65, just inside the barrel that ends at 0.68, and the tip stands
        // 0.1 beyond the muzzle point.
        m.Harpoon(tip: 1.15f, length: 0.5f);
    });

    public static readonly GunLook Dynamo = Gun("Dynamo", 0.88f, Slate, m =>
    {
        m.Block(-0.36f, -0.12f, 0.14f, 0.22f, Slate);
        m.Block(-0.15f, 0.38f, 0.26f, 0.26f, Slate);
        m.Box(V(0f, 0.11f, 0.1f), V(0.28f, 0.12f, 0.48f), Brass, bevel: 0.04f);
        m.Ball(V(0.13f, -0.02f, 0.24f), V(0.03f, 0.08f, 0.08f), Cyan, sides: 6);
        m.Tube(0.36f, 0.78f, 0.065f, Cyan);
        // Three coils round the glowing core, each 0.055 long with 0.055 between them: 0.42 to
        // 0.475, 0.53 to 0.585 and 0.64 to 0.695.
        foreach (var z in new[] { 0.42f, 0.53f, 0.64f })
            m.Tube(z, z + 0.055f, 0.14f, 0xF07C34);
        m.Box(V(0.12f, 0f, 0.82f), V(0.09f, 0.28f, 0.1f), Brass, turn: V(90f, -8f, 0f), taper: 0.4f);
    });

    public static readonly GunLook Tailwind = Gun("Tailwind", 0.88f, Teal, m =>
    {
        m.Tube(-0.55f, 0.05f, 0.08f, Cream, toRadius: 0.19f);
        m.Tube(0.05f, 0.6f, 0.19f, Cream, toRadius: 0.18f);
        m.Tube(0.56f, 0.68f, 0.22f, Teal);
        m.Tube(0.02f, 0.1f, 0.2f, Mint);
        m.Box(V(0f, 0.2f, 0.32f), V(0.1f, 0.09f, 0.22f), Cyan, taper: 0.6f);
        m.Rod(V(0.095f, 0f, 0.68f), V(0.095f, 0f, 0.96f), 0.105f, 0.01f, Pink);
        m.Prism(default, [new(0.08f, -0.22f), new(0.3f, -0.5f), new(0.3f, -0.62f), new(0.06f, -0.48f)], 0.04f, Pink, turn: V(0f, 0f, 35f));
    });

    /// <summary>A shaft with a barbed head, along the barrel's line.</summary>
    internal static void Harpoon(this MeshBuilder m, float tip, float length)
    {
        // The shaft stops 0.15 short of the tip, ahead of the notch in the head at 0.24, so the
        // two join without a gap. The length must be more than 0.15, or the shaft would run
        // backwards.
        m.Tube(tip - length, tip - 0.15f, 0.035f, Gunmetal);
        m.Prism(V(0f, -0.03f, tip), [new(0f, 0f), new(0.17f, -0.33f), new(0f, -0.24f), new(-0.17f, -0.33f)], 0.06f, 0xDCE4FF);
    }

    /// <summary>A cylinder or cone along the barrel's line.</summary>
    internal static void Tube(this MeshBuilder m, float from, float to, float radius, Paint paint, float? toRadius = null) =>
        m.Rod(V(0f, 0f, from), V(0f, 0f, to), radius, toRadius ?? radius, paint, sides: radius < 0.1f ? 6 : 8);

    /// <summary>
    /// A box is placed by its centre, so -0.15 to 0.35 becomes a centre of 0.1 and a length of 0.5.
    /// A part no wider than 0.15 gets no bevel.
    /// </summary>
    private static void Block(this MeshBuilder m, float from, float to, float width, float height, Paint paint) =>
        m.Box(V(0f, 0f, (from + to) / 2f), V(width, height, to - from), paint, bevel: width > 0.15f ? 0.035f : 0f);

    /// <summary>
    /// Placed in fixed coordinates, 0.17 above the barrel's line from -0.02 to 0.34, whatever the
    /// gun's length.
    /// </summary>
    private static void Scope(this MeshBuilder m, Paint paint)
    {
        m.Rod(V(0f, 0.17f, -0.02f), V(0f, 0.17f, 0.34f), 0.055f, 0.08f, paint);
        m.Ball(V(0f, 0.17f, 0.34f), V(0.065f, 0.065f, 0.03f), Cyan, sides: 6);
    }

    /// <summary>
    /// Symmetric is set before a part is added, and the callbacks write their off-centre parts on
    /// the +x side alone. The grip is the same for every gun but for its paint, so a change to it
    /// here changes them all.
    /// </summary>
    private static GunLook Gun(string name, float length, Paint grip, Action<MeshBuilder> build) => new(name, length, new Model(m =>
    {
        m.Symmetric = true;
        m.Box(V(0f, -0.18f, -0.02f), V(0.1f, 0.26f, 0.12f), grip, turn: V(14f, 0f, 0f));
        build(m);
    }));
}
