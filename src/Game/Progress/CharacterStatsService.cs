/*
 * Computes a hero's HP, attack and defence in a fixed order: the row for the level, then the limit
 * break factor, then the worn items. The GetStats overloads find the hero's config and saved
 * record and hand both to GetLevelStats, which does the arithmetic.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress;

/// <summary>Turns an owned hero into numbers: their level's row, raised by their limit breaks, plus what they wear.</summary>
public sealed class CharacterStatsService(
    IStaticDataService staticDataService, IProgressDataService progressDataService, ItemsService itemsService)
{
    public LimitBreakStaticData LimitBreakStaticData => staticDataService.CharactersStaticData.LimitBreakData;

    public LevelStats GetStats(ECharacterId characterId, bool withItems) => GetStats(characterId, Owned(characterId).Level, withItems);

    /// <summary>
    /// The level may differ from the hero's own, but the hero must still be owned, since limit
    /// breaks and worn items come from the saved record.
    /// </summary>
    public LevelStats GetStats(ECharacterId characterId, int level, bool withItems) =>
        GetLevelStats(staticDataService.CharactersStaticData.CharactersData[characterId], Owned(characterId), level, withItems);

    /// <summary>A level outside the hero's table gets the nearest row.</summary>
    public LevelStats GetLevelStats(CharacterStaticData characterStaticData, CharacterData characterData, int level, bool withItems)
    {
        var table = characterStaticData.LevelStats;
        // With no row for the level, anything below 1 takes the first row and anything else the
        // last.
        var stats = LevelStats.Copy(table.GetStats(level) ?? (level < 1 ? table.Stats[0] : table.Stats[^1]));
        if (characterData.LimitBreaks > 0)
        {
            // StatBoostValue is a percentage for each limit break, added up rather than
            // compounded: a value of 5 with 3 breaks gives 1.15, so 200 HP becomes 230.
            var factor = 1f + LimitBreakStaticData.StatBoostValue * characterData.LimitBreaks * 0.01f;
            stats = new LevelStats
            {
                HP = Maths.RoundToInt(factor * stats.HP),
                Attack = Maths.RoundToInt(factor * stats.Attack),
                Defence = Maths.RoundToInt(factor * stats.Defence),
            };
        }
        // Items are added after the factor, so limit breaks don't multiply their bonus.
        return withItems ? LevelStats.Sum(stats, itemsService.GetStatsByEquipItems(characterData)) : stats;
    }

    private CharacterData Owned(ECharacterId characterId) =>
        progressDataService.CharactersInventory.GetCharacter(characterId)
        ?? throw new ArgumentException($"The player doesn't own {characterId}.", nameof(characterId));
}
