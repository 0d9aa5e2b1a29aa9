/*
 * Exposes five balances straight from the currency service, each with a flag that says whether the
 * panel shows it. SetCurrencies writes the flags, and the currency views subscribe to both.
 */
using Fivefold.Game.Progress;
using R3;

namespace Fivefold.Game.Ui.Currencies;

/// <summary>The row of balances at the top of the lobby's screens and the world map; each of them picks its currencies.</summary>
public sealed class CurrencyPanelViewModel(CurrencyService currencyService) : ViewModel
{
    public ReadOnlyReactiveProperty<ulong> SoftCurrency => currencyService.SoftCurrency;
    public ReadOnlyReactiveProperty<ulong> HardCurrency => currencyService.HardCurrency;
    public ReadOnlyReactiveProperty<ulong> Tickets => currencyService.Tickets;
    public ReadOnlyReactiveProperty<ulong> PolymerPlates => currencyService.PolymerPlates;
    public ReadOnlyReactiveProperty<ulong> Batteries => currencyService.Batteries;

    /// <summary>
    /// The flags start false, so no balance is in the set until SetCurrencies is first called.
    /// </summary>
    public ReactiveProperty<bool> SoftCurrencyViewActive { get; } = new();
    public ReactiveProperty<bool> HardCurrencyViewActive { get; } = new();
    public ReactiveProperty<bool> TicketsViewActive { get; } = new();
    public ReactiveProperty<bool> PolymerPlatesViewActive { get; } = new();
    public ReactiveProperty<bool> BatteryViewActive { get; } = new();

    /// <summary>
    /// Replaces the whole set rather than adding to it: passing Soft and Ticket turns those two on
    /// and the other three off, and an empty collection turns all five off.
    /// </summary>
    public void SetCurrencies(IReadOnlyCollection<ECurrencyType> currencies)
    {
        SoftCurrencyViewActive.Value = currencies.Contains(ECurrencyType.Soft);
        HardCurrencyViewActive.Value = currencies.Contains(ECurrencyType.Hard);
        TicketsViewActive.Value = currencies.Contains(ECurrencyType.Ticket);
        PolymerPlatesViewActive.Value = currencies.Contains(ECurrencyType.PolymerPlate);
        BatteryViewActive.Value = currencies.Contains(ECurrencyType.Battery);
    }
}
