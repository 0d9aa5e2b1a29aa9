/*
 * Gives the panel's view model a view type, adding nothing to View.
 */
namespace Fivefold.Game.Ui.Currencies;

public sealed class CurrencyPanelView : View<CurrencyPanelViewModel>;
