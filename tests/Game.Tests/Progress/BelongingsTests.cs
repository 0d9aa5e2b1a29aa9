/*
 * Exercises what a player owns: currency, account experience, items, hero stats and rewards. Each
 * test resolves a service from its own ProgressGame, calls it and compares the saved record, the
 * warnings and the sent events. The services share that record, so collecting rewards shows up in
 * the currency, the account and the inventory alike. Inventory turns the item stacks into one line
 * of text for these comparisons.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Rewards;
using R3;

namespace Fivefold.Game.Tests.Progress;

public sealed class BelongingsTests
{
    private const string Goggles = "carry-head-common";
    private const string Visor = "carry-head-rare";

    [Fact]
    public void TheWalletRefusesWhatItCannotPayAndReportsTheRest()
    {
        using var game = new ProgressGame();
        var wallet = game.Resolve<CurrencyService>();
        List<ulong> seen = [];
        // Subscribing delivers the current 0 at once. The refused calls below must add nothing to
        // the list, which leaves 0, 99 and 0.
        using var watch = wallet.HardCurrency.Subscribe(seen.Add);

        wallet.AddCurrency(ECurrencyType.Hard, 99);
        wallet.AddCurrency(ECurrencyType.Hard, -5);
        Assert.False(wallet.RemoveCurrency(ECurrencyType.Hard, 100));
        // The balance is unsigned, so a negative amount has to be refused before it gets into the
        // arithmetic.
        Assert.False(wallet.RemoveCurrency(ECurrencyType.Hard, -1));
        Assert.True(wallet.RemoveCurrency(ECurrencyType.Hard, 99));

        Assert.Equal([0, 99, 0], seen);
        Assert.Equal("RemoveCurrency: Hard currency is not enough: have = 99, need = 100", game.Warnings[1]);
    }

    [Fact]
    public void ExperienceCrossesSeveralLevelsAndPaysNothing()
    {
        using var game = new ProgressGame();
        var account = game.Resolve<AccountService>();
        var curves = game.Catalogues.AccountStaticData;

        // Enough to fill levels 1 and 2 with 20 left over, so one call has to cross two levels,
        // keep the rest and send an event for each.
        account.AddXP(curves.GetMaxXP(1) + curves.GetMaxXP(2) + 20);

        Assert.Equal((3, 20, 0UL), (account.Level, account.XP, game.Record.Currency.Soft));
        Assert.Equal(["level_up(level=2, level_number=1)", "level_up(level=3, level_number=1)"], game.SentEvents());
    }

    [Fact]
    public void EquippingSwapsWithTheInventoryAndNeverLosesAnItem()
    {
        using var game = new ProgressGame();
        var items = game.Resolve<ItemsService>();
        var hero = game.Own(ECharacterId.Character_1);
        items.AddItem("tank-head-epic", 1);
        items.AddItem(Goggles, 3);
        items.AddItem(Visor, 1);
        // An id that the catalogue lacks is not added, as the next listing shows.
        items.AddItem("no-such-item", 1);

        // The tank's epic item is passed over for this hero, and of the two carry items the common
        // one is put on, although a rare one is there.
        items.AutoEquip(hero);
        Assert.Equal($"tank-head-epic 1, {Goggles} 2, {Visor} 1", Inventory(game));

        var visor = items.GetItemsByFilter(EItemSlotType.Head, EClass.Carry)[1];
        // The goggles go back to the inventory as the visor comes out, so the next call finds no
        // visor left to equip.
        items.EquipItemToCharacter(visor, hero);
        items.EquipItemToCharacter(visor, hero); // The list is stale: there is no second visor.
        Assert.Equal(Visor, items.GetEquipItem(EItemSlotType.Head, hero)?.Data.Id);
        Assert.Equal(2, game.SentEvents().Count);

        items.UnequipAll(hero);
        // All five pieces are back, which would fail if the stale call had lost or doubled one.
        Assert.Equal($"tank-head-epic 1, {Goggles} 3, {Visor} 1", Inventory(game));
    }

    [Fact]
    public void AWornItemThatTheCatalogueLacksGivesNothingAndIsKept()
    {
        using var game = new ProgressGame();
        var items = game.Resolve<ItemsService>();
        var hero = game.Own(ECharacterId.Character_1);
        // Written straight into the record, because AddItem does not take an id that the catalogue
        // lacks.
        hero.CharacterProgressData.ItemsData[EItemSlotType.Legs] = new ItemData { Id = "retired", Amount = 1 };

        Assert.Null(items.GetEquipItem(EItemSlotType.Legs, hero));
        Assert.Equal(new LevelStats(), items.GetStatsByEquipItems(hero.CharacterProgressData));
        items.UnequipAll(hero);

        // Taking it off still moves it to the inventory, so the player keeps it. The whole
        // sequence logs a single warning.
        Assert.Equal("retired 1", Inventory(game));
        Assert.Contains("retired", Assert.Single(game.Warnings));
    }

    /// <summary>
    /// The figures fit a gain of a tenth for each limit break, with halves rounded to even: 55
    /// gives 60.5 and then 60, 25 gives 27.5 and then 28. For 95 with three breaks the exact 123.5
    /// would round to 124, but the single-precision product falls just below the half and gives
    /// 123.
    /// </summary>
    [Theory]
    [InlineData(0, 55, 55)]
    [InlineData(1, 55, 60)]
    [InlineData(1, 25, 28)]
    [InlineData(3, 95, 123)]
    public void LimitBreaksRoundInSinglePrecisionBeforeItemsAreAdded(int limitBreaks, int attack, int boosted)
    {
        using var game = new ProgressGame();
        var model = game.Own(ECharacterId.Character_1);
        var hero = model.CharacterProgressData;
        hero.LimitBreaks = limitBreaks;
        hero.ItemsData[EItemSlotType.Head] = new ItemData { Id = Visor, Amount = 1 };
        ((LevelStats[])model.Config.LevelStats.Stats)[0] = new LevelStats { Attack = attack };
        var stats = game.Resolve<CharacterStatsService>();

        Assert.Equal(boosted, stats.GetStats(hero.Id, withItems: false).Attack);
        // The visor's attack is added whole, after the rounding, and gets no share of the boost.
        Assert.Equal(boosted + game.Catalogues.ItemsStaticData.GetItem(Visor)?.Attack, stats.GetStats(hero.Id, withItems: true).Attack);
    }

    [Fact]
    public void RewardsAreCombinedShownAndGranted()
    {
        using var game = new ProgressGame();
        var rewards = game.Resolve<RewardsService>();

        var combined = rewards.CombineCurrencyRewards(
        [
            new CurrencyRewardData { Type = ECurrencyType.Ticket, Amount = 10 },
            new ItemRewardData { Id = Goggles, Amount = 3 },
            new CurrencyRewardData { Type = ECurrencyType.Soft, Amount = 5 },
            new ExperienceRewardData { Amount = 4 },
            new UnknownReward(),
            new CurrencyRewardData { Type = ECurrencyType.Ticket, Amount = 7 },
        ]);
        rewards.Collect(combined);

        // Other rewards keep their order and come first, then the currencies, with both ticket
        // amounts summed to 17. The three goggles are shown as 1 though 3 are granted, and a
        // reward of unknown type shows as null.
        Assert.Equal([1, 4, null, 17, 5], rewards.GetUIRewards(combined).Select(shown => shown?.Amount));
        Assert.Equal(
            (17UL, 5UL, 4, $"{Goggles} 3"),
            (game.Record.Currency.Ticket, game.Record.Currency.Soft, game.Record.AccountData.XP, Inventory(game)));
        Assert.Contains("Reward type not found for: UnknownReward", game.Warnings);
    }

    /// <summary>
    /// Lists the stacks in the order of the record, so a test that compares this text checks the
    /// order too.
    /// </summary>
    private static string Inventory(ProgressGame game) =>
        string.Join(", ", game.Record.Items.Items.Select(stack => $"{stack.Id} {stack.Amount}"));

    /// <summary>
    /// A type that the rewards service has no handling for, used to show that it warns and still
    /// grants the rest.
    /// </summary>
    private sealed class UnknownReward : RewardData;
}
