/*
 * Builds shapes from points that each carry a position, a normal and a paint, and hands them to
 * Add with a placement. Box and Prism lay out their own faces, while the round shapes give
 * MeshPart.Tube a function from row and angle to position and normal. Rod alone works in final
 * coordinates; the others are posed afterwards. Sharp edges come from repeating a position with
 * another normal.
 */
namespace Fivefold.Platform.Graphics.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with the bevel that catches the light. <paramref name="taper"/> scales the top.</summary>
    public void Box(Vector3 at, Vector3 size, Paint paint, float bevel = 0f, Vector3 turn = default, float taper = 1f)
    {
        var part = new MeshPart();
        for (var corner = 0; corner < 8; corner++)
        {
            // A corner has three points, one on each face that meets there.
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var first = corner * 3;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                // On its own axis the point lies at half the size, and on the other two it is
                // inset by the bevel: size 2 and bevel 0.1 give 1, 0.9 and 0.9. Without a bevel
                // the three points coincide, so edge strips and corner triangles have no area.
                var position = sign * (size / 2f - new Vector3(bevel)) + normal * bevel;
                part.Points.Add((sign.Y > 0f ? position * new Vector3(taper, 1f, taper) : position, normal, paint));

                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                // A corner's number has one bit for each axis and a corner owns three points, so
                // crossing the box along axis n adds 3 << n to an index.
                var (stepU, stepV, along) = (3 << u, 3 << v, 3 << axis);
                // Only the corner that is low on both other axes starts a face, so that each face
                // is made once.
                if (sign[u] < 0f && sign[v] < 0f)
                    part.Quad(first + axis, first + stepU + axis, first + stepU + stepV + axis, first + stepV + axis);
                // The strip between faces u and v starts only at the low end of its edge, for the
                // same reason.
                if (sign[axis] < 0f)
                    part.Quad(first + u, first + v, first + along + v, first + along + u);
            }
            part.Faces.AddRange([first, first + 1, first + 2]);
        }
        Add(part, Pose(at, turn));
    }

    public void Ball(Vector3 at, float radius, Paint paint, int sides = 8) => Ball(at, new Vector3(radius), paint, sides);

    public void Ball(Vector3 at, Vector3 radii, Paint paint, int sides = 8, Vector3 turn = default)
    {
        var bands = sides / 2 + 1;
        Add(MeshPart.Tube(bands + 1, sides, paint, (row, angle) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * row / bands);
            var direction = Radial(angle) * sin + Vector3.Up * cos;
            // Dividing by the radii, not multiplying, keeps the normal square to a squashed ball.
            return (direction * radii, Vector3.Normalize(direction / radii));
        }), Pose(at, turn));
    }

    /// <summary>A capped cylinder or cone.</summary>
    public void Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 6)
    {
        var axis = (to - from).Normalized();
        // Up has no usable cross product with an upright rod, so a steep axis takes Forward.
        var side = Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.Forward : Vector3.Up).Normalized();
        Add(MeshPart.Tube(6, sides, paint, (row, angle) =>
        {
            var radial = side * MathF.Cos(angle) + Vector3.Cross(axis, side) * MathF.Sin(angle);
            var slope = (radial * Vector3.Distance(from, to) + axis * (fromRadius - toRadius)).Normalized();
            return row switch
            {
                0 => (from, -axis),
                1 => (from + radial * fromRadius, -axis),
                2 => (from + radial * fromRadius, slope),
                3 => (to + radial * toRadius, slope),
                4 => (to + radial * toRadius, axis),
                _ => (to, axis),
            };
        }), Matrix4x4.Identity);
    }

    /// <summary>A level ring of round wire.</summary>
    public void Hoop(Vector3 at, float radius, float thickness, Paint paint, int sides = 12, Vector3 turn = default)
    {
        const int wireSides = 4;
        Add(MeshPart.Tube(wireSides + 1, sides, paint, (row, angle) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * row / wireSides);
            var normal = Radial(angle) * cos + Vector3.Up * sin;
            return (Radial(angle) * radius + normal * thickness / 2f, normal);
        }), Pose(at, turn));
    }

    /// <summary>Spins a profile of (radius, height) about y. It runs up the outside, and on down the inside of a bowl.</summary>
    public void Lathe(Vector3 at, IReadOnlyList<Vector2> profile, Paint paint, int sides = 10, Vector3 turn = default) =>
        Add(MeshPart.Tube((profile.Count - 1) * 2, sides, paint, (row, angle) =>
        {
            // Each stretch of the profile has two rows of its own, so bends stay creased: three
            // points give rows at points 0, 1, 1, 2 with the directions of stretches 0, 0, 1, 1.
            var (point, along) = (profile[(row + 1) / 2], (profile[row / 2 + 1] - profile[row / 2]).Normalized());
            return (Radial(angle) * point.X + Vector3.Up * point.Y, Radial(angle) * along.Y - Vector3.Up * along.X);
        }), Pose(at, turn));

    /// <summary>An outline of (x, z) points, concave if need be, raised from <paramref name="at"/>. Turn it for fins and blades.</summary>
    public void Prism(Vector3 at, IReadOnlyList<Vector2> outline, float height, Paint paint, Paint? sides = null, Vector3 turn = default)
    {
        var part = new MeshPart();
        var triangles = Polygons.Triangulate(outline);
        foreach (var (level, normal) in new[] { (height, Vector3.Up), (0f, -Vector3.Up) })
        {
            var first = part.Points.Count;
            part.Points.AddRange(outline.Select(point => (point.OnGround(level), normal, paint)));
            part.Faces.AddRange(triangles.Select(index => first + index));
        }

        // The sign turns the wall normals outwards whichever way round the outline runs.
        var winding = MathF.Sign(Polygons.SignedArea(outline));
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            var normal = new Vector3(b.Y - a.Y, 0f, a.X - b.X).Normalized() * winding;
            part.Facet(normal, sides ?? paint, a.OnGround(), b.OnGround(), b.OnGround(height), a.OnGround(height));
        }
        Add(part, Pose(at, turn));
    }

    /// <summary>
    /// Angle 0 is +z and a quarter turn is +x; Band relies on this to centre its sectors.
    /// </summary>
    private static Vector3 Radial(float radians) => new(MathF.Sin(radians), 0f, MathF.Cos(radians));
}
