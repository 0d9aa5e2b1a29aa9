using Fivefold.Game.Progress;

namespace Fivefold.Game.Tutorial.Behavior;

/// <summary>Best placed last: a tutorial that is quit half-way runs again from its start.</summary>
public sealed class AddCurrency : TutorialStep
{
    public required ECurrencyType Type { get; init; }
    public required int Amount { get; init; }

    private CurrencyService _currencyService = null!;

    public void Construct(CurrencyService currencyService) => _currencyService = currencyService;

    protected override void OnStart() => _currencyService.AddCurrency(Type, Amount);
}
