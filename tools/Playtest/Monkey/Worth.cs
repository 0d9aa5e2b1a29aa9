/*
 * Reduces a save, a list of rewards or a single amount to one comparable sum, so that spending can
 * be checked by comparing worths. The overloads of Of build on each other: the save and the
 * rewards go through the currency overload, which decides the column, and the parts are added with
 * the + operator.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Rewards;

namespace Fivefold.Playtest.Monkey;

/// <summary>
/// What a player has, with hero levels and limit breaks counted at their price and tickets as gems. Buying a level, breaking a limit
/// or changing clothes leaves it as it is, provided that it is paid exactly once.
/// </summary>
internal readonly record struct Worth(long Coins = 0, long Polymer = 0, long Batteries = 0, long Gems = 0, long Dna = 0, long Items = 0)
{
    public static Worth operator +(Worth a, Worth b) =>
        new(a.Coins + b.Coins, a.Polymer + b.Polymer, a.Batteries + b.Batteries, a.Gems + b.Gems, a.Dna + b.Dna, a.Items + b.Items);

    public static Worth Of(ProgressData progress, IStaticDataService catalogues)
    {
        var worth = new Worth(Items: progress.Items.Items.Sum(stack => stack.Amount));
        foreach (var currency in Enum.GetValues<ECurrencyType>())
            worth += Of(currency, (long)progress.Currency.GetAmount(currency), catalogues);

        foreach (var hero in progress.CharactersInventory.CharactersData)
        {
            // Levels count at what it costs to climb from 1 to the present one.
            var levels = catalogues.CharactersStaticData.CharacterUpgradeData.GetCost(1, hero.Level);
            // With two limit breaks, the first two entries are added; Take stops quietly at the
            // end of the list.
            var breaks = catalogues.CharactersStaticData.LimitBreakData.LimitCost.Take(hero.LimitBreaks).Sum();
            // Filled slots count one each: taking an item from a stack of 3 leaves 2 + 1, still 3.
            var worn = hero.ItemsData.Values.Count(item => item is not null);
            worth += new Worth(levels.Soft, levels.PolymerPlate, levels.Battery, Dna: hero.Dna + breaks, Items: worn);
        }
        return worth;
    }

    public static Worth Of(IEnumerable<RewardData> rewards, IStaticDataService catalogues) =>
        rewards.Aggregate(default(Worth), (sum, reward) => sum + reward switch
        {
            CurrencyRewardData money => Of(money.Type, money.Amount, catalogues),
            ItemRewardData item => new Worth(Items: item.Amount),
            _ => default,
        });

    /// <summary>
    /// Tickets join gems at the exchange rate, as do unlisted currencies, unconverted; a new
    /// currency that isn't gems needs its own case.
    /// </summary>
    public static Worth Of(ECurrencyType currency, long amount, IStaticDataService catalogues) => currency switch
    {
        ECurrencyType.Soft => new(Coins: amount),
        ECurrencyType.PolymerPlate => new(Polymer: amount),
        ECurrencyType.Battery => new(Batteries: amount),
        ECurrencyType.Ticket => new(Gems: amount * catalogues.CurrencyStaticData.TicketToHardRate),
        _ => new(Gems: amount),
    };
}
