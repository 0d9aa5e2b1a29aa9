using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Ui.Popups.Upgrades;
using Fivefold.Game.Ui.Screens.Recruit;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// Who should be in the squad, and what the wallet and the stores can do for them now. Good for one move.
/// A seasoned player reckons with the game's tables; a newcomer goes by the power, levels and buttons that the screens show,
/// one level at a time to whoever is furthest behind, and fills empty slots with the quick equip button.
/// </summary>
/// <param name="chores">What a newcomer has already done since the last battle.</param>
internal sealed class SquadPlan(Playthrough game, PlayStyle style, Chores? chores = null)
{
    /// <summary>Heroes are compared as they would be at this level.</summary>
    private const int YardstickLevel = 20;

    private readonly ProgressData _progress = game.Progress;
    private readonly IStaticDataService _catalogues = game.Catalogues;

    public PlayStyle Style => style;

    public IReadOnlyList<CharacterData> Owned => _progress.CharactersInventory.CharactersData;

    /// <summary>One hero of each element, since nothing else hurts an elemental, and if it can be done all three ultimate stages.</summary>
    public IReadOnlyList<CharacterData> Squad => field ??= style.IsNewcomer ? StrongestShown() : Owned
        .GroupBy(hero => BaseStats(hero).ElementalType)
        .Select(peers => style.NeverUpgrades ? peers.Take(1) : peers)
        .Aggregate(
            (IEnumerable<CharacterData[]>)[[]],
            (squads, peers) => squads.SelectMany(squad => peers.Select(hero => (CharacterData[])[.. squad, hero])))
        .MaxBy(squad => (squad.DistinctBy(hero => CharacterModel.Of(hero, _catalogues).FilterType).Count(), squad.Sum(Promise))) ?? [];

    public bool IsSquadChosen =>
        Squad.Select(hero => hero.Id).ToHashSet().SetEquals(_progress.SquadData.SelectedSquad.Select(member => member.CharacterId));

    public bool HasErrands => Pulls > 0 || Pupil is not null;

    /// <summary>How many recruits to ask for at once: ten, one or none.</summary>
    public int Pulls
    {
        get
        {
            var worthInTickets = _progress.Currency.Ticket + _progress.Currency.Hard / (ulong)_catalogues.CurrencyStaticData.TicketToHardRate;
            return !MaySpend ? 0 : worthInTickets >= RecruitBannerViewModel.MultiRecruitCount ? RecruitBannerViewModel.MultiRecruitCount
                : _progress.Currency.Ticket > 0 ? 1 : 0;
        }
    }

    /// <summary>The next hero to visit. The bench comes first, since the squad gets what it hands back.</summary>
    public CharacterData? Pupil => !MaySpend ? null
        : style.IsNewcomer ? Squad.OrderBy(hero => hero.Level).FirstOrDefault(hero => Chores.HasLeft(hero) || ShouldLevelUp(hero))
        : Owned.FirstOrDefault(hero => ShouldUnequip(hero) || ShouldReset(hero))
        ?? Squad.FirstOrDefault(hero => ShouldBreakLimit(hero) || ShouldLevelUp(hero)
            || Enum.GetValues<EItemSlotType>().Any(slot => BetterItem(hero, slot) is not null));

    private bool MaySpend => !style.NeverUpgrades && _progress.LevelsProgress is var levels
        && _catalogues.ChaptersStaticData.GetLevelContinuousNumber(levels.CurrentChapterIndex, levels.LevelIndex)
        > _catalogues.BeginnerHeroesData.BeginnerCompletedAtLevel;

    private LimitBreakStaticData Limits => _catalogues.CharactersStaticData.LimitBreakData;

    public Chores Chores => chores ?? throw new InvalidOperationException("Only a newcomer keeps a list of chores.");

    public bool ShouldUnequip(CharacterData hero) => !style.IsNewcomer && !Squad.Contains(hero) && hero.ItemsData.Values.Any(worn => worn is not null);

    public bool ShouldReset(CharacterData hero) =>
        !style.IsNewcomer && !Squad.Contains(hero) && hero.Level > 2 && _progress.Currency.Hard >= ResetCharacterPopupViewModel.ResetCost;

    public bool ShouldBreakLimit(CharacterData hero) => Squad.Contains(hero) && LimitBreaksWithinReach(hero) > hero.LimitBreaks;

    /// <summary>Shares the wallet out a level at a time, always to whoever is furthest behind.</summary>
    public bool ShouldLevelUp(CharacterData hero)
    {
        if (style.IsNewcomer)
        {
            return Squad.Contains(hero) && !Chores.IsOutOfReach(hero)
                && hero.Level == Squad.Where(member => !Chores.IsOutOfReach(member)).Min(member => member.Level);
        }

        var levels = Squad.ToDictionary(member => member, member => member.Level);
        var (coins, polymer, batteries) = ((long)_progress.Currency.Soft, (long)_progress.Currency.PolymerPlate, (long)_progress.Currency.Battery);
        bool IsBelowCap(CharacterData member) => levels[member] < Limits.GetMaxLevel(Config(member).Rarity, member.LimitBreaks);

        while (Squad.Where(IsBelowCap).MinBy(member => levels[member]) is { } next)
        {
            var cost = _catalogues.CharactersStaticData.CharacterUpgradeData.GetCost(levels[next], ++levels[next]);
            (coins, polymer, batteries) = (coins - cost.Soft, polymer - cost.PolymerPlate, batteries - cost.Battery);
            if (coins < 0 || polymer < 0 || batteries < 0)
                return false;
            if (next == hero)
                return true;
        }
        return false;
    }

    /// <summary>The best thing in the stores for a slot, if it beats what the hero wears there.</summary>
    public ItemStaticData? BetterItem(CharacterData hero, EItemSlotType slot)
    {
        if (style.IsNewcomer)
            return null;

        var worn = _catalogues.ItemsStaticData.GetItem(hero.ItemsData[slot]?.Id);
        return _progress.Items.Items.Select(stack => _catalogues.ItemsStaticData.GetItem(stack.Id)).OfType<ItemStaticData>()
            .Where(item => Squad.Contains(hero) && item.Slot == slot && item.Class == BaseStats(hero).Class && !(item.Rarity <= worn?.Rarity))
            .MaxBy(item => item.Rarity);
    }

    /// <summary>Of each element, the hero whose card shows the most power now.</summary>
    private CharacterData[] StrongestShown() =>
    [
        .. Owned.GroupBy(hero => BaseStats(hero).ElementalType)
            .Select(peers => peers.MaxBy(ShownPower)!),
    ];

    private int ShownPower(CharacterData hero)
    {
        var model = CharacterModel.Of(hero, _catalogues);
        var stats = game.Resolve<CharacterStatsService>().GetStats(hero.Id, withItems: true);
        return CombatPoints.CountValue(BaseStats(hero), hero.Level, stats, model.WeaponData.StatsData);
    }

    private CharacterStaticData Config(CharacterData hero) => _catalogues.CharactersStaticData.CharactersData[hero.Id];

    private CharacterBaseStatsData BaseStats(CharacterData hero) => Config(hero).CharacterBaseStats;

    private int LimitBreaksWithinReach(CharacterData hero)
    {
        var (breaks, dna) = (hero.LimitBreaks, hero.Dna);
        while (breaks < Limits.LimitUpgradeData[Config(hero).Rarity].MaxLimitBreak && dna >= Limits.GetLimitBreakCost(breaks))
            dna -= Limits.GetLimitBreakCost(breaks++);
        return breaks;
    }

    private int Promise(CharacterData hero)
    {
        var trained = new CharacterData(hero.Id, YardstickLevel) { LimitBreaks = LimitBreaksWithinReach(hero) };
        var stats = game.Resolve<CharacterStatsService>().GetLevelStats(Config(hero), trained, YardstickLevel, withItems: false);
        return CombatPoints.CountValue(BaseStats(hero), YardstickLevel, stats, CharacterModel.Of(hero, _catalogues).WeaponData.StatsData);
    }
}
