/*
 * Builds a playable hero from its catalogue record, its saved skill levels and its computed stats.
 * CreateCharacter makes the stats and buffs first, instantiates the prefab, hands the parts over
 * through setters, and then starts the skills and the hero itself. The parts share their objects
 * rather than holding their own.
 */
using Fivefold.Game.Combat.Buffs;
using Fivefold.Game.Enemies;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Skills;

namespace Fivefold.Game.Combat.Heroes;

public sealed class CharacterFactory(
    Container container,
    IStaticDataService staticData,
    IProgressDataService progressData,
    EnemiesService enemiesService,
    TimeService timeService,
    PlayerStatisticsService playerStatisticsService,
    CharacterStatsService characterStatsService,
    AudioService audioService)
{
    /// <summary>Null for a hero that the catalogue lacks or the player doesn't own.</summary>
    public Character? CreateCharacter(ECharacterId id, int characterIndex)
    {
        if (!staticData.CharactersStaticData.CharactersData.TryGetValue(id, out var record)
            || progressData.CharactersInventory.GetCharacter(id) is not { } saved)
            return null;

        var stats = new CharacterStats(record.CharacterBaseStats, characterStatsService.GetStats(id, withItems: true), timeService);
        var skillsStats = CreateSkillsStats(record, saved);
        // Works on the same stats and skill stats that the hero and its skills receive below, so
        // both sides must keep getting these instances.
        var buffsSystem = new BuffsSystem(stats, skillsStats);

        var character = container.Instantiate(record.CharacterPrefab);
        character.SetAudio(audioService, record.CharacterClips);
        character.SetCharacterStats(stats);
        character.SetLeaderStatsModifier(new LeaderStatsModifier(stats, record.CharacterBaseStats));
        character.SetBuffsSystem(buffsSystem);
        character.SetCharacterIndex(characterIndex);
        character.SetSkillBuffsSystem(new SkillBuffsSystem(buffsSystem));
        character.InitCharacterSkills(record.CharacterSkillSet, skillsStats);
        character.Init(enemiesService, playerStatisticsService, id, record.WeaponType);
        return character;
    }

    /// <summary>
    /// Takes only the levels from the save and the skill set from the record. The order is passive,
    /// active, ultimate: saved levels 3, 1 and 5 are passed on as 3, 1, 5.
    /// </summary>
    public static SkillsStats CreateSkillsStats(CharacterStaticData record, CharacterData saved) =>
        new(record.CharacterSkillSet, saved.PassiveSkillData.Level, saved.ActiveSkillData.Level, saved.UltimateSkillData.Level);
}
