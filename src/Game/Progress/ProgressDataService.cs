/*
 * Holds the loaded progress record and exposes its parts to the game's services through one shared
 * instance.
 */
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress;

public sealed class ProgressDataService : ISaveLoadProgressData, IProgressDataService
{
    /// <summary>
    /// Must be set before any property below is read, or the read throws.
    /// </summary>
    public ProgressData ProgressData { get; set; } = null!;

    /// <summary>
    /// These getters look into ProgressData on each call, so replacing the record redirects them
    /// all at once.
    /// </summary>
    public SettingsData Settings => ProgressData.Settings;
    public CurrencyData Currency => ProgressData.Currency;
    public LevelsProgressData LevelsProgress => ProgressData.LevelsProgress;
    public CharactersInventoryData CharactersInventory => ProgressData.CharactersInventory;
    public SquadSaveData SquadData => ProgressData.SquadData;
    public AccountData Account => ProgressData.AccountData;
    public ItemsInventoryData Items => ProgressData.Items;
    public NarrativeProgressData NarrativeProgress => ProgressData.NarrativeProgress;
    public RecruitingData RecruitingData => ProgressData.RecruitingData;
    public PlayerStatsSaveData PlayerStatsSaveData => ProgressData.PlayerStatsSaveData;
    public PrivacyData PrivacyData => ProgressData.PrivacyData;

    public void Initialize()
    {
    }
}
