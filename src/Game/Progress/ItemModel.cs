using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Progress;

/// <summary>A stack of items as the equipment screens see it.</summary>
public sealed class ItemModel(int amount, ItemStaticData data, bool isSelected, bool isEquipped)
{
    public int Amount { get; set; } = amount;
    public ItemStaticData Data { get; } = data;
    public bool IsSelected { get; set; } = isSelected;
    public bool IsEquipped { get; set; } = isEquipped;
}
