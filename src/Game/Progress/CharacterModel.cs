/*
 * Bundles an owned hero's saved record with the catalogue data that belongs to it, so that screens
 * need no lookups of their own. Of builds the bundle from a saved record; ItemsService then reads
 * and changes what the hero wears through it.
 */
using Fivefold.Game.Combat.Weapons.Data;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Progress;

/// <summary>An owned hero as the hero screens pass them round.</summary>
public sealed class CharacterModel
{
    public required ECharacterId Id { get; init; }

    /// <summary>The stage of the hero's ultimate.</summary>
    public EUltimateSkillType FilterType { get; init; } = EUltimateSkillType.ULT1;

    /// <summary>
    /// Lives only in this model and starts false; Of copies nothing into it from the save.
    /// </summary>
    public bool Selected { get; set; }
    public required CharacterStaticData Config { get; init; }
    public required WeaponData WeaponData { get; init; }
    public required ShareCharactersUIStaticData ShareCharactersUIData { get; init; }

    /// <summary>The saved record itself: changing it changes the player's progress.</summary>
    public required CharacterData CharacterProgressData { get; init; }

    public static CharacterModel Of(CharacterData saved, IStaticDataService staticData)
    {
        // The config comes first because the ultimate's stage and the weapon are both looked up
        // through it, not through the saved record.
        var config = staticData.CharactersStaticData.CharactersData[saved.Id];
        return new CharacterModel
        {
            Id = saved.Id,
            FilterType = config.CharacterSkillSet.UltimateSkill.UltimateSkillType,
            Config = config,
            WeaponData = staticData.WeaponsStaticData.Weapons[config.WeaponType],
            ShareCharactersUIData = staticData.CharactersStaticData.ShareCharactersUIData,
            CharacterProgressData = saved,
        };
    }
}
