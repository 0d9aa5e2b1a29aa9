/*
 * Draws one item as a card, with its class and rarity art looked up in the shared UI data. A grid
 * may call UpdateCell again with another item, so each call sets all the card's parts anew. A
 * click reports the item that was put in last.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Popups.Equipment;

/// <summary>An item's card. Only those in a grid have a button, a selection frame, a worn mark and an amount.</summary>
public sealed class ItemView : GridCell
{
    public required ItemsUIStaticData ItemsUIStaticData { get; init; }
    public required Image IconImage { get; init; }
    public required Image ClassImage { get; init; }
    public required Image ClassGlowImage { get; init; }
    public required Image RarityImage { get; init; }
    public required Image RarityGlowImage { get; init; }
    public Button? Button { get; init; }
    public Image? SelectedImage { get; init; }
    public SceneObject? EquipedGO { get; init; }
    public Label? AmountText { get; init; }

    public Action<ItemModel>? CellClicked { get; set; }
    /// <summary>
    /// Null until the first UpdateCell; clicks before that are ignored.
    /// </summary>
    public ItemModel? ItemModel { get; private set; }

    public void UpdateCell(ItemModel item)
    {
        ItemModel = item;
        IconImage.Sprite = item.Data.Icon;

        var classLook = ItemsUIStaticData.ClassesData[item.Data.Class];
        ClassImage.Sprite = classLook.Icon;
        ClassGlowImage.Sprite = classLook.IconGlow;

        var rarityLook = ItemsUIStaticData.RaritiesData[item.Data.Rarity];
        RarityImage.Sprite = rarityLook.Icon;
        // The class glow takes the rarity's colour too, so both glows match.
        RarityGlowImage.Color = ClassGlowImage.Color = rarityLook.Color;

        // Copied, not observed: a later change of IsSelected shows only once the card is updated
        // again.
        SelectedImage?.Enabled = item.IsSelected;
        EquipedGO?.SetActive(item.IsEquipped);
        // A worn item or a single one shows no count; three unworn ones show "x3".
        AmountText?.Text = item.Amount < 2 || item.IsEquipped ? "" : $"x{item.Amount}";
    }

    protected override void OnCreated() => Button?.Clicked += OnButtonClicked;

    private void OnButtonClicked()
    {
        if (ItemModel is not null)
            CellClicked?.Invoke(ItemModel);
    }
}
