/*
 * Plays the hero screen and its popups through simulated clicks, then compares the texts on screen
 * with the CharacterData and the wallet. Most tests start a ProgressGame, put one hero into it
 * with OpenHero, grant currencies with Give and look up the popup that a button opened. The hero
 * object passed in stays the one under test, so its Level, Dna and LimitBreaks can be read
 * straight after a click. Where a button would be disabled, a test resolves the popup's view model
 * and calls its handler directly, to show that the rule does not rest on the button alone. The
 * battle test carries the screen's numbers on into a fight.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Tests.Progress;
using Fivefold.Game.Ui.Popups.Equipment;
using Fivefold.Game.Ui.Popups.HeroInfo;
using Fivefold.Game.Ui.Popups.Upgrades;
using Fivefold.Game.Ui.Screens.Hero;
using static Fivefold.Game.Identifiers.ECurrencyType;

namespace Fivefold.Game.Tests.Ui.Screens;

public sealed class HeroScreenTests
{
    /// <summary>An epic tank: level cap 35, four limit breaks.</summary>
    private const ECharacterId Odran = ECharacterId.Character_2;

    /// <summary>
    /// The wallet holds the coins for levels 1 to 21 plus one, so Maximum stops at 21 and a single
    /// coin is left after the purchase. That odd coin shows up any slip in the price or in the
    /// refund.
    /// </summary>
    [Fact]
    public void MaximumBuysWhatTheWalletCoversAndAResetRefundsExactlyThatOnce()
    {
        using var game = new ProgressGame();
        var hero = new CharacterData(Odran, 1);
        var screen = game.OpenHero(hero);
        var cost = game.Catalogues.CharactersStaticData.CharacterUpgradeData.GetCost(1, 21);
        game.Give(Soft, cost.Soft + 1);
        game.Give(PolymerPlate, 9000);
        game.Give(Battery, 900);
        game.Give(Hard, 25);
        // A hero at level 1 has no levels to give back, so the button is off although 25 Hard is
        // more than the fee.
        Assert.False(screen.LevelResetButton.Interactable);

        game.Click(screen.LevelUpgradeButton);
        var popup = game.Find<UpgradeCharacterPopupView>();
        game.Click(popup.MaximumButton);
        // Plus may go one past what the wallet covers: the target reads 22, but the Upgrade click
        // after it must leave the hero at level 1.
        game.Click(popup.PlusButton);
        game.Click(popup.UpgradeButton);
        Assert.Equal(("Lvl.22", 1), (popup.TargetLevelTmp.Text, hero.Level));

        game.Click(popup.MinusButton);
        // The first click buys levels 2 to 21. The second finds one coin and must neither buy nor
        // charge anything.
        game.DoubleClick(popup.UpgradeButton);
        game.Click(popup.CloseButton);
        Assert.Equal("21/35", screen.LevelText.Text);
        Assert.Equal((2, 2, 2), (hero.PassiveSkillData.Level, hero.ActiveSkillData.Level, hero.UltimateSkillData.Level));
        Assert.Equal((1, 9000 - cost.PolymerPlate, 900 - cost.Battery), (game.Balance(Soft), game.Balance(PolymerPlate), game.Balance(Battery)));

        // The second click of the pair lands while the popup is opening, and must not confirm the
        // reset: the level is still 21 afterwards.
        game.DoubleClick(screen.LevelResetButton);
        Assert.Equal(21, hero.Level);
        game.Click(game.Find<ResetCharacterPopupView>().ResetButton);
        // A second confirmation, sent past the button. The wallet had 25 Hard and one reset costs
        // 10, so a repeat could be paid for and would leave 5 instead of 15.
        game.Resolve<ResetCharacterPopupViewModel>().OnResetButtonClicked();
        Assert.Equal(("1/35", 1), (screen.LevelText.Text, hero.UltimateSkillData.Level));
        Assert.Equal((cost.Soft + 1, 9000, 900, 15),
            (game.Balance(Soft), game.Balance(PolymerPlate), game.Balance(Battery), game.Balance(Hard)));
    }

    /// <summary>
    /// Starts at level 4 with an empty wallet, so the notice is first checked with no affordable
    /// level and then with exactly one, level 5.
    /// </summary>
    [Fact]
    public void ALevelThatTheWalletCannotReachSaysWhatIsShortAndHowFarMaxGoes()
    {
        using var game = new ProgressGame();
        var hero = new CharacterData(Odran, 4);
        var screen = game.OpenHero(hero);
        game.Click(screen.LevelUpgradeButton);
        var popup = game.Find<UpgradeCharacterPopupView>();

        // With nothing at all there is no level to offer instead.
        Assert.Equal((false, true), (popup.UpgradeButton.Interactable, popup.ShortNotice.Enabled));
        Assert.Contains("Lvl.5", popup.ShortNotice.Text, StringComparison.Ordinal);
        Assert.Contains("Currencies/coin", popup.ShortNotice.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("Max", popup.ShortNotice.Text, StringComparison.Ordinal);

        // Coins and plates for many levels, and no batteries, which the step from 5 to 6 asks for first.
        game.Give(Soft, 100_000);
        game.Give(PolymerPlate, 9000);
        // The popup is closed and opened again after the gift, so the next checks look at prices
        // worked out against the new wallet.
        game.Click(popup.CloseButton);
        game.Click(screen.LevelUpgradeButton);
        Assert.False(popup.ShortNotice.Enabled);
        game.Click(popup.PlusButton);
        game.Click(popup.PlusButton);
        Assert.Equal(("Lvl.7", false), (popup.TargetLevelTmp.Text, popup.UpgradeButton.Interactable));
        // The target is now 7, two Plus clicks above 5. With no batteries owned, the missing 2 are
        // the whole battery price from 4 to 7, and the notice points to level 5 as the one Max can
        // reach.
        Assert.Matches(@"^Short of <sprite=Currencies/battery> 2 for Lvl\.7\. .*Max.* Lvl\.5\b", popup.ShortNotice.Text);

        game.Click(popup.MaximumButton);
        Assert.Equal(("Lvl.5", false), (popup.TargetLevelTmp.Text, popup.ShortNotice.Enabled));
        game.Click(popup.UpgradeButton);
        Assert.Equal((5, 0), (hero.Level, game.Balance(Battery)));
    }

    [Fact]
    public void TheScreenBehindTheLevelUpPopupShowsEachNewLevelAndPowerAtOnce()
    {
        using var game = new ProgressGame();
        var hero = new CharacterData(Odran, 1);
        var screen = game.OpenHero(hero);
        game.Give(Soft, 100_000);
        game.Give(PolymerPlate, 9000);
        game.Give(Battery, 900);
        // The power at level 1 is the baseline. The loop adds the figure after each of five
        // upgrades without closing the popup, so a screen that refreshed only on closing would
        // fail inside the loop.
        var powers = new List<string> { screen.CombatPowerText.Text };

        game.Click(screen.LevelUpgradeButton);
        var popup = game.Find<UpgradeCharacterPopupView>();
        for (var level = 2; level <= 6; level++)
        {
            game.Click(popup.UpgradeButton);
            Assert.Equal($"{level}/35", screen.LevelText.Text);
            powers.Add(screen.CombatPowerText.Text);
        }
        game.Click(popup.CloseButton);

        Assert.Equal(powers[^1], screen.CombatPowerText.Text);
        // First and last are compared, not neighbours, because one level can add less than the
        // rounded number shows.
        Assert.True(int.Parse(powers[^1]) > int.Parse(powers[0]));
    }

    [Fact]
    public void TheLevelUpPopupShowsThePowerThatALevelAddsEvenWhereTheWholeNumberStays()
    {
        using var game = new ProgressGame();
        var brenna = new CharacterData(ECharacterId.Character_1, 3);
        var screen = game.OpenHero(brenna);
        game.Give(Soft, 100_000);
        game.Give(PolymerPlate, 9000);
        game.Give(Battery, 900);

        // From level 3 to 4 her Power goes from 16.5 to 17.1: 17 either way.
        game.Click(screen.LevelUpgradeButton);
        var popup = game.Find<UpgradeCharacterPopupView>();
        Assert.Equal(("17", "17"), (screen.CombatPowerText.Text, popup.CurrentPowerTmp.Text));
        // 17.1 less 16.5 is a gain of 0.6, so the popup needs a decimal where both whole numbers
        // read 17. A current power of 17 also means that 16.5 is rounded up; rounding halves to
        // even would show 16.
        Assert.Matches(@"^\+0\.[1-9]$", popup.PowerGainTmp.Text);
        game.Click(popup.UpgradeButton);
        Assert.Equal(("4/35", "17", "17"), (screen.LevelText.Text, screen.CombatPowerText.Text, popup.CurrentPowerTmp.Text));

        game.Click(popup.MaximumButton);
        // Over many levels the gain is large enough to be written as a whole number, without the
        // decimal.
        Assert.Matches(@"^\+\d+$", popup.PowerGainTmp.Text);
    }

    /// <summary>
    /// 35 is the cap itself and 38 lies above it. At 38 the target must stay 38: pulling it down to
    /// the cap would offer the hero a lower level.
    /// </summary>
    [Theory]
    [InlineData(35)]
    [InlineData(38)]
    public void AtOrAboveTheCapNothingIsPaidAndTheLevelStays(int level)
    {
        using var game = new ProgressGame();
        var hero = new CharacterData(Odran, level);
        foreach (var currency in new[] { Soft, PolymerPlate, Battery })
            game.Give(currency, 100_000);
        game.Click(game.OpenHero(hero).LevelUpgradeButton);

        var model = game.Resolve<UpgradeCharacterPopupViewModel>();
        // Each way of moving the target is followed by an attempt to buy, so a move that slipped
        // past the cap would show in the level, the coins or the sent events.
        foreach (var move in new[] { model.OnMaximumButtonClicked, model.OnPlusButtonClicked, model.OnMinusButtonClicked })
        {
            move();
            model.OnUpgradeButtonClicked();
        }

        Assert.Equal((level, level, 100_000), (hero.Level, model.TargetLevel, game.Balance(Soft)));
        Assert.Empty(game.Sent("character_upgrade"));
    }

    [Fact]
    public void PopupsOpenAtOnceCannotTradeOnEachOthersOldPrices()
    {
        using var game = new ProgressGame();
        var hero = new CharacterData(Odran, 10);
        var screen = game.OpenHero(hero);
        // Exactly one reset fee, so the reset itself goes through and the old upgrade offer is
        // what gets tested.
        game.Give(Hard, 10);
        // Both buttons are clicked directly with no step between, which leaves the upgrade popup
        // open, still aimed at level 11, underneath the reset.
        screen.LevelUpgradeButton.Click();
        screen.LevelResetButton.Click();

        // The refund of nine levels would pay for the step to 11, were that still one step.
        game.Click(game.Find<ResetCharacterPopupView>().ResetButton);
        game.Resolve<UpgradeCharacterPopupViewModel>().OnUpgradeButtonClicked();

        Assert.Equal(1, hero.Level);
    }

    [Fact]
    public void AResetNeedsItsFee()
    {
        using var game = new ProgressGame();
        var hero = new CharacterData(Odran, 10);
        // One short of the fee of 10. The handler is called past the disabled button, and neither
        // the level, the gems nor the coins may move.
        game.Give(Hard, 9);
        game.Click(game.OpenHero(hero).LevelResetButton);

        game.Resolve<ResetCharacterPopupViewModel>().OnResetButtonClicked();

        Assert.False(game.Find<ResetCharacterPopupView>().ResetButton.Interactable);
        Assert.Equal((10, 9, 0), (hero.Level, game.Balance(Hard), game.Balance(Soft)));
    }

    /// <summary>
    /// The first break costs 10 Dna, so 9 must be refused. With 100 the four breaks use 60 in all
    /// and raise the cap from 35 to 55, while the level stays 20.
    /// </summary>
    [Fact]
    public void EachLimitBreakGivesWhatItPromisedAndTheLastClosesThePopup()
    {
        using var game = new ProgressGame();
        var hero = new CharacterData(Odran, 20) { Dna = 9 };
        var screen = game.OpenHero(hero);
        var stats = game.Resolve<CharacterStatsService>();
        game.Click(screen.LimitBreakButton);
        var popup = game.Find<LimitBreakPopupView>();
        game.Click(popup.UpgradeButton);
        Assert.Equal(("9/10", 0), (popup.MaterialAmountText.Text, hero.LimitBreaks));

        game.Click(popup.CloseButton);
        hero.Dna = 100;
        game.Click(screen.LimitBreakButton);
        for (var i = 0; i < 4; i++)
        {
            var before = stats.GetStats(Odran, withItems: false);
            // The promise has to be read before the click, because the popup goes on to the next
            // break once this one is bought.
            var promised = (popup.HpAddStatText.Text, popup.AttackAddStatText.Text, popup.DeffAddStatText.Text);
            game.Click(popup.UpgradeButton);
            var after = stats.GetStats(Odran, withItems: false);
            Assert.Equal(promised, ($"+{after.HP - before.HP}", $"+{after.Attack - before.Attack}", $"+{after.Defence - before.Defence}"));
        }

        // A fifth attempt after the last break. It must not touch the 40 Dna that are left.
        game.Resolve<LimitBreakPopupViewModel>().OnUpgradeButtonClicked();
        Assert.Equal((4, 40, "20/55"), (hero.LimitBreaks, hero.Dna, screen.LevelText.Text));
        Assert.False(popup.IsRunning || screen.LimitBreakButton.Interactable);
        Assert.Equal(4, screen.LimitBreakStarsPanel.LimitBreakStars.Count(star => star.IsRunning && star.Image.Sprite == star.ActiveSprite));
    }

    [Fact]
    public void GearIsComparedSwappedAndTakenOffWithoutACopyMadeOrLost()
    {
        using var game = new ProgressGame();
        var items = game.Resolve<ItemsService>();
        items.AddItem("carry-head-epic", 1);
        items.AddItem("tank-head-epic", 1);
        items.AddItem("tank-head-common", 3);
        var screen = game.OpenHero(new CharacterData(Odran, 1));
        // Health without gear, read before anything is worn. The later checks for the common
        // helmet and for the bare hero both count from it.
        var bareHealth = screen.HealthText.Text;
        var head = screen.EquipController.EquipSlots[0];

        game.Click(screen.QuickEquipButton);
        game.Click(head.RectTransform.WorldCenter);
        var popup = game.Find<EquipmentPopupView>();
        // The worn item comes first, and carry-head-epic is missing from the list because it does
        // not suit a tank. The selected item is the worn one, so there is nothing to equip.
        Assert.Equal(["tank-head-epic worn", "tank-head-common x3"], Listed());
        Assert.False(popup.EquipButton.Interactable);

        game.Click(popup.GridController.Grid.VisibleCells[1]);
        // The worn epic gives 300 health and the common 60, hence the change of -240. The same 60
        // is what the screen shows on top of the bare health after the swap.
        Assert.Equal(("300", "-240"), (popup.HpStatCompare.StatTmp.Text, popup.HpStatCompare.AddTmp.Text));
        game.Click(popup.SelectItem.RectTransform.WorldCenter);
        // Only the first click may swap; a second swap would put the epic back on. One of the
        // three commons is then worn, two stay in the bag, and the epic returns as a single copy
        // with no amount text.
        game.DoubleClick(popup.EquipButton);
        Assert.Equal(["tank-head-common worn", "tank-head-common x2", "tank-head-epic "], Listed());

        game.Click(popup.CloseButton);
        Assert.Equal($"{int.Parse(bareHealth) + 60}", screen.HealthText.Text);
        game.DoubleClick(screen.UnequipAllButton);
        // One carry, one epic and three commons make five copies, and after all the swapping the
        // bag must hold five again.
        Assert.Equal((bareHealth, 5), (screen.HealthText.Text, items.ItemsData.Items.Sum(stack => stack.Amount)));

        IEnumerable<string> Listed() => popup.GridController.Grid.VisibleCells.Cast<ItemView>()
            .Select(card => $"{card.ItemModel!.Data.Id} {(card.EquipedGO!.IsActiveSelf ? "worn" : card.AmountText!.Text)}");
    }

    [Fact]
    public void AHeroFightsWithTheNumbersThatTheirScreenShowed()
    {
        (string Health, string Attack) shown = default;
        // The callback prepares the hero in the lobby before the level starts, and hands the two
        // texts out through the captured variable.
        using var game = new BattleGame([Odran], beforeLevel: lobby =>
        {
            var hero = lobby.Progress.CharactersInventory.GetCharacter(Odran)!;
            hero.ReachLevel(20);
            hero.LimitBreaks = 2;
            lobby.Resolve<ItemsService>().AddItem("tank-hands-epic", 1);
            // Odran is already in this inventory, so the screen is shown directly. OpenHero would
            // add a character once more.
            lobby.Ui.ShowScreen(EScreenId.Character, [CharacterModel.Of(hero, lobby.Catalogues)]);
            var screen = lobby.Find<CharacterScreenView>();
            lobby.Click(screen.QuickEquipButton);
            // Read after quick equip, so level, limit breaks and gear all count in the numbers
            // that the fight has to match.
            shown = (screen.HealthText.Text, screen.AttackText.Text);
        });

        Assert.Equal(shown, ($"{game.Leader.Stats.Health.BaseValue}", $"{game.Leader.Stats.Attack.BaseValue}"));
    }

    [Fact]
    public void EveryHerosPopupsShowThatHeroInFull()
    {
        using var game = new ProgressGame();
        foreach (var (id, config) in game.Catalogues.CharactersStaticData.CharactersData)
        {
            game.Ui.HideScreen(EScreenId.Character);
            var screen = game.OpenHero(new CharacterData(id, 30));
            Read(screen.WeaponButton, () => game.Find<WeaponInfoPopupView>().CloseButton);
            Read(screen.ElementButton, () => game.Find<ElementInfoPopupView>().CloseButton);
            Read(screen.ClassButton, () => game.Find<ClassInfoPopupView>().CloseButton);
            Read(screen.SkillsButton, () =>
            {
                var skills = config.CharacterSkillSet;
                var effects = game.FindAll<SkillInfoDescriptionView>();
                SkillConfig[] all = [skills.PassiveSkill, skills.ActiveSkill, skills.UltimateSkill];
                // Every effect of the three skills needs its own description. The main text must
                // not turn up again inside the additional one, and a scroll offset of zero means
                // that the lists fit without scrolling.
                Assert.Equal(all.Sum(skill => skill.Effects.Count), effects.Count);
                Assert.All(effects, effect => Assert.DoesNotContain(effect.MainDescrText.Text, effect.AdditionalDescrText.Text));
                Assert.All(game.FindAll<ScrollView>(), list => Assert.True(list.MaxOffset == 0f, $"{config.Name} needs {list.MaxOffset} more."));
                return game.Find<SkillsInfoPopupView>().CloseButton;
            });
        }

        // Opens a popup, lets one step pass so that the texts are laid out, and fails with the
        // texts that overflow. The inspect callback runs while the popup is still open and returns
        // the button that closes it.
        void Read(Button open, Func<Button> inspect)
        {
            game.Click(open);
            game.Step();
            Assert.Empty(game.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
            game.Click(inspect());
        }
    }
}
