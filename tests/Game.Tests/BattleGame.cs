using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Tests.Story;

namespace Fivefold.Game.Tests;

/// <summary>The shipped game in a level that has just begun, without story scenes and ultimate clips, and with no waves unless asked.</summary>
public class BattleGame : TestGame
{
    public const ECharacterId Brenna = ECharacterId.Character_1;
    public const ECharacterId Odran = ECharacterId.Character_2;
    public const ECharacterId Isaye = ECharacterId.Character_3;
    public const ECharacterId Tekko = ECharacterId.Character_4;
    public const ECharacterId Sefa = ECharacterId.Character_5;
    public const ECharacterId Dagna = ECharacterId.Character_6;
    public const ECharacterId Pim = ECharacterId.Character_7;
    public const ECharacterId Corvin = ECharacterId.Character_8;
    public const ECharacterId Juno = ECharacterId.Character_9;
    public const ECharacterId Wren = ECharacterId.Character_10;

    /// <param name="heroes">In squad order; Brenna alone by default.</param>
    /// <param name="waves">Stands in for the level's own.</param>
    /// <param name="shippedWaves">Plays the level's own waves.</param>
    /// <param name="beforeLevel">Runs after start-up, to change progress or catalogues before the level loads.</param>
    public BattleGame(
        ECharacterId[]? heroes = null, List<WaveOfEnemiesConfigs>? waves = null, bool shippedWaves = false, int chapter = 0, int level = 0,
        Action<BattleGame>? beforeLevel = null, bool isDebug = false)
        : base(configure: options => options with { IsDebug = isDebug })
    {
        this.Narrative.NarrativeEnabled = false;
        Progress.Settings.UltimateAnimationMode = EUltimateAnimationMode.Never;
        Progress.SquadData.SelectedSquad.Clear();
        foreach (var id in heroes ?? [Brenna])
        {
            if (Progress.CharactersInventory.GetCharacter(id) is null)
                Progress.CharactersInventory.AddCharacter(new CharacterData(id, 1));
            Progress.SquadData.TryAdd(id);
        }

        var campaign = Catalogues.ChaptersStaticData;
        Win(campaign.GetLevelContinuousNumber(chapter, level) - 1);
        Progress.LevelsProgress.CurrentChapterIndex = chapter;

        var scene = campaign.Chapters[chapter].Levels[level].SceneName;
        if (!shippedWaves)
            Engine.Assets.Provide($"Levels/{scene}", new LevelWaves { Waves = waves ?? [new() { WaveDuration = 3600f }] });
        beforeLevel?.Invoke(this);
        OpenScene(scene);
        StepUntil(() => Engine.Ui.Reaches(Resolve<FloatingJoystick>().SceneObject) || Engine.Scenes.Active.Name != scene);
    }

    public Squad Squad => Resolve<SquadProvider>().Squad;
    public Character Leader => Squad.CharacterSelector.ActiveCharacter;

    public Character Hero(ECharacterId id) => Squad.CharactersInSquad.Single(hero => hero.Id == id);

    /// <param name="kind">A file in StaticData/Enemies, such as "Bruiser" or "Elemental/CrawlerFire".</param>
    public Enemy SpawnEnemy(float x, float z, string kind = "Crawler", int level = 1) => Resolve<EnemiesFactory>()
        .SpawnEnemy(Assets.Load<EnemyConfig>($"StaticData/Enemies/{kind}"), level, softReward: 0, new Vector3(x, 0f, z), Quaternion.Identity);

    /// <summary>A crawler that stands still, does no harm and takes very long to kill.</summary>
    public Enemy SpawnDummy(float x, float z)
    {
        var dummy = SpawnEnemy(x, z, level: 10_000);
        dummy.StopEnemy();
        return dummy;
    }

    /// <summary>Stops the heroes' guns, and nothing else.</summary>
    public void HoldFire() => Squad.CharactersInSquad.ForEach(hero => hero.CharacterAttack.SwitchAttackState(false));
}
