/*
 * Checks the widgets that show currency: the panel of balances, the coin counter and the price
 * button. The tests change balances through CurrencyService and read the views afterwards, so they
 * cover the link between the two as well as the text. The counter and the button are spawned alone
 * under the HUD root by Show, while the panel is opened through the UI service.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Progress;
using Fivefold.Game.Ui;
using Fivefold.Game.Ui.Currencies;

namespace Fivefold.Game.Tests.Ui;

public sealed class CurrencyWidgetTests
{
    [Fact]
    public void ThePanelShowsTheChosenBalancesAsTheyChange()
    {
        using var game = new TestGame();
        game.Ui.ShowCurrencyPanel([ECurrencyType.Soft, ECurrencyType.Hard]);
        game.Resolve<CurrencyService>().AddCurrency(ECurrencyType.Soft, 1500);
        // Views come in the order asked for, and 1500 is shortened to 1.5K.
        Assert.Equal(["1.5K", "0"], game.FindAll<CurrencyView>().Select(view => view.CurrencyText.Text));

        game.Ui.HideCurrencyPanel();
        Assert.Empty(game.FindAll<CurrencyView>());
        game.Ui.ShowCurrencyPanel([ECurrencyType.Ticket]);
        Assert.IsType<TicketCurrencyView>(game.Find<CurrencyView>());
    }

    [Fact]
    public void TheCoinCounterCountsPickUpsUntilItsPopHasEnded()
    {
        using var game = new TestGame();
        var counter = Show(game, CurrencyWidgets.CoinCounter()).Get<CurrencyCounterView>();

        // The label counts pick-ups, not coins, so 400 coins add 1. Waits of 1.5 seconds keep the
        // count going, and 2.5 seconds let it start again, while the total still reaches 4 x 400.
        // ToList runs the steps exactly once, before the comparison.
        Assert.Equal(["+1", "+2", "+3", "+1"], new[] { 0.1f, 1.5f, 1.5f, 2.5f }.Select(wait =>
        {
            game.StepSeconds(wait);
            game.Resolve<CurrencyService>().AddCurrency(ECurrencyType.Soft, 400);
            return counter.AddedAmountText.Text;
        }).ToList());
        Assert.Equal("1600", counter.AmountText.Text);
    }

    [Fact]
    public void APriceButtonFollowsItsCurrencyAndStaysClickable()
    {
        using var game = new TestGame();
        var wallet = game.Resolve<CurrencyService>();
        var clicks = 0;
        Show(game, PriceButton(out var view));
        view.OnClick += () => clicks++;
        view.SetCurrencyType(ECurrencyType.Hard);
        view.SetPrice(300);

        // One short of the price of 300: the text turns to the danger colour, yet the click must
        // still arrive.
        wallet.AddCurrency(ECurrencyType.Hard, 299);
        game.Click(view.Button);
        Assert.Equal((1, Theme.Danger), (clicks, view.PriceText.Color));
        wallet.AddCurrency(ECurrencyType.Hard, 1);
        Assert.Equal(Color.White, view.PriceText.Color);

        // The balance drops to 299 while the button is inactive, so the colour has to be brought
        // up to date when it is shown again.
        view.SceneObject.SetActive(false);
        wallet.RemoveCurrency(ECurrencyType.Hard, 1);
        view.SceneObject.SetActive(true);
        Assert.Equal(Theme.Danger, view.PriceText.Color);
    }

    private static SceneObject PriceButton(out CurrencyButtonView view)
    {
        var body = Widgets.CostButton(Tone.Primary, "ui.ok", out var button, Widgets.Cost("Currencies/coin", out var icon, out var price));
        // White is the colour for a price that can be paid, Danger for one that cannot.
        var colors = new CurrencyButtonGraphic(price, Color.White, Theme.Danger);
        return body.With(new CurrencyButtonView { Button = button, CurrencyIcon = icon, PriceText = price, ChangableGraphics = [colors] }, out view);
    }

    private static SceneObject Show(TestGame game, SceneObject widget) => game.Container.Spawn(widget, game.Resolve<UIRootView>().HUDRoot);
}
