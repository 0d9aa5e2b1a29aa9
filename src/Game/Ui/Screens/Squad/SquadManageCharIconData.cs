using Fivefold.Game.Combat.Weapons.Data;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Ui.Screens.Squad;

/// <summary>One owned hero in the squad editor's grid. Cells come and go as it scrolls, so all state is here.</summary>
public sealed class SquadManageCharIconData
{
    public required CharacterStaticData CharacterStaticData { get; init; }
    public required WeaponData? WeaponData { get; init; }
    public required ShareCharactersUIStaticData ShareCharactersUIData { get; init; }
    public required CharacterData CharacterProgressData { get; init; }

    public ECharacterId CharacterId => CharacterStaticData.CharacterId;
    public bool IsSelected { get; set; }

    /// <summary>The hero waits for the player to pick the slot that they take over.</summary>
    public bool IsReplaceIndicator { get; set; }

    /// <summary>Another hero is waiting for a slot.</summary>
    public bool IsReplaceDarkIndicator { get; set; }
}
