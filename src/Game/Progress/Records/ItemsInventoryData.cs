namespace Fivefold.Game.Progress.Records;

/// <summary>The items that nobody wears.</summary>
public sealed class ItemsInventoryData
{
    public List<ItemData> Items { get; init; } = [];
    public bool HasStartItems { get; set; }

    public void AddItem(ItemData item) => Items.Add(item);

    public void RemoveItem(ItemData item) => Items.Remove(item);

    public ItemData? GetItem(string? id) => Items.Find(item => item.Id == id);
}

/// <summary>A stack of one item of the catalogue.</summary>
public sealed class ItemData
{
    public string? Id { get; set; }
    public int Amount { get; set; }
}
