/*
 * Gives game code one object from which to read the catalogues, with getters only, so that a
 * consumer cannot swap a catalogue for another. AccountService and BeginnerHeroesUnlockService
 * receive it in their constructors but read its properties inside their methods, so they can be
 * built before the load and must be used after it.
 */
using Fivefold.Game.Combat.Buffs;
using Fivefold.Game.Combat.Shockwaves;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Weapons.Data;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Elemental;
using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Foundation.Videos;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Skills.Chests;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Skills.Ultimates;
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Progress.Catalogues;

/// <summary>The game's read-only catalogues. Each is null until <see cref="Load"/>, the first step of start-up.</summary>
public interface IStaticDataService
{
    UIStaticData UIStaticData { get; }
    SquadStaticData SquadStaticData { get; }
    CharactersStaticData CharactersStaticData { get; }
    BuffsStaticData BuffsStaticData { get; }
    ClassesStaticData ClassesStaticData { get; }
    WeaponsStaticData WeaponsStaticData { get; }
    /// <summary>
    /// Its level counts turn a chapter and level index into the running number that
    /// BeginnerHeroesData uses as a key.
    /// </summary>
    ChaptersStaticData ChaptersStaticData { get; }
    ChestsStaticData ChestsStaticData { get; }
    DroneMechanicStaticData DroneMechanicStaticData { get; }
    UltBarStaticData UltBarStaticData { get; }
    DroneSkillsStaticData DroneSkillsStaticData { get; }
    BossFightStaticData BossFightStaticData { get; }
    BossWallStaticData BossWallStaticData { get; }
    /// <summary>
    /// AccountService.AddXP compares experience with its curve: by default level 1 takes 100 to
    /// leave and level 3 takes 100 + 0.5 * 2 * 100 = 200.
    /// </summary>
    AccountStaticData AccountStaticData { get; }
    ItemsStaticData ItemsStaticData { get; }
    TransitionStaticData TransitionStaticData { get; }
    CurrencyStaticData CurrencyStaticData { get; }
    RecruitingStaticData RecruitingStaticData { get; }
    ElementalEnemiesData ElementalEnemiesData { get; }
    TutorialStaticData TutorialStaticData { get; }
    AudioClipsStaticData AudioClipsStaticData { get; }
    BeginnerHeroesData BeginnerHeroesData { get; }
    /// <summary>
    /// The type is ShockwaveStaticData; the other catalogue properties carry the name of their
    /// type.
    /// </summary>
    ShockwaveStaticData ShockwaveData { get; }
    StatsStaticData StatsStaticData { get; }
    VideosStaticData VideosStaticData { get; }

    /// <summary>A missing file leaves its catalogue null; a broken one throws an <see cref="AssetException"/>.</summary>
    void Load();
}
