/*
 * Checks that each solid the mesh builder makes is closed and wound the right way, by summing
 * signed volumes over its triangles. `Symmetric` doubles every solid, so the body must hold twice
 * the listed volume and the hull minus twice.
 */
namespace Fivefold.Platform.Tests.Graphics;

public sealed class MeshTests
{
    /// <summary>
    /// An L of area 3, listed clockwise; at depth 2 its prism holds 6. The reversed outline must
    /// give 6 too.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0f, 0f), new(0f, 2f), new(1f, 2f), new(1f, 1f), new(2f, 1f), new(2f, 0f)];

    // A face that is missing, doubled or inside out changes the volume.
    [Fact]
    public void SolidsAreClosedAndTheirHullsInsideOut()
    {
        (Action<MeshBuilder> Build, float Volume)[] cases =
        [
            (m => m.Box(Vector3.One, new Vector3(1f, 2f, 3f), Color.White, turn: new Vector3(20f, 30f, 40f)), 6f),
            (m => m.Ball(Vector3.One, 1f, Color.White, 64), 4.19f),
            (m => m.Rod(Vector3.One, new Vector3(1f, 1f, 4f), 1f, 0f, Color.White, 64), 3.14f),
            (m => m.Lathe(Vector3.One, [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)], Color.White, 64), 3.14f),
            (m => m.Prism(Vector3.One, Ell, 2f, Color.White), 6f),
            (m => m.Prism(Vector3.One, [.. Ell.Reverse()], 2f, Color.White), 6f),
        ];

        foreach (var (build, volume) in cases)
        {
            var mesh = new Model(m =>
            {
                m.Symmetric = true;
                build(m);
            }).Mesh;
            Assert.Equal(2f * volume, VolumeOf(mesh, mesh.BodyIndices), tolerance: 0.06f);
            Assert.Equal(-2f * volume, VolumeOf(mesh, mesh.HullIndices), tolerance: 0.06f);
        }
    }

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, positive when wound clockwise seen from
    /// outside. Faces in a plane through the origin add nothing, hence the solids placed off it.
    /// </summary>
    private static float VolumeOf(Mesh mesh, ReadOnlySpan<int> indices) => indices.ToArray()
        .Select(index => mesh.Vertices[index].Position).Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[2], face[1])) / 6f);
}
