/*
 * Creates the currency panel on the first request and returns the same view model from then on, so
 * that callers share one panel and its set of currencies.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui.Currencies;

namespace Fivefold.Game.Ui.Factories;

public sealed class CurrencyPanelFactory(Container container, IStaticDataService staticData, UIRootView uiRoot)
    : ViewFactory(container, staticData)
{
    private CurrencyPanelViewModel? _currencyPanelViewModel;

    public CurrencyPanelViewModel GetCurrencyPanel() =>
        _currencyPanelViewModel ??= Create<CurrencyPanelViewModel>(Catalogue.CurrencyPanelPrefab, uiRoot.CurrencyPanelRoot);
}
