/*
 * Shapes the maps' large set pieces from boxes, posts, rods and lathed profiles, in metres, with y
 * up and y = 0 as the level they stand on. A model is given a recipe that draws on a MeshBuilder;
 * Wagon, Hall and Hull carry the shapes that several recipes share. Wagon runs its caller's recipe
 * over a common chassis, Hall varies only in its paints, and Hull draws into a mesh already begun.
 * Static fields are set from the top down and the halls read their paints at that moment, so the
 * paints must stay above them.
 */
using Fivefold.Content.Grounds;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.WorldMap.Props;

/// <summary>The big things that tell one stretch of a map from the next. They face +z, which is the camera's side.</summary>
public static class Landmarks
{
    private static readonly Paint Iron = 0x4E4E68, Rust = 0xAE6248, Cream = 0xD8C8B4, Teal = 0x487E8A, Wood = 0x8A6A52, Red = 0xC0504A;
    private static readonly Paint Snow = 0xBCCAEC, Slate = 0x505C88, Soot = 0x453E58, Cable = 0x6C50B4;
    private static readonly Paint Warm = Paint.Glow(0xFFC878), Cold = Paint.Glow(0x58D8EC), Melt = Paint.Glow(0xFF7A24);

    /// <summary>The crew's own truck.</summary>
    public static readonly Model Hauler = new(m =>
    {
        // The headlamp and the wheels are listed for +x alone, and the mirror adds their twins.
        m.Symmetric = true;
        m.Box(V(0, 0.85f, 0), V(2.3f, 0.5f, 5.2f), Iron, 0.1f);
        m.Box(V(0, 1.75f, 1.6f), V(2.3f, 1.5f, 1.8f), 0xFF8A3A, 0.2f, taper: 0.86f);
        m.Box(V(0, 2.05f, 2.42f), V(1.7f, 0.55f, 0.12f), Cold, turn: V(-6, 0, 0));
        m.Ball(V(0.8f, 1.25f, 2.52f), 0.18f, Warm, 6);
        m.Box(V(0, 1.9f, -0.95f), V(2.5f, 1.7f, 3.1f), Cream, 0.15f);
        // Slightly wider than the body and 0.04 above its roof, since faces that share a plane
        // would flicker.
        m.Box(V(0, 1.95f, -0.95f), V(2.56f, 1.68f, 0.5f), 0x2A78D8);
        m.Add(DepotProps.Crate, V(0.3f, 2.75f, -1.8f), V(0, 12, 0), 0.8f);
        m.Add(RelayProps.Dish, V(-0.4f, 2.7f, 0f));
        foreach (var z in new[] { 1.6f, -0.4f, -1.8f })
        {
            // A radius of 0.62 at a height of 0.62 brings the tyre down to y = 0. The hub ends
            // 0.05 further out than the tyre, or it would be buried in it.
            m.Rod(V(0.9f, 0.62f, z), V(1.45f, 0.62f, z), 0.62f, 0.62f, 0x2E2C44, 10);
            m.Rod(V(1.4f, 0.62f, z), V(1.5f, 0.62f, z), 0.3f, 0.25f, 0xFFC020);
        }
    });

    /// <summary>Four metres of it.</summary>
    public static readonly Model Track = PropParts.Prop(m =>
    {
        m.Symmetric = true;
        m.Box(V(0.62f, 0.17f, 0), V(0.13f, 0.12f, 4f), 0x8C8496);
        // Five sleepers, from -1.6 to 1.6. The next piece of a row, 4 metres on, starts with one
        // at 2.4, so the spacing of 0.8 runs on across the joint.
        for (var z = -1.6f; z < 2f; z += 0.8f)
            m.Box(V(0, 0.06f, z), V(1.9f, 0.12f, 0.32f), 0x7A584A);
    });

    public static readonly Model Boxcar = Wagon(m =>
    {
        // Starts at 1.7 - 0.85 = 0.85, just inside the chassis, whose top is at 0.905, so that no
        // gap shows under the load.
        m.Box(V(0, 1.7f, 0), V(2f, 1.7f, 4.3f), Rust, 0.06f);
        m.Box(V(0, 2.62f, 0), V(2.2f, 0.26f, 4.5f), Cream, 0.1f, taper: 0.85f);
        m.Box(V(0, 1.65f, 0), V(2.12f, 1.4f, 1.3f), Teal, 0.04f);
        foreach (var z in new[] { -1.6f, 1.6f })
            m.Box(V(0, 1.8f, z), V(2.26f, 1.98f, 0.16f), Iron);
    });

    public static readonly Model Tanker = Wagon(m =>
    {
        m.Rod(V(0, 1.8f, -2.1f), V(0, 1.8f, 2.1f), 1f, 1f, Teal, 12);
        m.Post(V(0, 2.7f, 0), 0.35f, 0.45f, Cream);
        foreach (var z in new[] { -1.3f, 1.3f })
            m.Rod(V(0, 1.8f, z - 0.12f), V(0, 1.8f, z + 0.12f), 1.05f, 1.05f, Cream, 12);
    });

    public static readonly Model Shed = Hall(Cream, Teal, Warm);
    public static readonly Model Warehouse = Hall(0x9A5448, 0x56607E, Warm);
    public static readonly Model Barracks = Hall(Slate, Snow, Cold);
    public static readonly Model Smithy = Hall(Soot, Cable, Melt);

    public static readonly Model PumpTower = PropParts.Prop(m =>
    {
        m.Lattice(5f, 1.1f, 0.2f, 4, Iron);
        m.Box(V(0, 5.1f, -0.6f), V(0.12f, 0.7f, 1.9f), Rust);
    });

    /// <summary>Turns about z.</summary>
    public static readonly Model PumpWheel = PropParts.Prop(m => m.Group(default, () =>
    {
        m.Ball(default, 0.25f, Iron, 6);
        // The blades lie flat round the y axis, from 0.35 to 1.65 out. Tipping the group by 90
        // degrees about x brings that axis to z, and with the hub at the origin the wheel spins in
        // place.
        m.Radially(default, 10, () => m.Box(V(0, 0, 1f), V(0.42f, 0.05f, 1.3f), Cream, turn: V(0, 0, 20)));
    }, V(90, 0, 0)));

    public static readonly Model Cactus = PropParts.Prop(m =>
    {
        Paint green = 0x5C9C62;
        m.Post(default, 2.1f, 0.3f, green, 7);
        m.Ball(V(0, 2.1f, 0), 0.3f, green, 7);
        // One arm at a time, without the mirror, because they branch off at different heights.
        foreach (var (side, y) in new[] { (-1f, 0.8f), (1f, 1.15f) })
        {
            m.Rod(V(0, y, 0), V(side * 0.7f, y + 0.1f, 0), 0.18f, 0.18f, green);
            m.Ball(V(side * 0.68f, y + 0.4f, 0), V(0.2f, 0.52f, 0.2f), green, 6);
        }
    });

    public static readonly Model Boat = PropParts.Prop(m =>
    {
        Hull(m, Teal);
        m.Box(V(0, 1.15f, -0.6f), V(1.1f, 0.95f, 1.3f), Cream, 0.08f);
        // Stands out of the cabin by 0.02 at the sides and 0.03 in front, but ends inside it at
        // the back, so no light shows there.
        m.Box(V(0, 1.35f, -0.55f), V(1.14f, 0.25f, 1.26f), Warm);
        m.Box(V(0, 1.68f, -0.6f), V(1.3f, 0.14f, 1.5f), Red, 0.04f);
        m.Post(V(0, 0.7f, 0.8f), 1.8f, 0.06f, Iron, 4);
    });

    public static readonly Model Freighter = PropParts.Prop(m => m.Group(default, () =>
    {
        // Only the hull is scaled: its deck, at 0.7, comes to 2.24. What follows is in full metres
        // and has to be set on that height.
        m.Group(default, () => Hull(m, Red), scale: 3.2f);
        m.Box(V(0, 3.4f, -4.4f), V(3.8f, 2.4f, 2.4f), Cream, 0.15f);
        m.Box(V(0, 4f, -4.35f), V(3.86f, 0.4f, 2.4f), 0x35507C);
        m.Post(V(0, 4.6f, -4.8f), 1.6f, 0.65f, Iron, 10);
        m.Post(V(0, 5.4f, -4.8f), 0.4f, 0.68f, Red, 10);
        Paint[] cargo = [Teal, Rust, 0xC8A04A, 0x5A6AA8, Teal];
        // Odd boxes are 0.6 taller and have their centres 0.3 higher, so all of them rest at 2.25,
        // on the deck. The whole division i / 4 is 1 for the last box alone, which makes it a
        // metre narrower where the bow closes in.
        for (var i = 0; i < cargo.Length; i++)
            m.Box(V(0, 2.9f + i % 2 * 0.3f, i * 1.35f - 2.2f), V(3.4f - i / 4 * 1f, 1.3f + i % 2 * 0.6f, 1.2f), cargo[i], 0.06f);
    }, V(-3, 0, 7)));

    public static readonly Model Lighthouse = PropParts.Prop(m =>
    {
        m.Post(default, 0.6f, 1.9f, 0x7B7082, 10);
        // Each storey's top radius is the next one's bottom radius: 1.32 for the first and second.
        // Four of 1.3 metres end at 5.8, where the gallery starts; a change to their number or
        // height must move all that is above.
        for (var i = 0; i < 4; i++)
            m.Post(V(0, 0.6f + i * 1.3f, 0), 1.3f, 1.45f - i * 0.13f, i % 2 == 0 ? Cream : Red, 12, 1.32f - i * 0.13f);
        m.Post(V(0, 5.8f, 0), 0.2f, 1.35f, Iron, 12);
        m.Post(V(0, 6f, 0), 1f, 0.7f, Warm);
        m.Post(V(0, 7f, 0), 0.7f, 0.9f, Red, topRadius: 0f);
    });

    public static readonly Model Lamp = PropParts.Prop(m =>
    {
        m.Post(default, 0.4f, 0.26f, Iron, 6, 0.12f);
        m.Post(default, 2.3f, 0.08f, Iron, 5);
        m.Post(V(0, 2.3f, 0), 0.42f, 0.18f, Warm, 6, 0.26f);
        m.Post(V(0, 2.72f, 0), 0.2f, 0.3f, Iron, 6, 0f);
    });

    public static readonly Model DishMount = PropParts.Prop(m =>
    {
        m.Post(default, 0.7f, 2.2f, Slate, 8, 2f);
        m.Post(V(0, 0.7f, 0), 0.12f, 1.95f, Snow, 8);
        m.Post(V(0, 0.7f, 0), 2.2f, 1.1f, Slate, 8, 0.6f);
        // The column has narrowed to about 0.94 at this height, so a hoop of 0.98 just clears it.
        m.Hoop(V(0, 1.4f, 0), 0.98f, 0.16f, Cold, 8);
    });

    public static readonly Model DishBowl = PropParts.Prop(m => m.Group(default, () =>
    {
        // The profile runs out along the underside to the rim and back along the inside, which
        // gives the bowl thickness and a surface on both faces.
        m.Lathe(default, [new(0, 0), new(1.7f, 0.3f), new(3f, 1.2f), new(2.85f, 1.25f), new(1.6f, 0.5f), new(0, 0.25f)], Snow, 16);
        m.Hoop(V(0, 1.22f, 0), 2.95f, 0.2f, Slate, 16);
        m.Radially(default, 3, () => m.Rod(V(0, 1f, 2.4f), V(0, 2.7f, 0), 0.07f, 0.07f, Slate, 4));
        m.Ball(V(0, 2.75f, 0), 0.28f, Paint.Glow(0xFF6070), 6);
    }, V(32, 0, 0)));

    public static readonly Model Dome = PropParts.Prop(m =>
    {
        m.Post(default, 1.1f, 2.1f, Slate, 10);
        m.Post(V(0, 0.55f, 0), 0.22f, 2.13f, Cold, 10);
        m.Box(V(0, 0.7f, 2f), V(1.3f, 1.4f, 1f), Slate, 0.12f);
        m.Box(V(0, 0.6f, 2.5f), V(0.7f, 1f, 0.06f), Warm);
        m.Faceted = true;
        // The lower part of the ball is hidden in the drum: at the drum's top, 1.1, the ball is
        // about 1.98 wide from its axis, against 2.1.
        m.Ball(V(0, 1.4f, 0), 2f, Snow, 10);
    });

    public static readonly Model Iceberg = PropParts.Prop(m => m.Stones(4, 1.9f, 0x5C9CD0, Snow));

    public static readonly Model Furnace = PropParts.Prop(m =>
    {
        m.Symmetric = true;
        m.Box(V(0, 0.6f, 0), V(4.6f, 1.2f, 4f), Soot, 0.2f, taper: 0.92f);
        m.Lathe(V(0, 1.2f, 0), [new(1.7f, 0), new(2f, 1.2f), new(1.2f, 3.2f), new(1.3f, 4f), new(1f, 4f), new(0.9f, 3.7f)], 0x666080, 10);
        // The melt's surface is at 5, 0.2 below the chimney's rim at 1.2 + 4, so it glows from
        // inside the mouth.
        m.Post(V(0, 4.8f, 0), 0.2f, 1f, Melt, 10);
        m.Hoop(V(0, 2.4f, 0), 2.02f, 0.35f, Cable, 10);
        m.Box(V(0, 0.65f, 1.95f), V(1.8f, 0.8f, 0.2f), Melt);
        m.Box(V(0.35f, 0.65f, 2.03f), V(0.16f, 0.9f, 0.14f), Iron);
        m.Post(V(2.3f, 0, -0.5f), 3.3f, 0.36f, Rust);
        m.Ball(V(2.3f, 3.3f, -0.5f), 0.44f, Rust);
        m.Rod(V(2.3f, 3.3f, -0.5f), V(1f, 3.9f, -0.2f), 0.34f, 0.34f, Rust, 8);
    });

    public static readonly Model GreatCog = PropParts.Prop(m =>
    {
        m.Cog(V(0, 0.25f, 0), 2.6f, 0.55f, 12, 0x94664E);
        m.Post(default, 0.9f, 1.5f, Soot, 12);
        m.Post(default, 1.3f, 0.6f, Iron, 6);
        // Centred on the hub's top at 0.9, so only the upper 0.04 of each glowing slot shows.
        m.Radially(default, 4, () => m.Box(V(0, 0.9f, 1.05f), V(0.3f, 0.08f, 0.5f), Melt));
    });

    /// <summary>Four metres of it.</summary>
    public static readonly Model Pipe = PropParts.Prop(m =>
    {
        m.Rod(V(0, 0.8f, -2f), V(0, 0.8f, 2f), 0.42f, 0.42f, Cable, 8);
        m.Rod(V(0, 0.8f, -0.2f), V(0, 0.8f, 0.2f), 0.56f, 0.56f, Iron, 8);
        // Reaches 0.05 past the end to cover the joint with the next pipe of a row. One end is
        // enough, as the pipe before covers the other.
        m.Rod(V(0, 0.8f, 1.9f), V(0, 0.8f, 2.05f), 0.47f, 0.47f, Paint.Glow(0xC080FF), 8);
        m.Box(V(0, 0.25f, 0), V(1.1f, 0.5f, 0.5f), Soot, 0.05f);
    });

    public static readonly Model Silo = PropParts.Prop(m =>
    {
        m.Post(default, 2.8f, 1.4f, 0x7A7494, 12);
        m.Post(V(0, 2.8f, 0), 0.6f, 1.45f, Rust, 12, 0.4f);
        m.Post(V(0, 0.5f, 0), 0.2f, 1.46f, Iron, 12);
        m.Post(V(0, 1.9f, 0), 0.35f, 1.44f, 0xC8A04A, 12);
    });

    private static Model Wagon(Action<MeshBuilder> load) => PropParts.Prop(m =>
    {
        m.Box(V(0, 0.78f, 0), V(1.9f, 0.25f, 4.8f), Iron, 0.05f);
        m.Add(DepotProps.Wheelset, V(0, 0.2f, 1.4f));
        m.Add(DepotProps.Wheelset, V(0, 0.2f, -1.4f));
        load(m);
    });

    private static Model Hall(Paint wall, Paint roof, Paint light) => PropParts.Prop(m =>
    {
        m.Symmetric = true;
        m.Box(V(0, 0.15f, 0), V(4.7f, 0.3f, 4.7f), Iron, 0.06f);
        // The outline is drawn flat and extruded upwards; the turn stands it up, so that its
        // second number becomes height and the body runs from z = 2.2 back to -2.2.
        m.Prism(V(0, 0, 2.2f), [new(-2.2f, 0), new(2.2f, 0), new(2.2f, 2.2f), new(0, 3.2f), new(-2.2f, 2.2f)], 4.4f, wall, turn: V(-90, 0, 0));
        // One half of the roof, which the mirror completes. The gable climbs 1 over 2.2, about
        // 24.5 degrees. The slab is 2.8 long on a slope of 2.42, so it meets its twin under the
        // ridge beam and overhangs the wall by about 0.3.
        m.Group(V(1.22f, 2.76f, 0), () =>
        {
            m.Box(default, V(2.8f, 0.18f, 4.9f), roof, 0.05f);
            for (var z = -2f; z < 2.1f; z += 1f)
                m.Box(V(0, 0.1f, z), V(2.8f, 0.1f, 0.14f), roof.Shaded(0.86f));
        }, V(0, 0, -24.5f));
        m.Box(V(0, 3.36f, 0), V(0.4f, 0.16f, 5f), Iron, 0.04f);
        m.Box(V(0, 1.05f, 2.2f), V(1.7f, 1.7f, 0.14f), Iron, 0.04f);
        m.Box(V(1.5f, 1.45f, 2.2f), V(0.6f, 0.6f, 0.1f), light);
        m.Box(V(0, 2.35f, 2.2f), V(0.9f, 0.22f, 0.1f), light);
        m.Box(V(2.2f, 1.45f, 0), V(0.1f, 0.45f, 2.8f), light);
    });

    private static void Hull(MeshBuilder m, Paint paint)
    {
        // Seen from above as [x, z], with the bow at z = 2.3.
        Vector2[] deck = [new(-0.7f, -2f), new(0.7f, -2f), new(0.85f, -1.2f), new(0.85f, 0.9f), new(0, 2.3f), new(-0.85f, 0.9f), new(-0.85f, -1.2f)];
        m.Prism(V(0, -0.3f, 0), deck, 0.98f, Cream, paint);
        // Shrunk to leave a rim round the planks, and topped at 0.7, just over the hull's 0.68, so
        // that they are not hidden in it.
        m.Prism(V(0, 0.6f, 0), Array.ConvertAll(deck, corner => corner * new Vector2(0.84f, 0.92f)), 0.1f, Wood);
    }
}
