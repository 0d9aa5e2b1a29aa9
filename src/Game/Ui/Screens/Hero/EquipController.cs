/*
 * Joins the equipment slots to the items service and the popup. Construct must run before
 * SetCharacterModel, which fills the slots and keeps the hero for the next click.
 */
using Fivefold.Game.Progress;

namespace Fivefold.Game.Ui.Screens.Hero;

/// <summary>Shows what a hero wears, and opens the equipment popup for a slot.</summary>
public sealed class EquipController : Component
{
    private UIService _uiService = null!;
    private ItemsService _itemsService = null!;
    private CharacterModel _characterModel = null!;

    public required IReadOnlyList<EquipSlotView> EquipSlots { get; init; }
    /// <summary>
    /// Read when a slot is clicked, so a later change doesn't reach a popup that is already open.
    /// </summary>
    public Action? OnClosePopup { get; set; }

    public void Construct(UIService uiService, ItemsService itemsService)
    {
        _uiService = uiService;
        _itemsService = itemsService;
    }

    public void SetCharacterModel(CharacterModel characterModel)
    {
        _characterModel = characterModel;
        // SetItem takes null for a slot with nothing in it.
        foreach (var slot in EquipSlots)
            slot.SetItem(_itemsService.GetEquipItem(slot.Slot, characterModel));
    }

    protected override void OnCreated()
    {
        foreach (var slot in EquipSlots)
            slot.OnClick = OnSlotClicked;
    }

    private void OnSlotClicked(EItemSlotType slot) => _uiService.ShowPopup(EPopupId.Equipment, OnClosePopup, [slot, _characterModel]);
}
