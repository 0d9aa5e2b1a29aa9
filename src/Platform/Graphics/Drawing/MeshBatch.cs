using System.Runtime.InteropServices;

namespace Fivefold.Platform.Graphics.Drawing;

public enum Surface
{
    /// <summary>Toon-lit and outlined.</summary>
    Solid,

    /// <summary>Lit, see-through and without an outline. A solid that is faded is drawn this way.</summary>
    Faded,

    /// <summary>Unlit, two-sided and as see-through as its paints: sectors, walls of light.</summary>
    Veil,

    /// <summary>Clear where it faces the camera and bright at its rim: shields and bubbles.</summary>
    Fresnel,
}

/// <summary>The baked frame that a crossfade is leaving: where it starts in its texture, and its share of the pose.</summary>
public readonly record struct OutgoingFrame(float PosePixel, float Weight);

/// <summary>Laid out as the graphics card reads it: the three rows of the placement, then colours.</summary>
/// <param name="PosePixel">Where the instance's bones or baked frame start in their texture.</param>
public readonly record struct MeshInstance(
    Vector4 X, Vector4 Y, Vector4 Z, Color Color, Color HitColor, float Glow, float PosePixel, OutgoingFrame Outgoing);

/// <summary>What the instances of one draw call have in common.</summary>
/// <param name="IsCrossfading">Drawn apart, so that the rest of a crowd doesn't pay for reading two frames.</param>
/// <param name="SeenThrough">The colour in which the mesh shows through whatever stands in front of it; clear for not at all.</param>
/// <param name="IsEffect">Shrinks where it would hide a mesh that is seen through: see <see cref="DrawList.Clearings"/>.</param>
public readonly record struct MeshStyle(
    Mesh Mesh, Surface Surface = Surface.Solid, bool IsPosed = false, BakedModel? Baked = null, bool IsCrossfading = false,
    Color SeenThrough = default, bool IsEffect = false);

public sealed class MeshBatch(MeshStyle style)
{
    private readonly List<MeshInstance> _instances = [];

    public MeshStyle Style { get; } = style;
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    internal Span<MeshInstance> EditableInstances => CollectionsMarshal.AsSpan(_instances);

    internal int IdleFrames { get; private set; }

    internal void Add(in MeshInstance instance) => _instances.Add(instance);

    internal void Clear()
    {
        IdleFrames = _instances.Count == 0 ? IdleFrames + 1 : 0;
        _instances.Clear();
    }
}
