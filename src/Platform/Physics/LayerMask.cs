/*
 * Keeps a set of layers as bits of one int, layer n at bit n, so that joining, removing and
 * testing are single bit operations. Reading from an asset looks names up in the current world's
 * layers, so they must be named by then; an unknown name throws.
 */
namespace Fivefold.Platform.Physics;

/// <summary>A set of the 32 layers. In an asset file: a list of layer names.</summary>
public readonly record struct LayerMask(int Bits) : IAssetValue<LayerMask>
{
    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask Read(AssetNode node)
    {
        var layers = PhysicsWorld.Current.Layers;
        return Of([.. node.Items.Select(item => layers.TryFind(item.As<string>(), out var layer)
            ? layer
            : throw item.Expected($"one of the layers {string.Join(", ", layers.Names)}"))]);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask Except(LayerMask other) => new(Bits & ~other.Bits);
}
