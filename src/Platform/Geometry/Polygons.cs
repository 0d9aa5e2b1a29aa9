namespace Fivefold.Platform.Geometry;

/// <summary>Simple polygons, given as their corners in either order.</summary>
public static class Polygons
{
    /// <summary>Positive for an anticlockwise outline.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2f;

    /// <summary>Three indices for each triangle, found by clipping ears.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        if (SignedArea(outline) < 0f)
            left.Reverse();

        List<int> triangles = [];
        for (int i = 0, misses = 0; left.Count >= 3; i %= left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // An outline that crosses itself may have no ear; clipping any corner at least comes to an end.
            if (IsEar(outline[a], outline[b], outline[c]) || ++misses > left.Count)
            {
                triangles.AddRange([a, b, c]);
                left.RemoveAt(i);
                misses = 0;
            }
            i++;
        }
        return triangles;

        bool IsEar(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - b) >= 0f && !left.Exists(index =>
            outline[index] is var p && p != a && p != b && p != c
            && Vector2.Cross(b - a, p - a) >= 0f && Vector2.Cross(c - b, p - b) >= 0f && Vector2.Cross(a - c, p - c) >= 0f);
    }
}
