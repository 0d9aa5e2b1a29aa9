/*
 * Turns the views on screen into one control to click, with the SquadPlan deciding what is worth
 * doing. Each call gives at most one control and remembers no progress, so a chore such as
 * equipping an item comes about over several calls, each reading the screen and the plan afresh.
 */
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Ui.Popups.Equipment;
using Fivefold.Game.Ui.Popups.Upgrades;
using Fivefold.Game.Ui.Screens.Hero;
using Fivefold.Game.Ui.Screens.Inventory;
using Fivefold.Game.Ui.Screens.Lobby;
using Fivefold.Game.Ui.Screens.Recruit;

namespace Fivefold.Playtest.Bots;

/// <summary>Finds the next click in the main menu: recruits first, then the heroes one by one, then off to the map.</summary>
internal sealed class Quartermaster(SquadPlan plan, List<Component> shown)
{
    private static CharacterData Hero => SquadPlan.Visited;

    /// <summary>
    /// Tries the last view in the list first and stops at the first control found. The query is
    /// lazy, so later views are not asked, which matters because Find also moves the pointer and
    /// the wheel.
    /// </summary>
    public Component? Choose() => shown.AsEnumerable().Reverse().Select(ChooseOn).FirstOrDefault(control => control is not null);

    private Component? ChooseOn(Component view) => plan.ChooseAt(view) ?? view switch
    {
        UpgradeCharacterPopupView popup => !plan.ShouldLevelUp(Hero) ? popup.CloseButton
            : popup.UpgradeButton.Interactable ? popup.UpgradeButton : popup.MinimalButton,
        LimitBreakPopupView popup => plan.ShouldBreakLimit(Hero) ? popup.UpgradeButton : popup.CloseButton,
        ResetCharacterPopupView popup => plan.ShouldReset(Hero) ? popup.ResetButton : popup.CloseButton,
        EquipmentPopupView popup => Equip(popup),
        CharacterScreenView screen => Train(screen),
        RecruitBannerView banner when plan.Pulls > 0 => (plan.Pulls > 1 ? banner.MultiRecruitButton : banner.SingleRecruitButton).Button,
        CharactersInventoryScreenView screen when plan is { Pulls: 0, Pupil: { } pupil } => Find(pupil, screen.CharactersGrid),
        LobbyScreenView lobby when !plan.HasErrands => lobby.StartButton,
        LobbyScreenView or ShopScreenView or RecruitScreenView or CharactersInventoryScreenView =>
            Tab(plan.Pulls > 0 ? EScreenId.Recruit : plan.HasErrands ? EScreenId.CharactersInventory : EScreenId.Lobby),
        _ => null,
    };

    private Button? Tab(EScreenId screen) => shown.OfType<NavigationButtonView>().FirstOrDefault(tab => tab.ScreenId == screen)?.Button;

    private Button? Find(CharacterData hero, CharactersGridController grid)
    {
        var card = grid.Grid.VisibleCells.OfType<CharacterView>().FirstOrDefault(cell => cell.Data?.Id == hero.Id);
        if (grid.FilterButtons.FirstOrDefault(button => button.ButtonImage.Sprite == button.SelectedButtonSprite) is { } filter)
            return filter.Button;

        var input = Engine.Current.Input;
        // A card out of the grid's visible cells, or one the pointer cannot reach, calls for a
        // scroll, and later calls look again. The wheel turns by -3 only for the last hero owned.
        if (card is null || !Engine.Current.Ui.Reaches(card.Button.SceneObject))
        {
            input.MovePointer(Screen.Size / 2f);
            input.TurnWheel(hero == plan.Owned[^1] ? -3f : 3f);
        }
        return card?.Button;
    }

    private Button Train(CharacterScreenView screen)
    {
        if (plan.Pulls > 0 || plan.Pupil != Hero)
            return plan.HasErrands ? screen.BackButton : screen.LobbyButton;

        // Limit breaks come before levels because the level cap depends on them. Levelling is the
        // fallback: ReckonedPlan.NextPupil picks a hero for one of these five reasons, so with the
        // other four ruled out it is what remains.
        return plan.ShouldUnequip(Hero) ? screen.UnequipAllButton
            : plan.ShouldReset(Hero) ? screen.LevelResetButton
            : plan.ShouldBreakLimit(Hero) ? screen.LimitBreakButton
            : screen.EquipController.EquipSlots.FirstOrDefault(slot => plan.BetterItem(Hero, slot.Slot) is not null)?.Button
            ?? screen.LevelUpgradeButton;
    }

    private Button? Equip(EquipmentPopupView popup)
    {
        if (plan.BetterItem(Hero, Scene.Active.Container.Resolve<EquipmentPopupViewModel>().Slot) is not { } item)
            return popup.CloseButton;

        // Takes two clicks: the first selects the item's card, and a later call finds it selected
        // and gives the equip button.
        var card = popup.GridController.Grid.VisibleCells.OfType<ItemView>().FirstOrDefault(cell => cell.ItemModel?.Data == item);
        return card?.ItemModel is { IsSelected: true } ? popup.EquipButton : card?.Button;
    }
}
