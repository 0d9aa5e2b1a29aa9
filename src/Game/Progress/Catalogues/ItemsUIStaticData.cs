/*
 * Maps an item's rarity, class and slot to the icons, colour or name that show it. The tables
 * start empty, and each lookup returns null for a key without a row, so callers have to handle a
 * missing entry.
 */
namespace Fivefold.Game.Progress.Catalogues;

/// <summary>How items' rarities, classes and slots are shown.</summary>
public sealed class ItemsUIStaticData : DataAsset
{
    public Dictionary<EItemsRarityType, ItemRarityUIData> RaritiesData { get; init; } = [];
    public Dictionary<EClass, ItemClassUIData> ClassesData { get; init; } = [];
    public Dictionary<EItemSlotType, ItemSlotUIData> SlotsData { get; init; } = [];

    public ItemRarityUIData? GetRarityUIData(EItemsRarityType rarity) => RaritiesData.GetValueOrDefault(rarity);

    public ItemClassUIData? GetClassUIData(EClass heroClass) => ClassesData.GetValueOrDefault(heroClass);

    /// <summary>
    /// Overloads the class lookup: the argument's type decides, so an EItemSlotType reads SlotsData
    /// and an EClass reads ClassesData.
    /// </summary>
    public ItemSlotUIData? GetClassUIData(EItemSlotType slot) => SlotsData.GetValueOrDefault(slot);
}

public sealed class ItemRarityUIData
{
    public required Sprite Icon { get; init; }
    public required Color Color { get; init; }
}

public sealed class ItemClassUIData
{
    public required Sprite Icon { get; init; }
    public required Sprite IconGlow { get; init; }
}

public sealed class ItemSlotUIData
{
    /// <summary>A term.</summary>
    public required string Name { get; init; }

    public required Sprite Icon { get; init; }
}
