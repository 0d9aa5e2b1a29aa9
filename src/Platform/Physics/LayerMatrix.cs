namespace Fivefold.Platform.Physics;

/// <summary>The layers' names, and which of them touch: collide, or set off each other's triggers. Queries go by their own masks.</summary>
public sealed class LayerMatrix
{
    private readonly OrderedDictionary<string, int> _layers = [];
    private readonly LayerMask[] _touched = new LayerMask[32];

    public IEnumerable<string> Names => _layers.Keys;

    /// <summary>What a world starts with: every layer touches every other.</summary>
    public static LayerMatrix Open()
    {
        var matrix = new LayerMatrix().Add(0, "Default");
        Array.Fill(matrix._touched, LayerMask.All);
        return matrix;
    }

    /// <summary>Names a layer and lets it touch others; touching is mutual.</summary>
    public LayerMatrix Add(int layer, string name, params ReadOnlySpan<int> touches)
    {
        _layers.Add(name, layer);
        foreach (var other in touches)
        {
            _touched[layer] |= LayerMask.Of(other);
            _touched[other] |= LayerMask.Of(layer);
        }
        return this;
    }

    public bool TryFind(string name, out int layer) => _layers.TryGetValue(name, out layer);

    public LayerMask TouchedBy(int layer) => _touched[layer];
}
