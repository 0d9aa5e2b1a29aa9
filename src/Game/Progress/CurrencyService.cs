/*
 * Reads and changes the wallet in the progress record and mirrors each balance in a reactive
 * property that screens can watch. Construct comes first, then Init, which fills the dictionary
 * that the views and SetBalance depend on. Adding and removing both end in SetBalance, which keeps
 * record and mirror equal.
 */
using Fivefold.Game.Progress.Records;
using R3;

namespace Fivefold.Game.Progress;

/// <summary>The wallet's rules, and a live view of each balance. Paying is the caller's job: check first, then remove.</summary>
public sealed class CurrencyService
{
    /// <summary>
    /// A mirror only: checks and sums read the record, and a change made directly to CurrencyData
    /// doesn't show here.
    /// </summary>
    private readonly Dictionary<ECurrencyType, ReactiveProperty<ulong>> _reactiveCurrencies = [];
    private IProgressDataService _progressDataService = null!;

    public CurrencyData CurrencyData => _progressDataService.Currency;
    public ReadOnlyReactiveProperty<ulong> SoftCurrency => GetCurrencyReactiveProperty(ECurrencyType.Soft);
    public ReadOnlyReactiveProperty<ulong> HardCurrency => GetCurrencyReactiveProperty(ECurrencyType.Hard);
    public ReadOnlyReactiveProperty<ulong> PolymerPlates => GetCurrencyReactiveProperty(ECurrencyType.PolymerPlate);
    public ReadOnlyReactiveProperty<ulong> Batteries => GetCurrencyReactiveProperty(ECurrencyType.Battery);
    public ReadOnlyReactiveProperty<ulong> Tickets => GetCurrencyReactiveProperty(ECurrencyType.Ticket);

    public void Construct(IProgressDataService progressDataService) => _progressDataService = progressDataService;

    /// <summary>Comes before everything else, once the progress record is loaded.</summary>
    public void Init()
    {
        // Covers each enum value, so lookups by a defined type succeed afterwards. A second call
        // would replace the properties and leave earlier subscribers on the old ones.
        foreach (var type in Enum.GetValues<ECurrencyType>())
            _reactiveCurrencies[type] = new ReactiveProperty<ulong>(GetCurrencyAmount(type));
    }

    public ReadOnlyReactiveProperty<ulong> GetCurrencyReactiveProperty(ECurrencyType type) => _reactiveCurrencies[type];

    public ulong GetCurrencyAmount(ECurrencyType type) => CurrencyData.GetAmount(type);

    public void AddCurrency(ECurrencyType type, int amount)
    {
        // Checked before the cast, which would turn -1 into an enormous deposit. Zero passes.
        if (amount < 0)
            Log.Warning($"AddCurrency: amount cannot be negative: {amount} for {type}");
        else
            AddCurrency(type, (ulong)amount);
    }

    public void AddCurrency(ECurrencyType type, ulong amount)
    {
        var total = GetCurrencyAmount(type) + amount;
        SetBalance(type, total);
        Log.Info($"Added {amount} {type} currency. Total: {total}");
    }

    /// <summary>A negative amount is never enough: it turns into a huge unsigned one.</summary>
    public bool IsEnoughCurrency(ECurrencyType type, int amount) => IsEnoughCurrency(type, unchecked((ulong)amount));

    public bool IsEnoughCurrency(ECurrencyType type, ulong amount) => GetCurrencyAmount(type) >= amount;

    /// <summary>
    /// A negative amount is refused by the balance check: -1 turns into 18446744073709551615, more
    /// than any lower balance can cover.
    /// </summary>
    public bool RemoveCurrency(ECurrencyType type, int amount) => RemoveCurrency(type, unchecked((ulong)amount));

    public bool RemoveCurrency(ECurrencyType type, ulong amount)
    {
        var balance = GetCurrencyAmount(type);
        // The subtraction below is unsigned, so it must not run when the balance is short: 50 - 80
        // would wrap round to a huge balance. An exact match is allowed and leaves 0.
        if (balance < amount)
        {
            Log.Warning($"RemoveCurrency: {type} currency is not enough: have = {balance}, need = {amount}");
            return false;
        }

        SetBalance(type, balance - amount);
        Log.Info($"Removed {amount} {type} currency. Remaining: {balance - amount}");
        return true;
    }

    private void SetBalance(ECurrencyType type, ulong balance)
    {
        // The record is written before subscribers hear of it, so one that asks GetCurrencyAmount
        // in its handler gets the new balance.
        CurrencyData.SetAmount(type, balance);
        _reactiveCurrencies[type].Value = balance;
    }
}
