/*
 * Feeds the recycling grid with one entry per owned hero and turns clicks on cards into changes of
 * the squad. CreateCharactersData has to run first, as it sets the view model that the other steps
 * ask. A click then toggles the hero, starts replace mode or ends it, and the marks of the entries
 * are worked out again from the view model before the grid is refreshed. The three callbacks come
 * last, so the screen is told once the grid's own state is settled.
 */
namespace Fivefold.Game.Ui.Screens.Squad;

/// <summary>The squad editor's grid. Picking a hero for a full squad starts replace mode, in which the player names a slot.</summary>
public sealed class SquadManageCharactersListController : Component, IGridSource
{
    private readonly List<SquadManageCharIconData> _data = [];
    private SquadManageScreenViewModel _viewModel = null!;

    public required RecyclingGrid HeroGrid { get; init; }
    public required Template<SquadManageCharIcon> CharIconPrefab { get; init; }
    public required Vector2 CellSize { get; init; }

    public Action? OnSelectedChanged { get; set; }
    public Action? OnStartReplace { get; set; }
    public Action? OnStopReplace { get; set; }

    /// <summary>The entry and not its cell, which scrolling hands to another hero. Null outside replace mode.</summary>
    public SquadManageCharIconData? CharIconDataForReplace { get; private set; }

    public bool IsReplaceCharacterStarted => CharIconDataForReplace is not null;
    public int CellCount => _data.Count;
    public Template CellTemplate => CharIconPrefab.Untyped;

    /// <summary>Lists the owned heroes in the catalogue's order.</summary>
    public void CreateCharactersData(SquadManageScreenViewModel viewModel)
    {
        // Set before StopReplace, which may update the icons and for that needs the view model.
        _viewModel = viewModel;
        StopReplace();
        _data.Clear();
        foreach (var hero in viewModel.CharactersData.Values)
        {
            // A hero without saved progress isn't owned and gets no card, so an index into the
            // list isn't an index into the catalogue.
            if (viewModel.GetCharacterProgressData(hero.CharacterId) is not { } saved)
                continue;

            _data.Add(new SquadManageCharIconData
            {
                CharacterStaticData = hero,
                WeaponData = viewModel.GetWeaponData(hero),
                ShareCharactersUIData = viewModel.ShareCharactersUIData,
                CharacterProgressData = saved,
                IsSelected = viewModel.IsInSquad(hero.CharacterId),
            });
        }

        HeroGrid.Initialize(this);
        HeroGrid.Recalculate();
    }

    /// <summary>Null while that card is scrolled out of view.</summary>
    public SquadManageCharIcon? GetActiveCell(int dataIndex) => HeroGrid.FindCell(dataIndex) as SquadManageCharIcon;

    public void FillCell(GridCell cell, int dataIndex)
    {
        var icon = (SquadManageCharIcon)cell;
        icon.UpdateCell(_data[dataIndex]);
        icon.OnClick = OnIconClick;
    }

    /// <summary>Brings every card's marks in line with the squad and with replace mode.</summary>
    public void UpdateIconsStatus()
    {
        foreach (var entry in _data)
        {
            entry.IsSelected = _viewModel.IsInSquad(entry.CharacterId);
            entry.IsReplaceIndicator = entry == CharIconDataForReplace;
            // In replace mode the waiting hero has the bright mark, the squad's members have
            // neither, and the rest of the list is dark.
            entry.IsReplaceDarkIndicator = IsReplaceCharacterStarted && !entry.IsSelected && !entry.IsReplaceIndicator;
        }

        HeroGrid.Refresh();
    }

    public void StopReplace()
    {
        if (!IsReplaceCharacterStarted)
            return;

        // Cleared before the update, because the marks are derived from it. The check above keeps
        // a second call from refreshing the grid or raising the callback again.
        CharIconDataForReplace = null;
        UpdateIconsStatus();
        OnStopReplace?.Invoke();
    }

    private void StartReplace(SquadManageCharIconData entry)
    {
        CharIconDataForReplace = entry;
        UpdateIconsStatus();
        OnStartReplace?.Invoke();
    }

    private void OnIconClick(SquadManageCharIcon icon)
    {
        // In replace mode a click on a card, whichever it is, just cancels, and the clicked hero
        // is neither added nor removed. Outside it, with a full squad, a click on a hero who isn't
        // in it starts the mode, while a click on a member still takes that member out.
        if (IsReplaceCharacterStarted)
            StopReplace();
        else if (!icon.IsSelected && _viewModel.IsSquadFull)
            StartReplace(icon.IconData);
        else
            ToggleSelected(icon.IconData);
    }

    private void ToggleSelected(SquadManageCharIconData entry)
    {
        if (entry.IsSelected)
            _viewModel.RemoveFromSquad(entry.CharacterId);
        else
            _viewModel.AddToSquad(entry.CharacterId);

        // Reads the marks back from the squad instead of flipping the flag, so a hero whom
        // AddToSquad refused isn't shown as selected.
        UpdateIconsStatus();
        OnSelectedChanged?.Invoke();
    }
}
