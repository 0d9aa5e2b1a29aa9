/*
 * Draws one equipment slot. OnCreated sets the slot's own icon and name once, and SetItem lays the
 * worn item's cell over them or takes it away. A click reports the slot type, whether it is empty
 * or filled.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui.Popups.Equipment;

namespace Fivefold.Game.Ui.Screens.Hero;

public sealed class EquipSlotView : Component
{
    public required EItemSlotType Slot { get; init; }
    public required ItemsUIStaticData ItemsUIStaticData { get; init; }
    public required Button Button { get; init; }
    public required Image IconImage { get; init; }
    public required Label NameLocalize { get; init; }

    /// <summary>Covers the slot while something is worn. It has no button of its own, so clicks on it reach the slot's.</summary>
    public required ItemView ItemView { get; init; }

    public Action<EItemSlotType>? OnClick { get; set; }

    public void SetItem(ItemModel? item)
    {
        // Hiding the cell uncovers the slot's icon and name. Its old content stays in it, unseen,
        // until the next item overwrites it.
        ItemView.SceneObject.SetActive(item is not null);
        if (item is not null)
            ItemView.UpdateCell(item);
    }

    protected override void OnCreated()
    {
        var look = ItemsUIStaticData.SlotsData[Slot];
        IconImage.Sprite = look.Icon;
        NameLocalize.Term = look.Name;
        Button.Clicked += OnButtonClicked;
    }

    private void OnButtonClicked() => OnClick?.Invoke(Slot);
}
