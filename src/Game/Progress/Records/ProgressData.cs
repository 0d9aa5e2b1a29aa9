namespace Fivefold.Game.Progress.Records;

/// <summary>The player's whole saved state; a new one is a new game. A member added to any record needs its place in the save layout.</summary>
public sealed class ProgressData
{
    public LevelsProgressData LevelsProgress { get; init; } = new();
    public SettingsData Settings { get; init; } = new();
    public CurrencyData Currency { get; init; } = new();
    public CharactersInventoryData CharactersInventory { get; init; } = new();
    public SquadSaveData SquadData { get; init; } = new();
    public AccountData AccountData { get; init; } = new();
    public ItemsInventoryData Items { get; init; } = new();
    public NarrativeProgressData NarrativeProgress { get; init; } = new();
    public TutorialProgressData TutorialProgress { get; init; } = new();
    public VersionData Version { get; init; } = new();
    public ServiceData ServiceData { get; init; } = new();
    public RecruitingData RecruitingData { get; init; } = new();
    public PlayerStatsSaveData PlayerStatsSaveData { get; init; } = new();
    public PrivacyData PrivacyData { get; init; } = new();
}
