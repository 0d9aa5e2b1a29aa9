namespace Fivefold.Platform.Graphics.Meshes;

/// <summary>One primitive on its way into a mesh. Faces may wind either way: their points' normals say which side is out.</summary>
internal sealed class MeshPart
{
    public List<(Vector3 Position, Vector3 Normal, Paint Paint)> Points { get; } = [];
    public List<int> Faces { get; } = [];

    /// <summary>Rows of points round an axis, each row joined to the one before.</summary>
    public static MeshPart Tube(int rows, int sides, Paint paint, Func<int, float, (Vector3 Position, Vector3 Normal)> point)
    {
        var part = new MeshPart();
        for (var i = 0; i < rows * sides; i++)
        {
            var (position, normal) = point(i / sides, MathF.Tau * (i % sides) / sides);
            part.Points.Add((position, normal, paint));
            var next = i - i % sides + (i + 1) % sides;
            if (i >= sides)
                part.Quad(i, next, next - sides, i - sides);
        }
        return part;
    }

    public void Quad(int a, int b, int c, int d) => Faces.AddRange([a, b, c, a, c, d]);

    /// <summary>A flat convex face with points of its own.</summary>
    public void Facet(Vector3 normal, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var first = Points.Count;
        foreach (var corner in corners)
            Points.Add((corner, normal, paint));
        for (var i = 2; i < corners.Length; i++)
            Faces.AddRange([first, first + i - 1, first + i]);
    }
}
