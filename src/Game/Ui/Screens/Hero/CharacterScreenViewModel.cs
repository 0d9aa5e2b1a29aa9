/*
 * Gives the hero screen its stats and limits, opens its popups and says when to repaint. Show
 * starts watching the hero's saved record, and Hide and Dispose stop it. Repaints go through
 * UpdateUI, which is called by the record's LevelReached event, by the upgrade, reset and limit
 * break popups as their callback, and directly after equipment changes. The information popups get
 * no callback, as there is nothing to repaint after them.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using R3;

namespace Fivefold.Game.Ui.Screens.Hero;

public sealed class CharacterScreenViewModel(
    UIService uiService, IStaticDataService staticDataService, ItemsService itemsService, CharacterStatsService characterStatsService)
    : HeroViewModel
{
    private readonly Subject<Unit> _onUpdateUI = new();
    private readonly LimitBreakStaticData _limitBreakStaticData = staticDataService.CharactersStaticData.LimitBreakData;
    /// <summary>
    /// The record that holds the UpdateUI handler, or null. It is kept apart from Saved, which may
    /// already belong to another hero when the handler has to come off.
    /// </summary>
    private CharacterData? _watched;

    public Observable<Unit> OnUpdateUI => _onUpdateUI;
    public LevelStats LevelStats => characterStatsService.GetStats(CharacterModel.Id, withItems: true);
    public bool IsCanResetLevel => Saved.Level > 1;
    /// <summary>
    /// With a maximum of 3, a hero with 2 limit breaks can have another and one with 3 can't.
    /// </summary>
    public bool IsCanLimitBreak => Saved.LimitBreaks < GetMaxLimitBreak();

    public override void Show()
    {
        base.Show();
        // Showing again without a Hide is fine: Watch drops the earlier handler before it adds
        // one.
        Watch(Saved);
        uiService.ShowScreenElements(null);
        uiService.ShowCurrencyPanel([ECurrencyType.Soft, ECurrencyType.Hard, ECurrencyType.Battery, ECurrencyType.PolymerPlate]);
    }

    public override void Hide()
    {
        // Otherwise the record would keep a reference to this view model and go on raising
        // repaints for a hidden screen.
        Watch(null);
        base.Hide();
    }

    public override void Dispose()
    {
        // For a disposal without a Hide before it; after a Hide this changes nothing.
        Watch(null);
        base.Dispose();
    }

    public void UpdateUI() => _onUpdateUI.OnNext(Unit.Default);

    public int GetMaxLevel() => _limitBreakStaticData.GetMaxLevel(CharacterModel.Config.Rarity, Saved.LimitBreaks);

    public int GetMaxLimitBreak() => _limitBreakStaticData.LimitUpgradeData[CharacterModel.Config.Rarity].MaxLimitBreak;

    public void OnBackButtonClicked() => uiService.ShowScreen(EScreenId.CharactersInventory);

    public void OnLobbyButtonCLicked() => uiService.ShowScreen(EScreenId.Lobby);

    public void OnLevelUpButtonClicked() => uiService.ShowPopup(EPopupId.UpgradeCharacter, UpdateUI, [CharacterModel]);

    public void OnLevelResetButtonClicked() => uiService.ShowPopup(EPopupId.ResetCharacter, UpdateUI, [CharacterModel]);

    public void OnLimitBreakButtonClicked() => uiService.ShowPopup(EPopupId.LimitBreak, UpdateUI, [CharacterModel]);

    public void OnQuickEquipButtonClicked()
    {
        itemsService.AutoEquip(CharacterModel);
        // A change of equipment doesn't pass through a popup callback here, so the repaint is
        // asked for directly.
        UpdateUI();
    }

    public void OnUnequipAllButtonClicked()
    {
        itemsService.UnequipAll(CharacterModel);
        UpdateUI();
    }

    public void OnElementButtonClicked() => uiService.ShowPopup(EPopupId.ElementInfo, null, [CharacterModel]);

    public void OnWeaponButtonClicked() => uiService.ShowPopup(EPopupId.WeaponInfo, null, [CharacterModel]);

    public void OnClassButtonClicked() => uiService.ShowPopup(EPopupId.ClassInfo, null, [CharacterModel]);

    public void OnSkillsButtonClicked()
    {
        // This popup takes no hero but pairs of a skill and its level, in the order passive,
        // active, ultimate.
        var skills = CharacterModel.Config.CharacterSkillSet;
        uiService.ShowPopup(EPopupId.SkillInfo, null,
        [
            skills.PassiveSkill, Saved.PassiveSkillData.Level,
            skills.ActiveSkill, Saved.ActiveSkillData.Level,
            skills.UltimateSkill, Saved.UltimateSkillData.Level,
        ]);
    }

    // The level-up popup stays up for more levels, and the level and Power beside it must not lag behind until it closes.
    private void Watch(CharacterData? hero)
    {
        // Taking the old handler off first leaves one subscription even when the same hero is
        // watched twice.
        if (_watched is not null)
            _watched.LevelReached -= UpdateUI;
        _watched = hero;
        if (hero is not null)
            hero.LevelReached += UpdateUI;
    }
}
