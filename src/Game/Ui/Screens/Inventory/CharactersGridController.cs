/*
 * Feeds the recycling grid with hero cards and applies the filters. Construct must come first;
 * OnShow then does the one-time Init, rebuilds the models from the saved inventory and calls
 * ApplyFilters. That picks _data from _savedData and has the grid recalculate, and the grid's
 * indexes into FillCell refer to _data. A filter click goes straight to ApplyFilters without
 * reading the inventory again.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Configs;
using R3;

namespace Fivefold.Game.Ui.Screens.Inventory;

/// <summary>Fills the grid with the owned heroes' cards. Filters stay in force from one showing to the next.</summary>
public sealed class CharactersGridController : Component, IGridSource
{
    /// <summary>
    /// The types switched on, each at most once. Empty means no filtering.
    /// </summary>
    private readonly List<EUltimateSkillType> _filterTypes = [];
    private UIService _uiService = null!;
    private IProgressDataService _progressDataService = null!;
    private IStaticDataService _staticDataService = null!;
    private List<CharacterModel> _savedData = [];
    private List<CharacterModel> _data = [];
    private bool _isInitialized;

    public required IReadOnlyList<CharactersFilterButtonView> FilterButtons { get; init; }

    /// <summary>Only its proportions count: the cards share the grid's width.</summary>
    public required Vector2 TargetCellSize { get; init; }

    public required RecyclingGrid Grid { get; init; }
    public required Template<CharacterView> CellPrefab { get; init; }

    public int CellCount => _data.Count;
    public Vector2 CellSize { get; private set; }
    public Template CellTemplate => CellPrefab.Untyped;

    public void Construct(UIService uiService, IProgressDataService progressDataService, IStaticDataService staticDataService)
    {
        _uiService = uiService;
        _progressDataService = progressDataService;
        _staticDataService = staticDataService;
    }

    public void OnShow()
    {
        // A second Init would subscribe to the filter buttons twice, and each click would then
        // switch a filter on and straight off again.
        if (!_isInitialized)
            Init();

        // Rebuilt on each showing, so heroes gained since the last one appear.
        _savedData = _progressDataService.CharactersInventory.CharactersData.ConvertAll(hero => CharacterModel.Of(hero, _staticDataService));
        ApplyFilters();
    }

    /// <summary>Null while that card is scrolled out of view.</summary>
    public CharacterView? GetActiveCell(int dataIndex) => Grid.FindCell(dataIndex) as CharacterView;

    public void FillCell(GridCell cell, int dataIndex)
    {
        var card = (CharacterView)cell;
        card.Init(_data[dataIndex]);
        // Assigned, not added, so a reused card still opens one screen per click.
        card.CellClicked = ShowCharacterScreen;
    }

    private void Init()
    {
        // Comes before Grid.Initialize, which receives this source and may read CellSize from it.
        CalculateCellSize();
        Grid.Initialize(this);
        foreach (var button in FilterButtons)
            button.OnClicked.Subscribe(OnFilterButtonClicked).AddTo(this);

        _isInitialized = true;
    }

    private void CalculateCellSize()
    {
        var width = Grid.ColumnWidth;
        // Keeps the proportions at the column's width: a target of 200 by 300 in a column 100 wide
        // gives 100 / (200 / 300) = 150 high.
        CellSize = new Vector2(width, width / (TargetCellSize.X / TargetCellSize.Y));
    }

    private void OnFilterButtonClicked(EUltimateSkillType type)
    {
        // Remove returns false when the type wasn't in the list, so this one test switches it off
        // or on.
        if (!_filterTypes.Remove(type))
            _filterTypes.Add(type);

        foreach (var button in FilterButtons)
        {
            if (_filterTypes.Contains(button.FilterType))
                button.Select();
            else
                button.UnSelect();
        }

        ApplyFilters();
    }

    private void ApplyFilters()
    {
        // A hero passes on any one chosen type: with ULT1 and ULT3 on, heroes of either show.
        // FindAll keeps the saved order.
        _data = _savedData.FindAll(hero => _filterTypes.Count == 0 || _filterTypes.Contains(hero.FilterType));
        Grid.Recalculate();
    }

    private void ShowCharacterScreen(CharacterModel hero) => _uiService.ShowScreen(EScreenId.Character, [hero]);
}
