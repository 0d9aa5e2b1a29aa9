/*
 * Adds helpers to ProgressGame that tests call like its own methods: they read and fill the
 * wallet, filter the sent events, and set up the player's state before showing a screen.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Tests.Progress;
using Fivefold.Game.Ui.Screens.Hero;
using Fivefold.Game.Ui.Screens.Recruit;

namespace Fivefold.Game.Tests.Ui.Screens;

/// <summary>Short cuts to the hero and recruit screens.</summary>
internal static class HeroesGame
{
    extension(ProgressGame game)
    {
        public int Balance(ECurrencyType type) => (int)game.Resolve<CurrencyService>().GetCurrencyAmount(type);

        public void Give(ECurrencyType type, int amount) => game.Resolve<CurrencyService>().AddCurrency(type, amount);

        // Matches by prefix, so events whose names merely begin with eventName are returned too.
        public List<string> Sent(string eventName) => game.SentEvents().FindAll(sent => sent.StartsWith(eventName, StringComparison.Ordinal));

        /// <summary>Two clicks on one spot, a tenth of a second apart, whatever is there by the second.</summary>
        public void DoubleClick(Component target)
        {
            game.Click(target);
            game.StepSeconds(0.1f);
            // Aims at the position, not the component, so a popup that the first click opened can
            // take the second.
            game.Click(target.RectTransform.WorldCenter);
        }

        public RecruitBannerView OpenRecruit(int tickets, int gems)
        {
            game.Give(ECurrencyType.Ticket, tickets);
            game.Give(ECurrencyType.Hard, gems);
            game.Ui.ShowScreen(EScreenId.Recruit);
            return game.Find<RecruitBannerView>();
        }

        // The hero joins the inventory before the screen opens, and the caller's object is the one
        // that upgrades change.
        public CharacterScreenView OpenHero(CharacterData hero)
        {
            game.Record.CharactersInventory.AddCharacter(hero);
            game.Ui.ShowScreen(EScreenId.Character, [CharacterModel.Of(hero, game.Catalogues)]);
            return game.Find<CharacterScreenView>();
        }
    }
}
