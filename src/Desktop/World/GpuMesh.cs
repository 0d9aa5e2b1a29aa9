/*
 * Uploads a mesh once and then draws any number of instances of it. The constructor makes one
 * chunk or several, each with its own vertex array, vertex buffer and index buffer. Draw sends the
 * instances through the caller's stream buffer in portions, and draws every chunk for each
 * portion. Body indices stay ahead of hull indices throughout, so leaving out the hull only means
 * drawing fewer indices.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Fivefold.Platform.Graphics.Meshes.Mesh;

namespace Fivefold.Desktop.World;

/// <summary>A mesh on the graphics card, in as many chunks as its 16-bit indices call for.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Locations 4 to 9 of the vertex shader, a Vector4 each: three for the placement matrix, then
    /// tint, hit, and glow with pose.
    /// </summary>
    private const uint FirstInstanceAttribute = 4, InstanceAttributes = 6;
    /// <summary>
    /// 65535, whole triangles only. So many indices can't name more than 65535 different vertices,
    /// so a chunk's new numbers always fit in 16 bits.
    /// </summary>
    private const int IndicesPerChunk = ushort.MaxValue / 3 * 3;

    private readonly List<Chunk> _chunks = [];

    public GpuMesh(Mesh mesh)
    {
        int[] indices = [.. mesh.BodyIndices, .. mesh.HullIndices];
        if (mesh.Vertices.Length <= ushort.MaxValue)
        {
            // In their own order: baked frames are looked up by a vertex's number.
            AddChunk(mesh.Vertices, indices, mesh.BodyIndices.Length);
            return;
        }

        for (var first = 0; first < indices.Length; first += IndicesPerChunk)
        {
            Dictionary<int, int> renumbered = [];
            List<MeshVertex> vertices = [];
            var part = indices[first..Math.Min(first + IndicesPerChunk, indices.Length)];
            // Writes the new numbers into part, which is a copy, and leaves indices alone. For
            // example 70000, 5, 70000 becomes 0, 1, 0, with two vertices kept.
            foreach (ref var index in part.AsSpan())
            {
                if (renumbered.TryAdd(index, vertices.Count))
                    vertices.Add(mesh.Vertices[index]);
                index = renumbered[index];
            }
            // With 90000 body and 90000 hull indices, the three chunks get body counts of 65535,
            // 24465 and 0.
            AddChunk(CollectionsMarshal.AsSpan(vertices), part, Math.Clamp(mesh.BodyIndices.Length - first, 0, part.Length));
        }
    }

    public void Draw(StreamBuffer<MeshInstance> stream, ReadOnlySpan<MeshInstance> instances, bool withHull)
    {
        while (!instances.IsEmpty)
        {
            // Write has to shorten instances by what it took, or the loop wouldn't end.
            var (first, count) = stream.Write(ref instances);
            foreach (var chunk in _chunks)
            {
                Rlgl.EnableVertexArray(chunk.Array);
                for (var i = 0u; i < InstanceAttributes; i++)
                {
                    // Set anew for each portion, since first moves. An attribute takes the vertex
                    // buffer bound at that moment, so nothing may bind another after Write.
                    Gpu.FloatAttribute(FirstInstanceAttribute + i, 4, sizeof(MeshInstance), first * sizeof(MeshInstance) + (int)i * sizeof(Vector4));
                    Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
                }
                Rlgl.DrawVertexArrayElementsInstanced(0, withHull ? chunk.IndexCount : chunk.BodyCount, null, count);
            }
        }
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        foreach (var chunk in _chunks)
        {
            Rlgl.UnloadVertexArray(chunk.Array);
            Rlgl.UnloadVertexBuffer(chunk.Vertices);
            Rlgl.UnloadVertexBuffer(chunk.Indices);
        }
    }

    /// <summary>
    /// The index buffer is loaded while the array is bound, which is how the array comes to
    /// remember it. Indices must already fit in 16 bits.
    /// </summary>
    private void AddChunk(ReadOnlySpan<MeshVertex> vertices, int[] indices, int bodyCount)
    {
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (MeshVertex* data = vertices)
        {
            var buffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(MeshVertex), false);
            _chunks.Add(new Chunk(array, buffer, Gpu.LoadIndices(Array.ConvertAll(indices, index => (ushort)index)), indices.Length, bodyCount));
        }
        Gpu.FloatAttribute(0, 3, sizeof(MeshVertex), 0);
        Gpu.FloatAttribute(1, 3, sizeof(MeshVertex), 12);
        Gpu.ByteAttribute(2, 4, sizeof(MeshVertex), 24);
        Gpu.ByteAttribute(3, 2, sizeof(MeshVertex), 28);
        Rlgl.DisableVertexArray();
    }

    private readonly record struct Chunk(uint Array, uint Vertices, uint Indices, int IndexCount, int BodyCount);
}
