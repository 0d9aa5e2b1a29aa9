/*
 * Holds the squad while it is edited, as an array whose index is the slot. Show loads it from the
 * saved squad, and the edits of single slots go through Put, which also brings the total power up
 * to date. Auto and Reset empty the array first and tell the view once at the end. Save writes the
 * array back and returns to the briefing; Back returns without writing, and the next Show loads
 * the saved squad over whatever was left.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.WorldMap;
using R3;

namespace Fivefold.Game.Ui.Screens.Squad;

/// <summary>Edits a copy of the squad, which only saving writes back.</summary>
public sealed class SquadManageScreenViewModel(
    UIService uiService,
    IStaticDataService staticData,
    IProgressDataService progressDataService,
    MiniMapLevelService miniMapLevelService,
    CharacterStatsService characterStatsService) : SquadScreenViewModel(staticData, progressDataService, characterStatsService)
{
    private const int SquadCapacity = SquadSaveData.SlotCount;

    /// <summary>For each slot of a full squad, its hero's rank by power: the strongest stands in the middle and leads.</summary>
    private static readonly int[] RanksInFullSquad = [1, 2, 0, 3, 4];

    private readonly HashSet<ECurrencyType> _screenCurrencies = [ECurrencyType.Soft, ECurrencyType.Hard];
    private readonly SelectedCharacterData?[] _currentSelectedCharacters = new SelectedCharacterData?[SquadCapacity];
    private readonly ReactiveProperty<int> _squadCP = new();

    /// <summary>Raised after the whole squad was emptied or picked anew.</summary>
    public Action? OnSelectedCharactersChanged { get; set; }

    /// <summary>By slot; null where one is empty.</summary>
    public IReadOnlyList<SelectedCharacterData?> Squad => _currentSelectedCharacters;

    public ReadOnlyReactiveProperty<int> SquadCP => _squadCP;
    public bool IsSquadFull => !_currentSelectedCharacters.Contains(null);

    public override void Show()
    {
        // Loaded before base.Show, so that a view which is drawn from there on finds the squad in
        // place.
        GetSelectedSquadFromData();
        base.Show();
        uiService.ShowScreenElements(null);
        uiService.ShowCurrencyPanel(_screenCurrencies);
        // Loading fills the array directly and not through Put, so the total has to be worked out
        // here.
        CalculateTotalCP();
    }

    public bool IsInSquad(ECharacterId id) => SlotOf(id) >= 0;

    /// <summary>Into the first empty slot; false if there is none, or the hero is in the squad already.</summary>
    public bool AddToSquad(ECharacterId id)
    {
        var slot = Array.IndexOf(_currentSelectedCharacters, null);
        if (slot < 0 || IsInSquad(id))
            return false;

        Put(slot, id);
        return true;
    }

    /// <summary>
    /// For a hero who isn't in the squad SlotOf gives -1, which Put ignores.
    /// </summary>
    public void RemoveFromSquad(ECharacterId id) => Put(SlotOf(id), null);

    /// <summary>
    /// The newcomer takes over the very slot of the hero who leaves. Nothing here checks for
    /// duplicates: the caller must pass a newcomer from outside the squad, as replace mode does by
    /// starting with unselected heroes.
    /// </summary>
    public void ReplaceInSquad(ECharacterId fromCharId, ECharacterId toCharId) => Put(SlotOf(fromCharId), toCharId);

    public void OnAutoButtonClicked()
    {
        // AddToSquad takes the first empty slot and refuses members, so the best squad lands in
        // the intended slots only if the array is empty first.
        ClearCurrentSelectedCharacters();
        FillBestSquadByPower();
        OnSelectedCharactersChanged?.Invoke();
    }

    public void OnResetButtonClicked()
    {
        ClearCurrentSelectedCharacters();
        OnSelectedCharactersChanged?.Invoke();
    }

    public void OnSaveButtonClicked()
    {
        if (!CheckLocalSquadCapacity())
        {
            Log.Info("You must select squad before 'Save'!!!");
            uiService.ShowPopup(EPopupId.MinimapMessageInfo);
            return;
        }

        // The saved list has to be written before the briefing opens, since that screen reads its
        // squad and power from it.
        SetSelectedSquadIntoData();
        miniMapLevelService.SetupSquadCharactersAfterSelect();
        BackToStartBattle();
    }

    public void OnBackButtonClicked()
    {
        // Looks at the saved squad, not at the edited one: with nothing saved the player stays
        // here, even if heroes are picked.
        if (CheckSquadCapacity())
            BackToStartBattle();
        else
            Log.Info("You must select squad and press 'Save'!!!");
    }

    /// <summary>
    /// An empty slot compares as null and so matches no hero. The result is -1 if the hero isn't
    /// found.
    /// </summary>
    private int SlotOf(ECharacterId id) => Array.FindIndex(_currentSelectedCharacters, member => member?.CharacterId == id);

    private void Put(int slot, ECharacterId? id)
    {
        if (slot < 0)
            return;

        // The slot number is stored in the record as well, because the saved list has no gaps and
        // loading finds the place by SlotIndex.
        _currentSelectedCharacters[slot] = id is { } hero ? new SelectedCharacterData(hero, slot) : null;
        CalculateTotalCP();
    }

    private void ClearCurrentSelectedCharacters()
    {
        Array.Clear(_currentSelectedCharacters);
        CalculateTotalCP();
    }

    private void FillBestSquadByPower()
    {
        var ranking = new List<SquadAutoCharData>();
        foreach (var hero in CharactersData.Values)
        {
            if (GetCharacterProgressData(hero.CharacterId) is { } saved)
                ranking.Add(new SquadAutoCharData(hero.CharacterId, GetCP(hero), saved.Level));
        }

        ranking.Sort();
        // With powers 500, 400, 300, 200 and 100 the slots get 400, 300, 500, 200 and 100, because
        // heroes are added in slot order. With fewer heroes than slots they simply go in from the
        // strongest down, starting at slot 0. RanksInFullSquad must name each rank below
        // SquadCapacity once.
        foreach (var hero in ranking.Count < SquadCapacity ? ranking : RanksInFullSquad.Select(rank => ranking[rank]))
            AddToSquad(hero.CharacterId);
    }

    private void CalculateTotalCP() => _squadCP.Value = CalculateCP(Squad);

    private bool CheckSquadCapacity() => SavedSquad.Count > 0;

    private bool CheckLocalSquadCapacity() => Squad.Any(member => member is not null);

    private void GetSelectedSquadFromData()
    {
        for (var slot = 0; slot < SquadCapacity; slot++)
        {
            // Searches by SlotIndex, so the order of the saved list doesn't matter. A slot that no
            // record names becomes null.
            var saved = SavedSquad.Find(member => member.SlotIndex == slot);
            _currentSelectedCharacters[slot] = saved is null ? null : new SelectedCharacterData(saved.CharacterId, slot);
        }
    }

    private void SetSelectedSquadIntoData()
    {
        // OfType drops the empty places, so the list's count is the number of heroes, which is
        // what CheckSquadCapacity and the briefing go by.
        SavedSquad.Clear();
        SavedSquad.AddRange(Squad.OfType<SelectedCharacterData>());
    }

    private void BackToStartBattle()
    {
        Hide();
        uiService.ShowScreen(EScreenId.StartBattle);
    }

    /// <summary>Sorts the strongest first, and among equals the higher level.</summary>
    private sealed record SquadAutoCharData(ECharacterId CharacterId, int CP, int Level) : IComparable<SquadAutoCharData>
    {
        /// <summary>
        /// The other side stands on the left, which turns the order round: for (500, 10) against
        /// (400, 30) the power decides, the result is negative and the 500 comes first. Level
        /// counts only at equal power.
        /// </summary>
        public int CompareTo(SquadAutoCharData? other) => other is null ? -1 : (other.CP, other.Level).CompareTo((CP, Level));
    }
}
