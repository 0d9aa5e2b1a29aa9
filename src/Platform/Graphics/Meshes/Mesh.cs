namespace Fivefold.Platform.Graphics.Meshes;

/// <summary>Finished, unchanging triangles. Their fronts wind anticlockwise on the screen.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;
    private readonly int[] _body;
    private readonly int[] _hull;

    internal Mesh(MeshVertex[] vertices, int[] body, int[] hull)
    {
        (_vertices, _body, _hull) = (vertices, body, hull);
        if (vertices.Length == 0)
            return;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = new Bounds((min + max) / 2f, max - min);
        Radius = Bounds.Extents.Length();
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;
    public ReadOnlySpan<int> BodyIndices => _body;
    public ReadOnlySpan<int> HullIndices => _hull;
    public Bounds Bounds { get; }

    /// <summary>Of a ball round the centre of <see cref="Bounds"/> that holds every vertex.</summary>
    public float Radius { get; }

    public int TriangleCount => (_body.Length + _hull.Length) / 3;
}
