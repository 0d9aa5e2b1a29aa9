namespace Fivefold.Platform.Graphics.Meshes;

// Surfaces without thickness, and so without an outline.
public sealed partial class MeshBuilder
{
    /// <summary>A level polygon of (x, z) points, concave if need be.</summary>
    public void Polygon(IReadOnlyList<Vector2> outline, float height, Paint paint) =>
        Terrain([.. outline.Select(point => point.OnGround(height))], Polygons.Triangulate(outline), _ => paint);

    /// <summary>Triangles that face upwards, smooth unless <see cref="Faceted"/>, with colours that blend between the points.</summary>
    public void Terrain(IReadOnlyList<Vector3> points, IReadOnlyList<int> triangles, Func<Vector3, Paint> paintAt)
    {
        var normals = new Vector3[points.Count];
        foreach (var face in triangles.Chunk(3))
        {
            var normal = Vector3.Cross(points[face[1]] - points[face[0]], points[face[2]] - points[face[0]]);
            foreach (var index in face)
                normals[index] += normal.Y < 0f ? -normal : normal;
        }

        var part = new MeshPart();
        part.Points.AddRange(points.Select((point, i) => (point, normals[i].Normalized(), paintAt(point))));
        part.Faces.AddRange(triangles);
        Add(part, Matrix4x4.Identity, isSolid: false);
    }

    /// <summary>A level ring, disc or sector, centred on +z. The paint may blend to <paramref name="rim"/> at the outer edge.</summary>
    public void Ring(Vector3 at, float innerRadius, float outerRadius, Paint paint, int sides = 32, float degrees = 360f, Paint? rim = null) =>
        Band(at, (new(outerRadius, 0f), rim ?? paint), (new(innerRadius, 0f), paint), sides, degrees);

    /// <summary>An upright open cylinder whose paint blends from foot to top: a force field, a column of light.</summary>
    public void Wall(Vector3 at, float radius, float height, Paint foot, Paint top, int sides = 48) =>
        Band(at, (new(radius, 0f), foot), (new(radius, height), top), sides, 360f);

    private void Band(Vector3 at, (Vector2 Point, Paint Paint) from, (Vector2 Point, Paint Paint) to, int sides, float degrees)
    {
        var part = new MeshPart();
        var along = (to.Point - from.Point).Normalized();
        for (var i = 0; i <= sides; i++)
        {
            var radial = Radial((i / (float)sides - 0.5f) * degrees * Maths.DegToRad);
            foreach (var (point, paint) in new[] { from, to })
                part.Points.Add((radial * point.X + Vector3.Up * point.Y, radial * along.Y - Vector3.Up * along.X, paint));
            if (i > 0)
                part.Quad(i * 2 - 2, i * 2 - 1, i * 2 + 1, i * 2);
        }
        Add(part, Matrix4x4.CreateTranslation(at), isSolid: false);
    }
}
