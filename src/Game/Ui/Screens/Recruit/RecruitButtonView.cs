using System.Globalization;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Ui.Currencies;
using R3;

namespace Fivefold.Game.Ui.Screens.Recruit;

/// <summary>A button for some pulls. It shows their price and whether the player can pay, and stays clickable either way.</summary>
public sealed class RecruitButtonView : Component
{
    private readonly SerialDisposable _currencyChangeSub = new();
    private RecruitingService _recruitingService = null!;
    private CurrencyService _currencyService = null!;
    private IStaticDataService _staticDataService = null!;
    private int _recruitCount;

    public required Button Button { get; init; }
    public required Image CurrencyIcon { get; init; }
    public required Label PriceText { get; init; }
    public string PriceFormat { get; init; } = "x{0}";
    public IReadOnlyList<CurrencyButtonGraphic> ChangableGraphics { get; init; } = [];

    public void Construct(RecruitingService recruitingService, CurrencyService currencyService, IStaticDataService staticDataService)
    {
        _recruitingService = recruitingService;
        _currencyService = currencyService;
        _staticDataService = staticDataService;
    }

    public Observable<Unit> OnClickAsObservable() => Button.OnClickAsObservable();

    public void SetRecruitCount(int count)
    {
        _recruitCount = count;
        UpdateState();
    }

    protected override void OnEnabled() =>
        _currencyChangeSub.Disposable = _currencyService.Tickets.Merge(_currencyService.HardCurrency).Subscribe(_ => UpdateState());

    protected override void OnDisabled() => _currencyChangeSub.Disposable = null;

    private void UpdateState()
    {
        var currencies = _staticDataService.CurrencyStaticData;
        var (type, price) = _currencyService.Tickets.CurrentValue != 0
            ? (ECurrencyType.Ticket, _recruitCount)
            : (ECurrencyType.Hard, _recruitCount * currencies.TicketToHardRate);
        CurrencyIcon.Sprite = currencies.CurrencyUIData[type].Icon;
        PriceText.Text = string.Format(CultureInfo.InvariantCulture, PriceFormat, price);

        _recruitingService.CalculateCostForRecruit(_recruitCount, out var tickets, out var hard);
        SetState(_currencyService.IsEnoughCurrency(ECurrencyType.Ticket, tickets)
            && _currencyService.IsEnoughCurrency(ECurrencyType.Hard, hard));
    }

    private void SetState(bool isAffordable)
    {
        foreach (var (graphic, enabledColor, disabledColor) in ChangableGraphics)
            graphic.Color = isAffordable ? enabledColor : disabledColor;
    }
}
