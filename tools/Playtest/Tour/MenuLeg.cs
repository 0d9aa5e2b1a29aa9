/*
 * Photographs the lobby, its popups, recruiting, the heroes' screens and the shop. Walk shows the
 * lobby early in the campaign, then further on with a filled wallet, and last in a new round.
 * Recruit and Heroes run in between on the same game, so what one adds to the wallet or inventory
 * is still there for the next. ShootShortOfBatteries alone puts back what it takes.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Ui.Popups.Confirmation;
using Fivefold.Game.Ui.Popups.Upgrades;
using Fivefold.Game.Ui.Screens.Hero;
using Fivefold.Game.Ui.Screens.Lobby;
using Fivefold.Game.Ui.Screens.Recruit;
using Fivefold.Game.Ui.Screens.Recruit.Reveal;

namespace Fivefold.Playtest.Tour;

/// <summary>The lobby and all that lies behind its tabs.</summary>
internal static class MenuLeg
{
    public static void Walk(Visit visit)
    {
        visit.StartUndisturbed();
        visit.Reach(level: 3);
        visit.Open(SceneNames.MainMenu);
        visit.Shoot("lobby-early");
        // Level 3 is early enough for this tab to be locked, so the click brings up the lobby's
        // answer to that and not the heroes. Single throws unless exactly one such tab is shown.
        visit.Click(visit.Game.Look().OfType<NavigationButtonView>().Single(tab => tab.ScreenId == EScreenId.CharactersInventory));
        visit.Shoot("lobby-locked-tab", after: 0.8f);

        visit.Reach(level: 12);
        var wallet = visit.Game.Resolve<CurrencyService>();
        wallet.AddCurrency(ECurrencyType.Soft, 12_840);
        wallet.AddCurrency(ECurrencyType.PolymerPlate, 640);
        wallet.AddCurrency(ECurrencyType.Battery, 28);
        // The scene is opened again so that the lobby shows the new level and balances.
        visit.Open(SceneNames.MainMenu);
        visit.Shoot("lobby");
        visit.ShootPopup("settings", EPopupId.Settings);
        visit.ShootPopup("name", EPopupId.SetName);
        visit.ShootPopup("elements", EPopupId.BonusDamage);

        Recruit(visit, wallet);
        Heroes(visit);
        visit.Ui.ShowScreen(EScreenId.Shop);
        visit.Shoot("shop");
        visit.ShootPopup("coming-soon", EPopupId.ComingSoon);

        // Back at 1-1 after the last win, which looks like lost progress unless the lobby says otherwise.
        visit.Game.Progress.LevelsProgress.LevelsLoopCounter = 2;
        // The loop counter is set before the lobby opens, because the lobby has to find it there
        // to tell a new round from a new game.
        visit.Reach(level: 1);
        visit.Open(SceneNames.MainMenu);
        visit.Shoot("lobby-new-round");
    }

    private static void Recruit(Visit visit, CurrencyService wallet)
    {
        visit.Ui.ShowScreen(EScreenId.Recruit);
        var banner = visit.WaitFor<RecruitBannerView>();
        // Has to come before the currencies below are added: the same button opens the
        // confirmation once the wallet can pay.
        visit.ShootPopup("recruit-too-poor", EPopupId.NotEnoughResourcesToRecruit, banner.MultiRecruitButton);
        wallet.AddCurrency(ECurrencyType.Hard, 1250);
        wallet.AddCurrency(ECurrencyType.Ticket, 6);
        visit.Shoot("recruit");
        visit.ShootPopup("recruit-odds", EPopupId.ProbabilityInfo, banner.ProbabilityInfoButton);

        visit.Click(banner.MultiRecruitButton);
        visit.Shoot("recruit-confirmation");
        visit.Click(visit.WaitFor<ConfirmationPopupView>().ConfirmButton);
        visit.Shoot("recruit-clip", after: 2f);
        var presentation = visit.WaitFor<CharacterPresentationScreenView>();
        visit.Shoot("recruit-hero", after: 2f);
        // Skips the remaining presentations, which would otherwise stand between this hero and the
        // result.
        visit.Click(presentation.SkipAllButton);
        visit.Shoot("recruit-result", after: 2f);
    }

    /// <summary>Six levels ahead, with the batteries for the first step that asks for them and not for the next.</summary>
    private static void ShootShortOfBatteries(Visit visit, CharacterScreenView hero)
    {
        const int Left = 6;
        var wallet = visit.Game.Resolve<CurrencyService>();
        var batteries = (int)wallet.GetCurrencyAmount(ECurrencyType.Battery);
        // With 28 batteries, 22 are taken and 6 stay. The wallet must hold at least 6, or the
        // amount would be negative.
        wallet.RemoveCurrency(ECurrencyType.Battery, batteries - Left);
        visit.Click(hero.LevelUpgradeButton);
        var popup = visit.WaitFor<UpgradeCharacterPopupView>();
        // Five clicks, because the popup already opens one level ahead: 1 + 5 = 6.
        for (var level = 1; level < 6; level++)
            visit.Click(popup.PlusButton);
        visit.Shoot("hero-upgrade-short");
        visit.Ui.HidePopup(EPopupId.UpgradeCharacter);
        // Gives back exactly what was taken, so the pictures that follow show the balance from
        // before.
        wallet.AddCurrency(ECurrencyType.Battery, batteries - Left);
    }

    private static void Heroes(Visit visit)
    {
        var game = visit.Game;
        // One of each item, so that the inventory and the equipment popup have something to show.
        foreach (var item in game.Catalogues.ItemsStaticData.AllItems)
            game.Resolve<ItemsService>().AddItem(item.Id, 1);
        visit.Ui.ShowScreen(EScreenId.CharactersInventory);
        visit.Shoot("heroes");

        // The second hero of the inventory, which must hold at least two by now.
        var odran = game.Progress.CharactersInventory.CharactersData[1];
        visit.Ui.ShowScreen(EScreenId.Character, [CharacterModel.Of(odran, game.Catalogues)]);
        var hero = visit.WaitFor<CharacterScreenView>();
        visit.Shoot("hero");
        visit.ShootPopup("hero-upgrade", EPopupId.UpgradeCharacter, hero.LevelUpgradeButton);
        // Opens the same upgrade popup as the line above, but with few batteries and more levels
        // chosen.
        ShootShortOfBatteries(visit, hero);
        visit.ShootPopup("hero-limit-break", EPopupId.LimitBreak, hero.LimitBreakButton);
        visit.ShootPopup("hero-reset", EPopupId.ResetCharacter, hero.LevelResetButton);
        visit.ShootPopup("hero-equipment", EPopupId.Equipment, hero.EquipController.EquipSlots[0].Button);
        visit.ShootPopup("hero-weapon", EPopupId.WeaponInfo, hero.WeaponButton);
        visit.ShootPopup("hero-element", EPopupId.ElementInfo, hero.ElementButton);
        visit.ShootPopup("hero-class", EPopupId.ClassInfo, hero.ClassButton);
        visit.ShootPopup("hero-skills", EPopupId.SkillInfo, hero.SkillsButton);
    }
}
