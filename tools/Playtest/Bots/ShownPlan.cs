using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Ui.Popups.Upgrades;
using Fivefold.Game.Ui.Screens.Hero;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// A plan made from what the screens show: the power on the cards, one level at a time to whoever is furthest behind,
/// and the quick equip button for empty slots.
/// </summary>
/// <param name="chores">What has been seen to since the last battle.</param>
internal sealed class ShownPlan(Playthrough game, SpendingPolicy policy, Chores chores) : SquadPlan(game, policy)
{
    /// <summary>Of each element, the hero whose card shows the most power now.</summary>
    public override IReadOnlyList<CharacterData> Squad => field ??=
    [
        .. Owned.GroupBy(hero => BaseStats(hero).ElementalType)
            .Select(peers => peers.MaxBy(hero => PowerOf(hero, hero.Level, Stats.GetStats(hero.Id, withItems: true)))!),
    ];

    public override bool ShouldLevelUp(CharacterData hero) => Squad.Contains(hero) && !chores.IsOutOfReach(hero)
        && hero.Level == Squad.Where(member => !chores.IsOutOfReach(member)).Min(member => member.Level);

    public override Component? ChooseAt(Component view) => view switch
    {
        UpgradeCharacterPopupView popup => LevelUpAsShown(popup),
        LimitBreakPopupView popup => popup.UpgradeButton.Interactable ? popup.UpgradeButton : popup.CloseButton,
        CharacterScreenView screen when Pulls == 0 && Pupil == Visited => Train(screen),
        _ => null,
    };

    protected override CharacterData? NextPupil() =>
        Squad.OrderBy(hero => hero.Level).FirstOrDefault(hero => chores.HasLeft(hero) || ShouldLevelUp(hero));

    /// <summary>One level at a time, so that the next goes to whoever is then furthest behind.</summary>
    private Button LevelUpAsShown(UpgradeCharacterPopupView popup)
    {
        if (!ShouldLevelUp(Visited))
            return popup.CloseButton;
        if (popup.UpgradeButton.Interactable)
            return popup.UpgradeButton;

        chores.Done(Visited, Chores.Chore.NextLevel);
        return popup.CloseButton;
    }

    private Button Train(CharacterScreenView screen)
    {
        var hero = Visited;
        if (!chores.IsDone(hero, Chores.Chore.Equip))
        {
            chores.Done(hero, Chores.Chore.Equip);
            return screen.QuickEquipButton;
        }
        if (!chores.IsDone(hero, Chores.Chore.LimitBreak))
        {
            chores.Done(hero, Chores.Chore.LimitBreak);
            if (screen.LimitBreakButton.Interactable)
                return screen.LimitBreakButton;
        }
        return ShouldLevelUp(hero) ? screen.LevelUpgradeButton : screen.BackButton;
    }
}
