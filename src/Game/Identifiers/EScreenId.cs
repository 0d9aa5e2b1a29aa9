namespace Fivefold.Game.Identifiers;

/// <summary>One screen is current at a time.</summary>
public enum EScreenId
{
    Unknown,
    Lobby,
    Shop,
    CharactersInventory,
    Recruit,
    StartBattle,
    Win,
    Fail,
    Pause,
    Minimap,
    SquadManage,
    Character,
    CharacterPresentation,
    RecruitResult,
    RecruitAnimation,
}
