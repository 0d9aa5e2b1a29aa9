/*
 * Binds one label to one balance of the panel's view model and toggles its object by the matching
 * flag. The base class does the subscribing; each subclass only picks its pair of properties.
 */
using Fivefold.Game.Ui.Text;
using R3;

namespace Fivefold.Game.Ui.Currencies;

/// <summary>One balance of the currency panel, shown while the panel's set holds its currency.</summary>
public abstract class CurrencyView : View<CurrencyPanelViewModel>
{
    public required Label CurrencyText { get; init; }

    /// <summary>
    /// Read while subscribing, so the view model must be in place by then. Amount and IsInSet have
    /// to name the same currency.
    /// </summary>
    protected abstract ReadOnlyReactiveProperty<ulong> Amount { get; }
    protected abstract ReadOnlyReactiveProperty<bool> IsInSet { get; }

    public void SetText(ulong value) => CurrencyText.Text = ToBigNumber.Format(value);

    protected override void Subscribe()
    {
        base.Subscribe();
        // Both subscriptions deliver the current value at once, so the text and visibility are
        // right before anything changes.
        Amount.Subscribe(SetText).AddTo(Disposable);
        IsInSet.Subscribe(SceneObject.SetActive).AddTo(Disposable);
    }

    /// <summary>
    /// Applies the flag again on showing, so that a balance outside the set stays hidden.
    /// </summary>
    protected override void OnShow() => SceneObject.SetActive(IsInSet.CurrentValue);
}

/// <summary>
/// A further currency needs a subclass like this, a balance and a flag in the view model, and a
/// line in SetCurrencies.
/// </summary>
public sealed class SoftCurrencyView : CurrencyView
{
    protected override ReadOnlyReactiveProperty<ulong> Amount => ViewModel.SoftCurrency;
    protected override ReadOnlyReactiveProperty<bool> IsInSet => ViewModel.SoftCurrencyViewActive;
}

public sealed class HardCurrencyView : CurrencyView
{
    protected override ReadOnlyReactiveProperty<ulong> Amount => ViewModel.HardCurrency;
    protected override ReadOnlyReactiveProperty<bool> IsInSet => ViewModel.HardCurrencyViewActive;
}

public sealed class TicketCurrencyView : CurrencyView
{
    protected override ReadOnlyReactiveProperty<ulong> Amount => ViewModel.Tickets;
    protected override ReadOnlyReactiveProperty<bool> IsInSet => ViewModel.TicketsViewActive;
}

public sealed class PolymerPlateCurrencyView : CurrencyView
{
    protected override ReadOnlyReactiveProperty<ulong> Amount => ViewModel.PolymerPlates;
    protected override ReadOnlyReactiveProperty<bool> IsInSet => ViewModel.PolymerPlatesViewActive;
}

public sealed class BatteryCurrencyView : CurrencyView
{
    protected override ReadOnlyReactiveProperty<ulong> Amount => ViewModel.Batteries;
    protected override ReadOnlyReactiveProperty<bool> IsInSet => ViewModel.BatteryViewActive;
}
