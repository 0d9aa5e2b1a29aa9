/*
 * Provides the currency displays that several screens share. The panel is a row of balances, each
 * a counter whose label goes to the view component for its own currency; the battle's counter adds
 * a label that starts fully transparent. PriceColors pairs the price label and the first image
 * found under the button with a normal and a can't-pay colour, so that image has to be the
 * button's body, and a button without any image throws.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Ui.Currencies;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Shared;

public static class CurrencyWidgets
{
    /// <summary>Along the top right. Four balances fit beside a back button.</summary>
    public static readonly Template<CurrencyPanelView> Panel = new("Ui/CurrencyPanel", () => Row(
            Balance("coin", out var coins).With(new SoftCurrencyView { CurrencyText = coins }),
            Balance("gem", out var gems).With(new HardCurrencyView { CurrencyText = gems }),
            Balance("ticket", out var tickets).With(new TicketCurrencyView { CurrencyText = tickets }),
            Balance("polymer", out var polymer).With(new PolymerPlateCurrencyView { CurrencyText = polymer }),
            Balance("battery", out var batteries).With(new BatteryCurrencyView { CurrencyText = batteries }))
        .Spaced(22f).Hugging().Pinned(Anchor.TopRight, -20f, -56f)
        .With(new CurrencyPanelView()));

    /// <summary>The battle's coins, with the "+N" of a streak beside them.</summary>
    public static SceneObject CoinCounter() => Counter("Currencies/coin", out var icon, out var amount)
        .WithChildren(Text(Theme.Value.Sized(44f).Colored(Theme.Gold.WithAlpha(0f)), out var added).CenteredOn(Anchor.Right, 48f))
        .With(new CurrencyCounterView { IconTr = icon.Transform, AmountText = amount, AddedAmountText = added });

    /// <summary>How a button shows that the player can or can't pay.</summary>
    public static CurrencyButtonGraphic[] PriceColors(Button button, Label price) =>
        [new(price, Color.White, Theme.Danger), new(button.SceneObject.AllInChildren<Image>().First(), Color.White, Theme.Muted)];

    /// <summary>
    /// The name is the last part of the sprite path under Currencies. The fixed width keeps the row
    /// steady as amounts change: five balances take 5 × 198 + 4 × 22 = 1078.
    /// </summary>
    private static SceneObject Balance(string icon, out Label amount) => Counter($"Currencies/{icon}", out _, out amount).Wide(198f);
}
