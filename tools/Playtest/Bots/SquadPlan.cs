using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Ui.Screens.Hero;
using Fivefold.Game.Ui.Screens.Recruit;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// Who should be in the squad, and what the wallet and the stores can do for them now. Good for one move; each
/// <see cref="SpendingPolicy"/> makes its own kind.
/// </summary>
/// <param name="policy">Whose plan this is, and whether it spends at all.</param>
internal abstract class SquadPlan(Playthrough game, SpendingPolicy policy)
{
    protected readonly ProgressData _progress = game.Progress;
    protected readonly IStaticDataService _catalogues = game.Catalogues;

    public IReadOnlyList<CharacterData> Owned => _progress.CharactersInventory.CharactersData;

    /// <summary>One hero of each element, since nothing else hurts an elemental.</summary>
    public abstract IReadOnlyList<CharacterData> Squad { get; }

    /// <summary>The hero whose screen is open.</summary>
    public static CharacterData Visited => Scene.Active.Container.Resolve<CharacterScreenViewModel>().Saved;

    public bool IsSquadChosen =>
        Squad.Select(hero => hero.Id).ToHashSet().SetEquals(_progress.SquadData.SelectedSquad.Select(member => member.CharacterId));

    public bool HasErrands => Pulls > 0 || Pupil is not null;

    /// <summary>How many recruits to ask for at once: ten, one or none.</summary>
    public int Pulls
    {
        get
        {
            var worthInTickets = _progress.Currency.Ticket + _progress.Currency.Hard / (ulong)_catalogues.CurrencyStaticData.TicketToHardRate;
            return !MaySpendOn(EScreenId.Recruit) ? 0 : worthInTickets >= RecruitBannerViewModel.MultiRecruitCount ? RecruitBannerViewModel.MultiRecruitCount
                : _progress.Currency.Ticket > 0 ? 1 : 0;
        }
    }

    /// <summary>The next hero to visit.</summary>
    public CharacterData? Pupil => MaySpendOn(EScreenId.CharactersInventory) ? NextPupil() : null;

    protected bool NeverSpends => policy.NeverSpends;

    protected CharacterStatsService Stats => game.Resolve<CharacterStatsService>();

    protected LimitBreakStaticData Limits => _catalogues.CharactersStaticData.LimitBreakData;

    /// <summary>Whether the lobby's tab to that screen is open: some stay shut until the first levels are won.</summary>
    private bool MaySpendOn(EScreenId screen) => !NeverSpends
        && (!_catalogues.BeginnerHeroesData.LockedScreensBeforeComplete.Contains(screen) || _progress.LevelsProgress is var levels
            && _catalogues.ChaptersStaticData.GetLevelContinuousNumber(levels.CurrentChapterIndex, levels.LevelIndex)
            > _catalogues.BeginnerHeroesData.BeginnerCompletedAtLevel);

    public virtual bool ShouldUnequip(CharacterData hero) => false;

    public virtual bool ShouldReset(CharacterData hero) => false;

    public bool ShouldBreakLimit(CharacterData hero) => Squad.Contains(hero) && LimitBreaksWithinReach(hero) > hero.LimitBreaks;

    public abstract bool ShouldLevelUp(CharacterData hero);

    /// <summary>The best thing in the stores for a slot, if it beats what the hero wears there.</summary>
    public virtual ItemStaticData? BetterItem(CharacterData hero, EItemSlotType slot) => null;

    /// <summary>The click that this way of spending makes at a view in its own manner, or null to do as any player would.</summary>
    public virtual Component? ChooseAt(Component view) => null;

    protected abstract CharacterData? NextPupil();

    protected CharacterStaticData Config(CharacterData hero) => _catalogues.CharactersStaticData.CharactersData[hero.Id];

    protected CharacterBaseStatsData BaseStats(CharacterData hero) => Config(hero).CharacterBaseStats;

    protected int PowerOf(CharacterData hero, int level, LevelStats stats) =>
        CombatPoints.CountValue(BaseStats(hero), level, stats, CharacterModel.Of(hero, _catalogues).WeaponData.StatsData);

    protected int LimitBreaksWithinReach(CharacterData hero)
    {
        var (breaks, dna) = (hero.LimitBreaks, hero.Dna);
        while (breaks < Limits.LimitUpgradeData[Config(hero).Rarity].MaxLimitBreak && dna >= Limits.GetLimitBreakCost(breaks))
            dna -= Limits.GetLimitBreakCost(breaks++);
        return breaks;
    }
}
