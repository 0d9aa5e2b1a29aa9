/*
 * Feeds a recycling grid with the items that fit one slot and one hero's class. OnShow stores both
 * and UpdateGrid rebuilds the list, while FillCell puts an item into a cell. A click moves the
 * selection and passes the item on through OnItemSelected. Construct must come before OnShow,
 * which already needs the items service.
 */
using Fivefold.Game.Progress;
using R3;

namespace Fivefold.Game.Ui.Popups.Equipment;

/// <summary>Lists the items that a hero can wear in a slot, the worn one first.</summary>
public sealed class EquipmentGridController : Component, IGridSource
{
    private readonly Subject<ItemModel> _onItemSelected = new();
    private List<ItemModel> _data = [];
    private ItemsService _itemsService = null!;
    private EItemSlotType _slot;
    private CharacterModel _characterModel = null!;

    public required RecyclingGrid Grid { get; init; }
    public required Template<ItemView> CellPrefab { get; init; }
    public required SceneObject EmptyNotice { get; init; }

    public Observable<ItemModel> OnItemSelected => _onItemSelected;
    public int CellCount => _data.Count;
    public Vector2 CellSize => new(Grid.ColumnWidth);
    public Template CellTemplate => CellPrefab.Untyped;

    public void Construct(ItemsService itemsService) => _itemsService = itemsService;

    public void OnShow(EItemSlotType slot, CharacterModel characterModel)
    {
        (_slot, _characterModel) = (slot, characterModel);
        UpdateGrid();
    }

    public void UpdateGrid()
    {
        _data = _itemsService.GetItemsByFilter(_slot, _characterModel.Config.CharacterBaseStats.Class);
        var worn = _itemsService.GetEquipItem(_slot, _characterModel);
        if (worn is not null)
            _data.Insert(0, worn);

        // With nothing worn this passes null, which matches no item and so clears the selection in
        // the whole list.
        SelectOnly(worn);
        EmptyNotice.SetActive(_data.Count == 0);
        Grid.Recalculate();
    }

    public void FillCell(GridCell cell, int dataIndex)
    {
        var card = (ItemView)cell;
        card.UpdateCell(_data[dataIndex]);
        // Assigned rather than added, since a reused cell is filled again and would otherwise
        // collect handlers.
        card.CellClicked = OnItemClicked;
    }

    protected override void OnCreated() => Grid.Initialize(this);

    private void OnItemClicked(ItemModel item)
    {
        // Comes before Refresh because the cards take their selection frame from the item's
        // IsSelected.
        SelectOnly(item);
        Grid.Refresh();
        _onItemSelected.OnNext(item);
    }

    private void SelectOnly(ItemModel? chosen) => _data.ForEach(item => item.IsSelected = item == chosen);
}
