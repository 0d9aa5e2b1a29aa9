/*
 * Paints the screen of one hero and passes its button clicks to the view model. Subscribe ties the
 * buttons and OnUpdateUI to Disposable and gives Init to the equipment controller as its callback
 * for a closed popup. Init is the single way to repaint: it runs on OnShow, on OnUpdateUI and
 * through that callback, hands the hero to the equipment slots, then fills in the look and the
 * progress. The values come from the view model each time, so a change shows as soon as Init runs
 * again.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Configs;
using R3;

namespace Fivefold.Game.Ui.Screens.Hero;

public sealed class CharacterScreenView : View<CharacterScreenViewModel>
{
    public required ElementalUIStaticData ElementalUIStaticData { get; init; }
    public required UltimateTypeUIStaticData UltimateTypeUIStaticData { get; init; }
    public required EquipController EquipController { get; init; }
    public required Image CharacterImage { get; init; }
    public required Image CharacterShadowImage { get; init; }
    public required Image RarityImage { get; init; }
    public required Image ElementImage { get; init; }
    public required Image WeaponImage { get; init; }
    public required Image ClassImage { get; init; }
    public required Image UltimateTypeImage { get; init; }
    public required Image UltimateBGImage { get; init; }
    public required LimitBreakStarsPanel LimitBreakStarsPanel { get; init; }
    public required Label NameText { get; init; }
    public required Label RarityText { get; init; }
    public required Label LevelText { get; init; }
    public required Label CombatPowerText { get; init; }
    public required Label HealthText { get; init; }
    public required Label AttackText { get; init; }
    public required Label DefenceText { get; init; }
    public required Button BackButton { get; init; }
    public required Button LobbyButton { get; init; }
    public required Button LevelUpgradeButton { get; init; }
    public required Button LevelResetButton { get; init; }
    public required Button LimitBreakButton { get; init; }
    public required Button QuickEquipButton { get; init; }
    public required Button UnequipAllButton { get; init; }
    public required Button ElementButton { get; init; }
    public required Button WeaponButton { get; init; }
    public required Button ClassButton { get; init; }
    public required Button SkillsButton { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        BackButton.OnClick(ViewModel.OnBackButtonClicked).AddTo(Disposable);
        LobbyButton.OnClick(ViewModel.OnLobbyButtonCLicked).AddTo(Disposable);
        LevelUpgradeButton.OnClick(ViewModel.OnLevelUpButtonClicked).AddTo(Disposable);
        LevelResetButton.OnClick(ViewModel.OnLevelResetButtonClicked).AddTo(Disposable);
        LimitBreakButton.OnClick(ViewModel.OnLimitBreakButtonClicked).AddTo(Disposable);
        QuickEquipButton.OnClick(ViewModel.OnQuickEquipButtonClicked).AddTo(Disposable);
        UnequipAllButton.OnClick(ViewModel.OnUnequipAllButtonClicked).AddTo(Disposable);
        ElementButton.OnClick(ViewModel.OnElementButtonClicked).AddTo(Disposable);
        WeaponButton.OnClick(ViewModel.OnWeaponButtonClicked).AddTo(Disposable);
        ClassButton.OnClick(ViewModel.OnClassButtonClicked).AddTo(Disposable);
        SkillsButton.OnClick(ViewModel.OnSkillsButtonClicked).AddTo(Disposable);
        // Covers level gains, closed upgrade, reset and limit break popups, and the two equip
        // buttons, which the view model reports through this one stream.
        ViewModel.OnUpdateUI.Subscribe(_ => Init()).AddTo(Disposable);
        // Assigned, not added, so a repeated Subscribe replaces the callback. It must be in place
        // before a slot is clicked, because the controller passes on the value that it holds at
        // that moment.
        EquipController.OnClosePopup = Init;
    }

    protected override void OnShow()
    {
        base.OnShow();
        // The view model may have been given another hero since the last showing, so the whole
        // screen is painted again.
        Init();
    }

    private void Init()
    {
        var hero = ViewModel.CharacterModel;
        // Also looks up each slot's item again, which is how a quick equip or unequip reaches the
        // slots.
        EquipController.SetCharacterModel(hero);
        SetLook(hero);
        SetProgress(hero);
    }

    private void SetLook(CharacterModel hero)
    {
        var config = hero.Config;
        var rarity = hero.ShareCharactersUIData.RaritiesData[config.Rarity];
        NameText.Term = config.Name;
        RarityText.Term = rarity.Name;
        RarityImage.Sprite = rarity.SquadIconPanel;
        WeaponImage.Sprite = hero.WeaponData.WeaponUIStaticData.MiniSolidIcon;
        ClassImage.Sprite = hero.ShareCharactersUIData.ClassesData[config.CharacterBaseStats.Class].SquadIconClassIcon;
        SetElement(config.CharacterBaseStats.ElementalType);
        SetUltimateType(config.CharacterSkillSet.UltimateSkill.UltimateSkillType);
        // The figure and its shadow share one sprite, so their outlines match.
        CharacterImage.Sprite = CharacterShadowImage.Sprite = config.CharacterUIStaticData.FullSizeNoShadowIcon;
        // Must follow the assignment above, since the native size is that of the sprite now in
        // place.
        CharacterImage.SetNativeSize();
    }

    private void SetProgress(CharacterModel hero)
    {
        // LevelStats asks the stats service on each read, so it is read once and the Power and the
        // three stat labels rest on the same numbers.
        var (saved, stats) = (hero.CharacterProgressData, ViewModel.LevelStats);
        // Level and current cap, such as 12/20. The cap moves with the hero's limit breaks.
        LevelText.Text = $"{saved.Level}/{ViewModel.GetMaxLevel()}";
        // The stats include equipment, as in the level-up popup's GetCurrentPower, so the two
        // Power figures have the same basis.
        CombatPowerText.SetNumber(CombatPoints.CountValue(hero.Config.CharacterBaseStats, saved.Level, stats, hero.WeaponData.StatsData));
        LimitBreakStarsPanel.SetLimitBreak(saved.LimitBreaks, ViewModel.GetMaxLimitBreak());
        HealthText.SetNumber(stats.HP);
        AttackText.SetNumber(stats.Attack);
        DefenceText.SetNumber(stats.Defence);
        // Worked out on each repaint, so a reset to level 1 or the last limit break turns its
        // button off as soon as the popup's callback runs.
        LevelResetButton.Interactable = ViewModel.IsCanResetLevel;
        LimitBreakButton.Interactable = ViewModel.IsCanLimitBreak;
    }

    private void SetElement(EElementalType element) => ElementImage.Sprite = ElementalUIStaticData.Elementals[element].SmallOutlineIcon;

    private void SetUltimateType(EUltimateSkillType type)
    {
        // None is kept away from the lookup, and both images are then left untouched.
        if (type != EUltimateSkillType.None)
            (UltimateTypeImage.Sprite, UltimateBGImage.Sprite) = UltimateTypeUIStaticData.UltimateUIDatas[type];
    }
}
