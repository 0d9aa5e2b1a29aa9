/*
 * Encloses a convex area with colliders, visible panels, clutter and a dimmed strip of ground.
 * Round starts from two outlines: the walls follow the area itself, while panels and strip follow
 * a copy grown by Setback. Sides cuts an outline into directed edges, and each Side supplies the
 * length, outward direction and yaw by which things are placed. Corners must run anticlockwise, or
 * outward would point into the level.
 */
using Fivefold.Content.Models;

namespace Fivefold.Content.Grounds;

/// <summary>The edge of a level: walls that stop walkers, the fence that shows where they are, and dimmed ground beyond.</summary>
public static class Fence
{
    /// <summary>Only the squad's centre collides, so the fence stands back from the wall to keep the outer heroes inside.</summary>
    private const float Setback = 1.9f;

    private const float WallThickness = 6f;
    private const float WallHeight = 10f;
    private const float BeyondDepth = 32f;
    private const float ClutterSetback = 1.7f;
    private const float ClutterDensity = 0.75f;

    /// <param name="area">Convex and anticlockwise.</param>
    public static SceneObject Round(IReadOnlyList<Vector2> area, FenceStyle style)
    {
        var line = Grown(area, Setback);
        return new SceneObject("Fence")
            .With(new MeshRenderer(Beyond(line, style.Beyond)) { Surface = Surface.Veil })
            .WithChildren([.. Sides(area).Select(Wall), .. Sides(line).SelectMany(side => Panels(side, style))]);
    }

    private static IEnumerable<Side> Sides(IReadOnlyList<Vector2> corners) =>
        corners.Select((corner, i) => new Side(corner, corners[(i + 1) % corners.Count]));

    /// <summary>The outline whose sides lie this much further out.</summary>
    private static Vector2[] Grown(IReadOnlyList<Vector2> corners, float distance)
    {
        Side[] sides = [.. Sides(corners)];
        return [.. sides.Select((side, i) =>
        {
            var before = sides[(i + sides.Length - 1) % sides.Length].Outward;
            // Moves the corner so that both adjoining sides shift by exactly the distance. At a
            // right angle the dot product is 0 and the corner moves by the distance along both
            // normals; on a straight line it is 1 and the two equal normals are halved. The
            // divisor nears 0 as a corner gets very sharp.
            return side.From + (before + side.Outward) * distance / (1f + Vector2.Dot(before, side.Outward));
        })];
    }

    /// <summary>
    /// Half the thickness outwards puts the wall's inner face on the area's edge. The added length
    /// carries each end 3 past its corner, so neighbouring walls overlap and leave no gap.
    /// </summary>
    private static SceneObject Wall(Side side) => new SceneObject("Wall")
        .At((side.At(0.5f) + side.Outward * WallThickness / 2f).OnGround())
        .Turned(0f, side.Yaw, 0f)
        .OnLayer(Layers.Obstacle)
        .With(new BoxCollider { Size = new Vector3(WallThickness, WallHeight, side.Length + WallThickness) });

    private static IEnumerable<SceneObject> Panels(Side side, FenceStyle style)
    {
        // Rounds to whole panels, which are then stretched to fill the side: 10.4 panel lengths
        // become 10 panels scaled by 1.04. A side far shorter than half a panel gets none.
        var count = Maths.RoundToInt(side.Length / FenceStyle.PanelLength);
        for (var i = 0; i < count; i++)
        {
            var middle = side.At((i + 0.5f) / count);
            var panel = ModelKit.Show(style.Panel).At(middle.OnGround()).Turned(0f, side.Yaw, 0f);
            panel.Transform.LocalScale = new Vector3(1f, 1f, side.Length / count / FenceStyle.PanelLength);
            yield return panel;

            // Hashing the panel's position instead of drawing random numbers gives a fence the
            // same clutter each time. Each question number stands for a separate choice.
            float Roll(int question) => Noise.Hash((int)middle.X, (int)middle.Y, question);
            if (Roll(0) < ClutterDensity)
            {
                yield return ModelKit.Show(style.Clutter[(int)(Roll(1) * style.Clutter.Length)], shadow: 0.9f)
                    .At((middle + side.Outward * (ClutterSetback + Roll(2))).OnGround())
                    .Turned(0f, Roll(3) * 360f, 0f);
            }
        }
    }

    private static Model Beyond(Vector2[] line, Color shade) => new(m =>
    {
        // Growing keeps the number and order of corners, so Zip pairs each side with its own outer
        // one, and neighbouring quads share an edge.
        foreach (var (near, far) in Sides(line).Zip(Sides(Grown(line, BeyondDepth))))
            m.Polygon([near.From, far.From, far.To, near.To], 0.02f, shade);
    });

    private readonly record struct Side(Vector2 From, Vector2 To)
    {
        public float Length => Vector2.Distance(From, To);
        /// <summary>
        /// The direction of travel turned a quarter clockwise: from (0, 0) to (4, 0) it is (0, -1).
        /// Repeated corners would make Length 0, so an outline must not contain them.
        /// </summary>
        public Vector2 Outward => new Vector2(To.Y - From.Y, From.X - To.X) / Length;
        public float Yaw => MathF.Atan2(To.X - From.X, To.Y - From.Y) / Maths.DegToRad;

        public Vector2 At(float share) => Vector2.Lerp(From, To, share);
    }
}
