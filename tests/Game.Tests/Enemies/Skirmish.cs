using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Skills;

namespace Fivefold.Game.Tests.Enemies;

/// <summary>A battle in which the squad holds its fire, with waves written as in a level file.</summary>
public sealed class Skirmish : BattleGame
{
    public const string SceneName = "Level_1_1";

    /// <param name="waves">By default one long, empty wave before a last that never comes.</param>
    public Skirmish(string waves = """[{ "waveDuration": 999 }, {}]""", ECharacterId[]? heroes = null, Action<BattleGame>? beforeLevel = null)
        : base(heroes, beforeLevel: game =>
        {
            beforeLevel?.Invoke(game);
            game.Engine.Assets.Provide($"Levels/{SceneName}", game.Engine.Assets.Parse<LevelWaves>($$"""{ "waves": {{waves}} }""", "test"));
        })
    {
        foreach (var hero in Squad.CharactersInSquad)
            hero.CharacterAttack.Enabled = hero.CharacterSkills.Enabled = false;
    }

    public EnemiesService Registry => Resolve<EnemiesService>();
    public EnemiesFactory Factory => Resolve<EnemiesFactory>();
    public GameStateMachine States => Resolve<GameStateMachine>();
    public PlayerStatisticsService Statistics => Resolve<PlayerStatisticsService>();

    public static EnemyConfig Config(string name) => Assets.Load<EnemyConfig>($"StaticData/Enemies/{name}");

    public static void Kill(Enemy enemy) => enemy.WaveHit();

    /// <summary>Facing the origin, where the squad starts.</summary>
    public Enemy Spawn(string config, float x, float z, int reward = 0) =>
        Factory.SpawnEnemy(Config(config), 1, reward, new Vector3(x, 0f, z), Quaternion.LookRotation(new Vector3(-x, 0f, -z)));

    public float DistanceTo(Component other) => Vector3.Distance(other.Transform.Position.Flat(), Squad.Transform.Position.Flat());
}
