namespace Fivefold.Platform.Graphics.Meshes;

/// <summary>
/// Merges primitives into one vertex-coloured mesh with a hull for its outline. Models stand on y = 0 and face +z; turns are
/// pitch, yaw and roll in degrees. The properties apply to the parts that are added after they are set.
/// </summary>
public sealed partial class MeshBuilder(Skeleton skeleton)
{
    private const float CentreLine = 0.02f;

    /// <summary>Parts with a shorter diagonal get no outline, which would drown them.</summary>
    private const float SmallestOutlined = 0.33f;

    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1f, 1f, 1f);

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _body = [];
    private readonly List<int> _hull = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private int _bone;
    private int _twinBone;

    /// <summary>A part off the centre line gets a twin on the other side.</summary>
    public bool Symmetric { get; set; }

    public bool Outlined { get; set; } = true;

    /// <summary>Gives each face one normal, for rock, ice and crystal.</summary>
    public bool Faceted { get; set; }

    /// <summary>The next parts move with a bone, and their symmetric twins with <paramref name="twin"/> if it is given.</summary>
    public void On(string bone, string? twin = null) => (_bone, _twinBone) = (skeleton.IndexOf(bone), skeleton.IndexOf(twin ?? bone));

    /// <summary>Runs <paramref name="build"/> in a frame of its own; the properties and bones that it sets end with it.</summary>
    public void Group(Vector3 at, Action build, Vector3 turn = default, float scale = 1f)
    {
        var outer = (_placement, _bone, _twinBone, Symmetric, Outlined, Faceted);
        _placement = Matrix4x4.CreateScale(scale) * Pose(at, turn) * _placement;
        build();
        (_placement, _bone, _twinBone, Symmetric, Outlined, Faceted) = outer;
    }

    /// <summary>Copies a finished model in, without a twin.</summary>
    public void Add(Model model, Vector3 at, Vector3 turn = default, float scale = 1f)
    {
        var placement = Matrix4x4.CreateScale(scale) * Pose(at, turn) * _placement;
        var first = _vertices.Count;
        foreach (var vertex in model.Mesh.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, placement).Normalized();
            _vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, placement), Normal = normal, Bone = (byte)_bone });
        }
        foreach (var index in model.Mesh.BodyIndices)
            _body.Add(first + index);
        foreach (var index in Outlined ? model.Mesh.HullIndices : [])
            _hull.Add(first + index);
    }

    internal Mesh Build() => new([.. _vertices], [.. _body], [.. _hull]);

    private static Matrix4x4 Pose(Vector3 at, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(at);

    private static Vector3 Snap(Vector3 point) => Vector3.Round(point * 1000f);

    private void Add(MeshPart part, Matrix4x4 pose, bool isSolid = true)
    {
        if (part.Points.Count == 0)
            return;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in part.Points)
            (min, max) = (Vector3.Min(min, point.Position), Vector3.Max(max, point.Position));

        var placement = pose * _placement;
        var hasHull = Outlined && isSolid && Vector3.TransformNormal(max - min, placement).Length() > SmallestOutlined;
        Merge(part, placement, _bone, hasHull);
        if (Symmetric && MathF.Abs(part.Points.Average(point => Vector3.Transform(point.Position, placement).X)) > CentreLine)
            Merge(part, placement * Mirror, _twinBone, hasHull);
    }

    private void Merge(MeshPart part, Matrix4x4 placement, int bone, bool hasHull)
    {
        var points = part.Points.ConvertAll(point => (
            Position: Vector3.Transform(point.Position, placement),
            Normal: Vector3.TransformNormal(point.Normal, placement).Normalized(),
            point.Paint));

        // The hull needs one direction for each position, or it splits open at hard edges.
        Dictionary<Vector3, Vector3> outward = [];
        foreach (var (position, normal, _) in hasHull ? points : [])
            outward[Snap(position)] = outward.GetValueOrDefault(Snap(position)) + normal;

        Dictionary<(Vector3, Vector3, uint, VertexKind), int> welded = [];
        for (var i = 0; i < part.Faces.Count; i += 3)
        {
            var (a, b, c) = (points[part.Faces[i]], points[part.Faces[i + 1]], points[part.Faces[i + 2]]);
            var inward = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (inward.Length() < 1e-6f)
                continue;
            if (Vector3.Dot(inward, a.Normal + b.Normal + c.Normal) > 0f)
                (a, c, inward) = (c, a, -inward);

            var kind = a.Paint.IsGlowing ? VertexKind.Glowing : VertexKind.Lit;
            foreach (var (position, normal, paint) in (ReadOnlySpan<(Vector3, Vector3, Paint)>)[a, b, c])
                _body.Add(Weld(position, Faceted ? -Vector3.Normalize(inward) : normal, paint, kind));
            if (!hasHull || kind == VertexKind.Glowing)
                continue;
            foreach (var (position, _, paint) in (ReadOnlySpan<(Vector3, Vector3, Paint)>)[c, b, a])
                _hull.Add(Weld(position, outward[Snap(position)].Normalized(), paint, VertexKind.Hull));
        }

        int Weld(Vector3 position, Vector3 normal, Paint paint, VertexKind kind)
        {
            var key = (Snap(position), Vector3.Round(normal * 100f), MeshVertex.Pack(paint.Color), kind);
            if (welded.TryAdd(key, _vertices.Count))
                _vertices.Add(new MeshVertex(position, normal, key.Item3, kind, checked((byte)bone)));
            return welded[key];
        }
    }
}
