/*
 * Decides from the catalogues and the wallet who fights and what each hero needs next. Squad tries
 * every combination of one hero per element, ranks them by how many filter types they cover and
 * then by summed Promise, and keeps the result for the life of the plan. The other answers build
 * on that squad: members get levels and items, while the rest are stripped and reset.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Ui.Popups.Upgrades;

namespace Fivefold.Playtest.Bots;

/// <summary>A seasoned player's plan, reckoned with the game's tables.</summary>
internal sealed class ReckonedPlan(Playthrough game, SpendingPolicy policy) : SquadPlan(game, policy)
{
    /// <summary>Heroes are compared as they would be at this level.</summary>
    private const int YardstickLevel = 20;

    /// <summary>And if it can be done, all three ultimate stages.</summary>
    public override IReadOnlyList<CharacterData> Squad => field ??= Owned
        .GroupBy(hero => BaseStats(hero).ElementalType)
        .Select(peers => NeverSpends ? peers.Take(1) : peers)
        .Aggregate(
            (IEnumerable<CharacterData[]>)[[]],
            (squads, peers) => squads.SelectMany(squad => peers.Select(hero => (CharacterData[])[.. squad, hero])))
        .MaxBy(squad => (squad.DistinctBy(hero => CharacterModel.Of(hero, _catalogues).FilterType).Count(), squad.Sum(Promise))) ?? [];

    public override bool ShouldUnequip(CharacterData hero) => !Squad.Contains(hero) && hero.ItemsData.Values.Any(worn => worn is not null);

    public override bool ShouldReset(CharacterData hero) =>
        !Squad.Contains(hero) && hero.Level > 2 && _progress.Currency.Hard >= ResetCharacterPopupViewModel.ResetCost;

    /// <summary>Shares the wallet out a level at a time, always to whoever is furthest behind.</summary>
    public override bool ShouldLevelUp(CharacterData hero)
    {
        // Works on a copy of the levels, so the trial spending below leaves the heroes themselves
        // untouched.
        var levels = Squad.ToDictionary(member => member, member => member.Level);
        var (coins, polymer, batteries) = ((long)_progress.Currency.Soft, (long)_progress.Currency.PolymerPlate, (long)_progress.Currency.Battery);
        bool IsBelowCap(CharacterData member) => levels[member] < Limits.GetMaxLevel(Config(member).Rarity, member.LimitBreaks);

        while (Squad.Where(IsBelowCap).MinBy(member => levels[member]) is { } next)
        {
            // Arguments are evaluated left to right, so a member at level 5 is priced from 5 to 6,
            // and the raised level stays in the copy for the next round's choice.
            var cost = _catalogues.CharactersStaticData.CharacterUpgradeData.GetCost(levels[next], ++levels[next]);
            (coins, polymer, batteries) = (coins - cost.Soft, polymer - cost.PolymerPlate, batteries - cost.Battery);
            // The first level that the wallet cannot pay ends the search, even if this hero's own
            // would be cheaper: the money is kept for whoever is further behind.
            if (coins < 0 || polymer < 0 || batteries < 0)
                return false;
            if (next == hero)
                return true;
        }
        // Reached once every member is at the cap; a hero outside the squad is never next, so the
        // answer for one is always false.
        return false;
    }

    public override ItemStaticData? BetterItem(CharacterData hero, EItemSlotType slot)
    {
        var worn = _catalogues.ItemsStaticData.GetItem(hero.ItemsData[slot]?.Id);
        // With nothing worn the comparison with null is false, so its negation lets any rarity
        // through. An item of equal rarity is no improvement, which keeps the bot from swapping
        // back and forth.
        return _progress.Items.Items.Select(stack => _catalogues.ItemsStaticData.GetItem(stack.Id)).OfType<ItemStaticData>()
            .Where(item => Squad.Contains(hero) && item.Slot == slot && item.Class == BaseStats(hero).Class && !(item.Rarity <= worn?.Rarity))
            .MaxBy(item => item.Rarity);
    }

    /// <summary>The bench comes first, since the squad gets what it hands back.</summary>
    protected override CharacterData? NextPupil() => Owned.FirstOrDefault(hero => ShouldUnequip(hero) || ShouldReset(hero))
        ?? Squad.FirstOrDefault(hero => ShouldBreakLimit(hero) || ShouldLevelUp(hero)
            || Enum.GetValues<EItemSlotType>().Any(slot => BetterItem(hero, slot) is not null));

    private int Promise(CharacterData hero)
    {
        // A fresh record at level 20 puts heroes of different levels on equal terms; leaving items
        // out keeps what they happen to wear from swaying the choice.
        var trained = new CharacterData(hero.Id, YardstickLevel) { LimitBreaks = LimitBreaksWithinReach(hero) };
        return PowerOf(hero, YardstickLevel, Stats.GetLevelStats(Config(hero), trained, YardstickLevel, withItems: false));
    }
}
