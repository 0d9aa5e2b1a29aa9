/*
 * Shows a price and recolours its graphics by whether the balance covers it. SetCurrencyType and
 * SetPrice supply the two inputs, and UpdateState compares them with the balance. While enabled,
 * the button also follows the currency's reactive property, so the colours change with the
 * balance. Construct must run before any of these.
 */
using System.Globalization;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using R3;

namespace Fivefold.Game.Ui.Currencies;

/// <summary>A graphic of a price button, with its colours for a price that the player can and can't pay.</summary>
public sealed record CurrencyButtonGraphic(Graphic Graphic, Color EnabledColor, Color DisabledColor);

/// <summary>A button with a price. It shows whether the player can pay, and stays clickable either way.</summary>
public sealed class CurrencyButtonView : Component
{
    /// <summary>
    /// Holds one subscription at most: assigning a new one disposes the last, and assigning null
    /// just ends it.
    /// </summary>
    private readonly SerialDisposable _currencyChangeSub = new();
    private CurrencyService _currencyService = null!;
    private IStaticDataService _staticDataService = null!;
    private int _price;

    public event Action? OnClick { add => Button.Clicked += value; remove => Button.Clicked -= value; }

    public required Button Button { get; init; }
    public required Image CurrencyIcon { get; init; }
    public required Label PriceText { get; init; }
    public string PriceFormat { get; init; } = "{0}";
    /// <summary>
    /// Setting this directly changes neither the icon nor the balance being followed;
    /// SetCurrencyType does both.
    /// </summary>
    public ECurrencyType CurrencyType { get; set; }
    public IReadOnlyList<CurrencyButtonGraphic> ChangableGraphics { get; init; } = [];

    public void Construct(CurrencyService currencyService, IStaticDataService staticDataService)
    {
        _currencyService = currencyService;
        _staticDataService = staticDataService;
    }

    public Observable<Unit> OnClickAsObservable() => Button.OnClickAsObservable();

    public void SetCurrencyType(ECurrencyType type)
    {
        CurrencyType = type;
        CurrencyIcon.Sprite = _staticDataService.CurrencyStaticData.CurrencyUIData[type].Icon;
        // A running button moves its subscription to the new currency at once. Otherwise OnEnabled
        // subscribes later, using the type stored here.
        if (IsRunning)
            FollowBalance();
    }

    public void SetPrice(int price)
    {
        _price = price;
        // With a format of "x{0}", a price of 50 reads "x50".
        PriceText.Text = string.Format(CultureInfo.InvariantCulture, PriceFormat, price);
        UpdateState();
    }

    public void UpdateState()
    {
        var isAffordable = _currencyService.IsEnoughCurrency(CurrencyType, _price);
        foreach (var (graphic, enabledColor, disabledColor) in ChangableGraphics)
            graphic.Color = isAffordable ? enabledColor : disabledColor;
    }

    protected override void OnEnabled() => FollowBalance();

    protected override void OnDisabled() => _currencyChangeSub.Disposable = null;

    /// <summary>
    /// A reactive property emits its current value on subscribing, so this also refreshes the
    /// colours straight away.
    /// </summary>
    private void FollowBalance() =>
        _currencyChangeSub.Disposable = _currencyService.GetCurrencyReactiveProperty(CurrencyType).Subscribe(_ => UpdateState());
}
