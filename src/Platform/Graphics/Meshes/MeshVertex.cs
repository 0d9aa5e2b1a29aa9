using System.Runtime.InteropServices;

namespace Fivefold.Platform.Graphics.Meshes;

public enum VertexKind : byte
{
    Lit,
    Glowing,

    /// <summary>Part of the inside-out shell that is pushed along its normals to draw the outline.</summary>
    Hull,
}

/// <summary>Laid out as the graphics card reads it. <paramref name="Rgba"/> has red in its lowest byte.</summary>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Rgba, VertexKind Kind, byte Bone)
{
    public static uint Pack(Color color)
    {
        var bytes = Vector4.Round(Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One) * 255f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
