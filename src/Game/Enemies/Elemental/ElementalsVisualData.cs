namespace Fivefold.Game.Enemies.Elemental;

/// <summary>How elemental enemies show their element.</summary>
public sealed class ElementalsVisualData : DataAsset
{
    public required Dictionary<EElementalType, ElementalVisualData> ElementalsData { get; init; }
}

public sealed class ElementalVisualData
{
    /// <summary>Of the damage numbers, when a hit gets through.</summary>
    public required Color Color { get; init; }

    public required Sprite Icon { get; init; }
    public required Template<ColorfullSimpleVfx> Glow_Vfx { get; init; }
}
