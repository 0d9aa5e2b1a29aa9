using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Heroes.Models;

/// <summary>The parts that every hero is built from. Each hangs itself on its bone and leaves the builder symmetric, on the chest.</summary>
internal static class Anatomy
{
    public const uint Ink = 0x241C3C;
    public const uint Cream = 0xF6F0EA;
    public const uint Slate = 0x434A78;
    public const uint Gunmetal = 0x7480AC;
    public const uint Leather = 0x9A5E34;
    public const uint Brass = 0xFFBE3C;

    /// <summary>Stands a prism's outline up to face forwards, as (x, height); it is then raised backwards.</summary>
    public static readonly Vector3 Upright = V(-90f, 0f, 0f);

    public static readonly Vector2[] Bolt =
        [new(0.05f, 0.16f), new(-0.09f, -0.03f), new(-0.01f, -0.03f), new(-0.05f, -0.16f), new(0.09f, 0.04f), new(0.01f, 0.04f)];

    extension(MeshBuilder m)
    {
        public void Legs(Paint trousers, Paint boots, Paint? knees = null, float bulk = 1f)
        {
            var x = 0.16f * bulk;
            m.Symmetric = true;
            m.On(HeroRig.RightLeg, twin: HeroRig.LeftLeg);
            m.Rod(V(x, 0.6f, 0f), V(x, 0.18f, 0f), 0.14f * bulk, 0.11f * bulk, trousers);
            m.Box(V(x, 0.11f, 0.05f), V(0.24f * bulk, 0.22f, 0.38f), boots, bevel: 0.05f, taper: 0.85f);
            if (knees is { } pads)
                m.Box(V(x, 0.36f, 0.1f * bulk), V(0.18f * bulk, 0.2f, 0.1f), pads);
            m.On(HeroRig.Chest);
        }

        public void Torso(Paint jacket, Paint belt, Paint buckle, float bulk = 1f)
        {
            m.Symmetric = true;
            m.On(HeroRig.Chest);
            m.Box(V(0f, 0.9f, 0f), V(0.52f, 0.52f, 0.4f) * V(bulk, 1f, bulk), jacket, bevel: 0.09f, taper: 1.12f);
            m.Box(V(0f, 0.62f, 0f), V(0.54f * bulk, 0.12f, 0.42f * bulk), belt);
            m.Box(V(0f, 0.62f, 0.21f * bulk), V(0.15f, 0.13f, 0.05f), buckle);
        }

        /// <summary>The right hand holds the grip, and the left reaches across to steady the barrel.</summary>
        public void Arms(Paint sleeves, Paint forearms, Paint gloves, float bulk = 1f)
        {
            m.Symmetric = false;
            Arm(HeroRig.GunArm, V(0.34f * bulk, 1.02f, 0f), V(0.44f * bulk, 0.8f, 0.1f), HeroRig.Grip + V(0.02f, -0.13f, -0.02f));
            Arm(HeroRig.FreeArm, V(-0.34f * bulk, 1.02f, 0f), V(-0.36f * bulk, 0.82f, 0.3f), HeroRig.Grip + V(-0.2f, -0.07f, 0.2f));
            m.Symmetric = true;
            m.On(HeroRig.Chest);

            void Arm(string bone, Vector3 shoulder, Vector3 elbow, Vector3 hand)
            {
                m.On(bone);
                m.Rod(shoulder, elbow, 0.115f * bulk, 0.1f * bulk, sleeves);
                m.Rod(elbow, hand, 0.115f * bulk, 0.095f * bulk, forearms);
                m.Ball(hand, 0.115f * bulk, gloves, sides: 6);
            }
        }

        public void Pauldrons(Paint paint, float size = 1f, float reach = 0.4f) =>
            m.Box(V(reach, 1.1f, 0f), V(0.32f, 0.2f, 0.38f) * size, paint, bevel: 0.06f * size, turn: V(0f, 0f, -20f), taper: 0.8f);

        /// <summary>Runs <paramref name="dress"/> about the middle of the head, which is tipped back to show its face to a camera above.</summary>
        public void Head(Paint skin, Action dress) => m.Group(V(0f, 1.52f, 0.02f), turn: V(-14f, 0f, 0f), build: () =>
        {
            m.On(HeroRig.Head);
            m.Ball(default, V(0.43f, 0.39f, 0.4f), skin, sides: 12);
            dress();
        });

        /// <param name="frown">Degrees by which the brows dip towards the nose.</param>
        public void Face(Paint iris, Paint brows, float frown = 14f)
        {
            m.Group(V(0.165f, -0.04f, 0.345f), turn: V(4f, 22f, 0f), build: () =>
            {
                m.Outlined = false;
                m.Ball(default, V(0.1f, 0.105f, 0.035f), Paint.Glow(0xFFFFFF), sides: 8);
                m.Ball(V(-0.012f, 0f, 0.018f), V(0.068f, 0.092f, 0.032f), Paint.Glow(iris), sides: 6);
                m.Box(V(-0.012f, 0f, 0.045f), V(0.055f, 0.09f, 0.02f), Paint.Glow(Ink));
                m.Box(V(0f, 0.1f, 0.02f), V(0.22f, 0.045f, 0.05f), brows, turn: V(0f, 0f, frown));
            });
            m.Box(V(0f, -0.215f, 0.322f), V(0.13f, 0.035f, 0.04f), 0x8A2E3C);
        }

        /// <summary>Covers the crown and the back of the head.</summary>
        public void Hair(Paint paint, float fullness = 1f) => m.Ball(V(0f, 0.11f, -0.09f), V(0.47f, 0.41f, 0.45f) * fullness, paint, sides: 10);

        /// <summary>A rounded strand from its root to its tip.</summary>
        public void Strand(Vector3 root, Vector3 tip, float radius, Paint paint)
        {
            // Tipped over by a right angle, so that the ball's poles make the strand's two points.
            var way = tip - root;
            var turn = V(90f - MathF.Atan2(way.Y, way.XZ().Length()) / Maths.DegToRad, MathF.Atan2(way.X, way.Z) / Maths.DegToRad, 0f);
            m.Ball((root + tip) / 2f, V(radius, way.Length() / 2f, radius), paint, sides: 6, turn);
        }

        /// <summary>A plait: beads that dwindle along a line.</summary>
        public void Braid(Vector3 root, Vector3 tip, int knots, float radius, Paint paint)
        {
            for (var i = 0; i < knots; i++)
                m.Ball(Vector3.Lerp(root, tip, i / (knots - 1f)), radius * (1f - 0.07f * i), paint.Shaded(1f - i % 2 * 0.15f), sides: 6);
        }

        /// <summary>Pushed up on the forehead.</summary>
        public void Goggles(Paint strap, Paint rim, Paint lens, float height, float reach)
        {
            m.Inlay(() => m.Hoop(V(0f, height - 0.1f, -0.08f), 0.42f, 0.1f, strap, turn: V(-14f, 0f, 0f)));
            m.Group(V(0.14f, height, reach), turn: V(-22f, 14f, 0f), build: () =>
            {
                m.Box(default, V(0.29f, 0.23f, 0.12f), rim, bevel: 0.035f);
                m.Box(V(0f, 0f, 0.055f), V(0.21f, 0.15f, 0.04f), Paint.Glow(lens));
            });
        }

        /// <summary>Thin parts that lie on others, where an outline would be a scribble.</summary>
        public void Inlay(Action build) => m.Group(default, () =>
        {
            m.Outlined = false;
            build();
        });

        /// <summary>Parts that have no twin on the other side.</summary>
        public void OneSided(Action build) => m.Group(default, () =>
        {
            m.Symmetric = false;
            build();
        });
    }
}
