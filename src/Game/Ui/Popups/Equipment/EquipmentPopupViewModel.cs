/*
 * Backs the equipment popup for one slot of a hero. The worn item is looked up on each read, so it
 * follows a change of equipment without a stored copy.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Ui.Screens.Hero;

namespace Fivefold.Game.Ui.Popups.Equipment;

public sealed class EquipmentPopupViewModel(ItemsService itemsService) : HeroViewModel
{
    public EItemSlotType Slot { get; private set; }

    /// <summary>Null while the slot is empty.</summary>
    public ItemModel? EquippedItem => itemsService.GetEquipItem(Slot, CharacterModel);

    public override void SetParameters(object[] parameters)
    {
        base.SetParameters(parameters);
        // The slot must be the first parameter; the base class is given the same array.
        Slot = (EItemSlotType)parameters[0];
    }

    public override void Show()
    {
        // Runs before the popup opens, so that the grid is filled from an updated list.
        itemsService.UpdateItemsList();
        base.Show();
    }

    public void OnEquipButtonClicked(ItemModel? selected)
    {
        if (selected is null)
            return;

        itemsService.EquipItemToCharacter(selected, CharacterModel);
        itemsService.UpdateItemsList();
    }
}
