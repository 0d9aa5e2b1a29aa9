using Fivefold.Game.Tests.Story;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Skills;

namespace Fivefold.Game.Tests.Enemies;

/// <summary>The first level's scene with a test's own waves, and a squad that holds its fire unless told otherwise.</summary>
public sealed class Skirmish : IDisposable
{
    public const string Scene = "Level_1_1";

    /// <param name="waves">The "waves" of a level file; by default one long, empty wave before a last that never comes. Null plays the shipped level.</param>
    public Skirmish(string? waves = """[{ "waveDuration": 999 }, {}]""", ECharacterId[]? heroes = null, Action<Engine>? prepare = null)
    {
        var progress = new ProgressData();
        foreach (var hero in heroes ?? [ECharacterId.Character_1])
        {
            progress.CharactersInventory.AddCharacter(new CharacterData(hero, 1));
            progress.SquadData.TryAdd(hero);
        }
        Game = new TestGame(progress, prepare: prepare);
        Game.Narrative.NarrativeEnabled = false;
        if (waves is not null)
            Game.Engine.Assets.Provide($"Levels/{Scene}", Game.Engine.Assets.Parse<LevelWaves>($$"""{ "waves": {{waves}} }""", "test"));
        Game.OpenScene(Scene);
        SetFiring(false);
    }

    public TestGame Game { get; }
    public Squad Squad => Game.Resolve<SquadProvider>().Squad;
    public Character Leader => Squad.CharacterSelector.ActiveCharacter;
    public EnemiesService Registry => Game.Resolve<EnemiesService>();
    public EnemiesFactory Factory => Game.Resolve<EnemiesFactory>();
    public GameStateMachine States => Game.Resolve<GameStateMachine>();
    public PlayerStatisticsService Statistics => Game.Resolve<PlayerStatisticsService>();

    public static EnemyConfig Config(string name) => Assets.Load<EnemyConfig>($"StaticData/Enemies/{name}");

    public static void Kill(Enemy enemy) => enemy.WaveHit();

    /// <summary>At an offset from the squad, facing it.</summary>
    public Enemy Spawn(string config, float x, float z, int reward = 0) =>
        Factory.SpawnEnemy(Config(config), 1, reward, Squad.Transform.Position + new Vector3(x, 0f, z), Quaternion.LookRotation(new Vector3(-x, 0f, -z)));

    public float DistanceTo(Component other) => Vector3.Distance(other.Transform.Position.Flat(), Squad.Transform.Position.Flat());

    public void SetFiring(bool isOn)
    {
        foreach (var hero in Squad.CharactersInSquad)
            hero.CharacterAttack.Enabled = hero.CharacterSkills.Enabled = isOn;
    }

    public void KillSquad()
    {
        while (Squad.AliveCharactersIndexes.Count > 0)
            Leader.Kill();
    }

    public void Dispose() => Game.Dispose();
}
