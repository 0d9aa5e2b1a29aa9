namespace Fivefold.Game.Progress.Catalogues;

/// <summary>How elements are shown on hero cards, squad slots and popups.</summary>
public sealed class ElementalUIStaticData : DataAsset
{
    public Dictionary<EElementalType, ElementalsUIData> Elementals { get; init; } = [];
}

/// <summary>Its three texts are terms.</summary>
public sealed class ElementalsUIData
{
    public required Sprite SmallOutlineIcon { get; init; }
    public required Sprite BigOutlineIcon { get; init; }
    public required string ElementalName { get; init; }
    public required string ElementalCode { get; init; }
    public required string ElementalCodeDescription { get; init; }
}
