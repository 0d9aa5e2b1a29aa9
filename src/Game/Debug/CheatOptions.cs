/*
 * Exposes saving, currency and narrative switches to the debug panel. The services arrive through
 * the Set methods, which must be called before the options are read or used. The skip options hold
 * no state of their own but read and write the services' flags. The three clearing actions go
 * through Clear, which also announces the changed flag.
 */
using System.ComponentModel;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Saving;
using Fivefold.Game.Story;
using Fivefold.Platform.Debugging;

namespace Fivefold.Game.Debug;

/// <summary>The debug panel's main options. Those that act on a battle are in CheatOptions.Battle.cs.</summary>
public sealed partial class CheatOptions : INotifyPropertyChanged
{
    private const string CategorySaves = "Saves";
    private const string CategoryCurrency = "Currencies";
    private const string CategoryNarrative = "Narrative";

    private ISaveLoadService _cloudSavesService = null!;
    private ISaveLoadService _localSavesService = null!;
    private CurrencyService _currencyService = null!;
    private NarrativeService _narrativeService = null!;

    /// <summary>
    /// Raised only by Clear, which changes a skip flag without going through its property; the
    /// property setters don't raise it.
    /// </summary>
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>
    /// The meeting point of the project's and the level's services: CheatOptionsProvider and
    /// CheatOptionsInGameService both fill the object found here.
    /// </summary>
    public static CheatOptions Current => Engine.Current.Local<CheatOptions>();

    [DebugEntry(CategorySaves)]
    public bool SkipCloudSaves { get => _cloudSavesService.SkipSaves; set => _cloudSavesService.SkipSaves = value; }

    [DebugEntry(CategorySaves)]
    public bool SkipLocalSaves { get => _localSavesService.SkipSaves; set => _localSavesService.SkipSaves = value; }

    /// <summary>
    /// The currency that all the adding actions below use.
    /// </summary>
    [DebugEntry(CategoryCurrency)]
    public ECurrencyType Type { get; set; } = ECurrencyType.Soft;

    /// <summary>
    /// Read only by AddCurrency; the actions with a number in their name ignore it.
    /// </summary>
    [DebugEntry(CategoryCurrency)]
    public int Amount { get; set; }

    public void SetCloudSavesService(ISaveLoadService cloudSavesService, ISaveLoadService localSavesService) =>
        (_cloudSavesService, _localSavesService) = (cloudSavesService, localSavesService);

    public void SetCurrencyService(CurrencyService currencyService) => _currencyService = currencyService;

    public void SetNarrativeService(NarrativeService narrativeService) => _narrativeService = narrativeService;

    [DebugEntry(CategorySaves)]
    public void ClearCloudData()
    {
        Clear(_cloudSavesService, nameof(SkipCloudSaves));
        Log.Info("Cleared cloud data");
    }

    [DebugEntry(CategorySaves)]
    public void ClearLocalData()
    {
        Clear(_localSavesService, nameof(SkipLocalSaves));
        Log.Info("Cleared local data");
    }

    [DebugEntry(CategorySaves)]
    public void ClearAllData()
    {
        // Each store is cleared on its own, so each skip option gets its own change event.
        Clear(_localSavesService, nameof(SkipLocalSaves));
        Clear(_cloudSavesService, nameof(SkipCloudSaves));
        Log.Info("Cleared all data");
    }

    [DebugEntry(CategoryCurrency)]
    public void Add10() => _currencyService.AddCurrency(Type, 10);

    [DebugEntry(CategoryCurrency)]
    public void Add100() => _currencyService.AddCurrency(Type, 100);

    [DebugEntry(CategoryCurrency)]
    public void Add1000() => _currencyService.AddCurrency(Type, 1000);

    [DebugEntry(CategoryCurrency)]
    public void Add10000() => _currencyService.AddCurrency(Type, 10000);

    [DebugEntry(CategoryCurrency)]
    public void AddCurrency() => _currencyService.AddCurrency(Type, Amount);

    [DebugEntry(CategoryNarrative)]
    public void EnableNarrative() => _narrativeService.NarrativeEnabled = true;

    /// <summary>
    /// Changes the same flag as EnableNarrative, so the last call decides.
    /// </summary>
    [DebugEntry(CategoryNarrative)]
    public void DisableNarrative() => _narrativeService.NarrativeEnabled = false;

    // Saving stops first, or the progress in memory would be written back on quitting.
    private void Clear(ISaveLoadService saves, string skipOption)
    {
        // The flag stays set after the clearing; saving resumes only once the skip option is
        // switched off.
        saves.SkipSaves = true;
        saves.Clear();
        // The caller passes the option's name, since the service alone doesn't tell which property
        // shows its flag. Listeners can then read the new value.
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(skipOption));
    }
}
