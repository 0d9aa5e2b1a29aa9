/*
 * Gathers what defines one hero: identity, prefab, weapon, rarity, stats, skills, pictures and
 * sounds. The pictures and sounds are data assets of their own, which the hero refers to.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Skills.Configs;
using Fivefold.Platform.Audio;

namespace Fivefold.Game.Progress.Catalogues;

/// <summary>One hero.</summary>
public sealed class CharacterStaticData : DataAsset
{
    /// <summary>
    /// The inventory and the squad are asked for the hero by this id, as in
    /// BeginnerHeroesUnlockService.
    /// </summary>
    public required ECharacterId CharacterId { get; init; }

    /// <summary>A term.</summary>
    public required string Name { get; init; }

    public required Template<Character> CharacterPrefab { get; init; }
    public required EWeaponType WeaponType { get; init; }
    /// <summary>
    /// Picks the row of LimitBreakStaticData that caps the level: a MaxLevel of 20 with 2 limit
    /// breaks of 5 levels each gives 30.
    /// </summary>
    public required ERarityType Rarity { get; init; }
    public required CharacterBaseStatsData CharacterBaseStats { get; init; }
    public required LevelStatsData LevelStats { get; init; }
    public required CharacterSkillSetData CharacterSkillSet { get; init; }
    public required CharacterUIStaticData CharacterUIStaticData { get; init; }
    public required CharacterAudioData CharacterClips { get; init; }
}

public sealed class CharacterUIStaticData : DataAsset
{
    public required Sprite CardIcon { get; init; }
    public required Sprite FullSizeIcon { get; init; }
    public required Sprite FullSizeNoShadowIcon { get; init; }
}

/// <summary>A hero's sound ids.</summary>
public sealed class CharacterAudioData : DataAsset
{
    public SoundId TakeDamage { get; init; }
    public SoundId Death { get; init; }
    public SoundId SkillActivation { get; init; }
    public SoundId UltimateActivation { get; init; }
}
