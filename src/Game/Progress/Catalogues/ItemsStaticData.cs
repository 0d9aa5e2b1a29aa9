namespace Fivefold.Game.Progress.Catalogues;

public sealed class ItemsStaticData : DataAsset
{
    public List<ItemStaticData> AllItems { get; init; } = [];

    public ItemStaticData? GetItem(string? id) => AllItems.Find(item => item.Id == id);
}

/// <summary>One piece of equipment.</summary>
public sealed class ItemStaticData : DataAsset
{
    /// <summary>The key by which saves and rewards name the item.</summary>
    public required string Id { get; init; }

    /// <summary>A term.</summary>
    public required string Name { get; init; }

    /// <summary>A term.</summary>
    public required string Description { get; init; }

    public required Sprite Icon { get; init; }
    public required EItemsRarityType Rarity { get; init; }

    /// <summary>Who may wear it.</summary>
    public required EClass Class { get; init; }

    public required EItemSlotType Slot { get; init; }
    public int Attack { get; init; }
    public int HP { get; init; }
    public int Defence { get; init; }
}
