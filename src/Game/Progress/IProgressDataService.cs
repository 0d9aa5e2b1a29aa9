using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress;

/// <summary>The parts of the live progress record, which their users change in place. Usable once start-up has loaded it.</summary>
public interface IProgressDataService
{
    SettingsData Settings { get; }
    CurrencyData Currency { get; }
    LevelsProgressData LevelsProgress { get; }
    CharactersInventoryData CharactersInventory { get; }
    SquadSaveData SquadData { get; }
    AccountData Account { get; }
    ItemsInventoryData Items { get; }
    NarrativeProgressData NarrativeProgress { get; }
    RecruitingData RecruitingData { get; }
    PlayerStatsSaveData PlayerStatsSaveData { get; }
    PrivacyData PrivacyData { get; }
}
