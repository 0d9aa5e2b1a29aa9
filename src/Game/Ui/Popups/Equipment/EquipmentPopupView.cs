/*
 * Lets the player look through the items for one slot of a hero and put one on. Opening fills the
 * title and the grid and starts from the worn item; later choices come from clicks in the grid.
 * Each change of selection ends in UpdateUI, which checks it against the worn item, picks the
 * display and decides whether the equip button works.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using R3;

namespace Fivefold.Game.Ui.Popups.Equipment;

/// <summary>Above the grid stands one of three displays: an empty slot, one item, or the worn item against the chosen one.</summary>
public sealed class EquipmentPopupView : View<EquipmentPopupViewModel>
{
    /// <summary>
    /// Null when the slot is empty and nothing has been clicked yet. UpdateUI then disables the
    /// equip button, and the view model ignores a null item as well.
    /// </summary>
    private ItemModel? _selectedItem;

    public required ItemsUIStaticData ItemsUIStaticData { get; init; }
    public required Button CloseButton { get; init; }
    public required Button EquipButton { get; init; }
    public required EquipmentGridController GridController { get; init; }
    public required ItemView EquipAndSelectItem { get; init; }
    public required ItemView EquipmentItem { get; init; }
    public required ItemView SelectItem { get; init; }
    public required SceneObject EmptySlotRoot { get; init; }
    public required SceneObject EquipAndSelectSlotRoot { get; init; }
    public required SceneObject CompareSlotRoot { get; init; }
    public required ItemStatRow HpStat { get; init; }
    public required ItemStatRow AttackStat { get; init; }
    public required ItemStatRow DeffStat { get; init; }
    public required ItemStatRow HpStatCompare { get; init; }
    public required ItemStatRow AttackStatCompare { get; init; }
    public required ItemStatRow DeffStatCompare { get; init; }
    public required Image SlotTitleImage { get; init; }
    public required Label SlotTitleName { get; init; }
    public required Label ItemNameLocalize { get; init; }
    public required Label CompareItemNameLocalize { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.Hide).AddTo(Disposable);
        EquipButton.OnClick(OnEquipButtonClicked).AddTo(Disposable);
        GridController.OnItemSelected.Subscribe(OnItemSelected).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        SetupSlotTitleUI();
        GridController.OnShow(ViewModel.Slot, ViewModel.CharacterModel);
        // The grid raises OnItemSelected only on a click, so the opening selection has to be set
        // by hand.
        OnItemSelected(ViewModel.EquippedItem);
    }

    private void SetupSlotTitleUI()
    {
        var slot = ItemsUIStaticData.SlotsData[ViewModel.Slot];
        SlotTitleImage.Sprite = slot.Icon;
        SlotTitleName.Term = slot.Name;
    }

    private void OnItemSelected(ItemModel? item)
    {
        _selectedItem = item;
        UpdateUI();
    }

    private void OnEquipButtonClicked()
    {
        // Has to come first: the grid and EquippedItem both ask the items service what is worn,
        // and would otherwise show the state before the change.
        ViewModel.OnEquipButtonClicked(_selectedItem);
        GridController.UpdateGrid();
        OnItemSelected(ViewModel.EquippedItem);
    }

    private void UpdateUI()
    {
        // Every root gets a state here and the button is disabled, so nothing remains from the
        // last selection. Below, exactly one of the other two roots is switched on if an item is
        // selected.
        EmptySlotRoot.SetActive(_selectedItem is null);
        EquipAndSelectSlotRoot.SetActive(false);
        CompareSlotRoot.SetActive(false);
        EquipButton.Interactable = false;
        if (_selectedItem is not { } selected)
            return;

        var worn = ViewModel.EquippedItem;
        // Compares ids, not objects, so another instance of the worn item counts as worn and gets
        // the single display without an active button.
        var isWorn = worn?.Data.Id == selected.Data.Id;
        if (worn is null || isWorn)
            SetupSingleSlotDisplay(selected);
        else
            SetupCompareSlotDisplay(worn, selected);

        // Both displays get the name of the selected item. In the comparison too, the title names
        // the chosen item and not the worn one.
        ItemNameLocalize.Term = CompareItemNameLocalize.Term = selected.Data.Name;
        EquipButton.Interactable = !isWorn;
    }

    private void SetupSingleSlotDisplay(ItemModel item)
    {
        EquipAndSelectSlotRoot.SetActive(true);
        EquipAndSelectItem.UpdateCell(item);
        HpStat.SetStat(item.Data.HP);
        AttackStat.SetStat(item.Data.Attack);
        DeffStat.SetStat(item.Data.Defence);
    }

    private void SetupCompareSlotDisplay(ItemModel worn, ItemModel chosen)
    {
        CompareSlotRoot.SetActive(true);
        EquipmentItem.UpdateCell(worn);
        SelectItem.UpdateCell(chosen);
        HpStatCompare.SetCompareStat(worn.Data.HP, chosen.Data.HP);
        AttackStatCompare.SetCompareStat(worn.Data.Attack, chosen.Data.Attack);
        // SetCompareStat doesn't touch the row's visibility, so it is decided here. Attack 0
        // against 0 hides the row; 12 worn against 0 chosen keeps it, with 12 and "-12".
        AttackStatCompare.SceneObject.SetActive(worn.Data.Attack > 0 || chosen.Data.Attack > 0);
        DeffStatCompare.SetCompareStat(worn.Data.Defence, chosen.Data.Defence);
    }
}
