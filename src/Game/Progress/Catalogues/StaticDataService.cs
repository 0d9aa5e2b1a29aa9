/*
 * Loads the catalogues from asset files and keeps them for the rest of the game to read through
 * IStaticDataService. Load fills the properties one after another, and each step goes through
 * Read, which builds the path from the catalogue's type name unless it is given another. A new
 * catalogue therefore needs a property in the interface, the same property here and a line in
 * Load.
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

/// <summary>
/// The setters are private, so consumers share the instances that Load stored and cannot replace
/// them.
/// </summary>
public sealed class StaticDataService : IStaticDataService
{
    /// <summary>
    /// The null! initialisers silence the compiler's null check, so it gives no warning when a
    /// property is read before Load or has no line in it.
    /// </summary>
    public UIStaticData UIStaticData { get; private set; } = null!;
    public SquadStaticData SquadStaticData { get; private set; } = null!;
    public CharactersStaticData CharactersStaticData { get; private set; } = null!;
    public BuffsStaticData BuffsStaticData { get; private set; } = null!;
    public ClassesStaticData ClassesStaticData { get; private set; } = null!;
    public WeaponsStaticData WeaponsStaticData { get; private set; } = null!;
    public ChaptersStaticData ChaptersStaticData { get; private set; } = null!;
    public ChestsStaticData ChestsStaticData { get; private set; } = null!;
    public DroneMechanicStaticData DroneMechanicStaticData { get; private set; } = null!;
    public UltBarStaticData UltBarStaticData { get; private set; } = null!;
    public DroneSkillsStaticData DroneSkillsStaticData { get; private set; } = null!;
    public BossFightStaticData BossFightStaticData { get; private set; } = null!;
    public BossWallStaticData BossWallStaticData { get; private set; } = null!;
    public AccountStaticData AccountStaticData { get; private set; } = null!;
    public ItemsStaticData ItemsStaticData { get; private set; } = null!;
    public TransitionStaticData TransitionStaticData { get; private set; } = null!;
    public CurrencyStaticData CurrencyStaticData { get; private set; } = null!;
    public RecruitingStaticData RecruitingStaticData { get; private set; } = null!;
    public ElementalEnemiesData ElementalEnemiesData { get; private set; } = null!;
    public TutorialStaticData TutorialStaticData { get; private set; } = null!;
    public AudioClipsStaticData AudioClipsStaticData { get; private set; } = null!;
    public BeginnerHeroesData BeginnerHeroesData { get; private set; } = null!;
    public ShockwaveStaticData ShockwaveData { get; private set; } = null!;
    public StatsStaticData StatsStaticData { get; private set; } = null!;
    public VideosStaticData VideosStaticData { get; private set; } = null!;

    /// <summary>
    /// No step uses a property that another step sets. If one throws, the properties before it
    /// already hold their new catalogues and those after it keep their earlier value, which is null
    /// on the first load.
    /// </summary>
    public void Load()
    {
        // The type name alone makes the path, here "StaticData/UIStaticData", so renaming a
        // catalogue class means renaming its file as well.
        UIStaticData = Read<UIStaticData>();
        SquadStaticData = Read<SquadStaticData>();
        // The shared looks, upgrade costs and limit breaks are reached through this catalogue and
        // have no step of their own.
        CharactersStaticData = Read<CharactersStaticData>();
        BuffsStaticData = Read<BuffsStaticData>();
        ClassesStaticData = Read<ClassesStaticData>();
        WeaponsStaticData = Read<WeaponsStaticData>();
        // MiniMapCharactersData is likewise reached through this one.
        ChaptersStaticData = Read<ChaptersStaticData>();
        ChestsStaticData = Read<ChestsStaticData>();
        DroneMechanicStaticData = Read<DroneMechanicStaticData>();
        UltBarStaticData = Read<UltBarStaticData>();
        DroneSkillsStaticData = Read<DroneSkillsStaticData>();
        BossFightStaticData = Read<BossFightStaticData>();
        BossWallStaticData = Read<BossWallStaticData>();
        AccountStaticData = Read<AccountStaticData>();
        ItemsStaticData = Read<ItemsStaticData>();
        CurrencyStaticData = Read<CurrencyStaticData>();
        TransitionStaticData = Read<TransitionStaticData>();
        RecruitingStaticData = Read<RecruitingStaticData>();
        // The file's name differs from the type's, so it is passed in: the path is
        // "StaticData/ElementalEnemiesStaticData".
        ElementalEnemiesData = Read<ElementalEnemiesData>("ElementalEnemiesStaticData");
        TutorialStaticData = Read<TutorialStaticData>();
        AudioClipsStaticData = Read<AudioClipsStaticData>();
        BeginnerHeroesData = Read<BeginnerHeroesData>();
        // The path follows the type and not the property, so this reads
        // "StaticData/ShockwaveStaticData".
        ShockwaveData = Read<ShockwaveStaticData>();
        StatsStaticData = Read<StatsStaticData>();
        VideosStaticData = Read<VideosStaticData>();
    }

    // Every caller treats the catalogues as present, so a missing one stops the load with its file's name, as a broken one does.
    private static T Read<T>(string? name = null) where T : DataAsset => Assets.Load<T>($"StaticData/{name ?? typeof(T).Name}");
}
