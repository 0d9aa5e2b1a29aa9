using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Bosses.Projectiles;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tests.Enemies.Bosses;

/// <summary>A level whose only wave is one of the shipped bosses. The squad starts 7 m south of it.</summary>
public sealed class BossDuel(string boss, ECharacterId[]? heroes = null, int chapter = 0, Action<BattleGame>? beforeLevel = null)
    : BattleGame(heroes, chapter: chapter, shippedWaves: true, beforeLevel: game =>
    {
        var wave = new WaveOfEnemiesConfigs
        {
            WaveType = EWaveType.Boss,
            WaveOfEnemies = [new() { EnemyConfig = Assets.Load<EnemyConfig>($"StaticData/Bosses/{boss}") }],
        };
        game.Engine.Assets.Provide($"Levels/Level_{chapter + 1}_1", new LevelWaves { Waves = [wave] });
        beforeLevel?.Invoke(game);
    })
{
    public static readonly ECharacterId[] FullSquad = [Brenna, Odran, Isaye, Tekko, Sefa];

    public Boss Boss => Resolve<BossFightService>().ActiveBoss ?? throw new InvalidOperationException("The boss has yet to come.");
    public IReadOnlyCollection<BossProjectile> Shots => Boss.ProjectilesLauncher.ActiveProjectiles;

    /// <summary>Blows that have reached the squad since the fight began.</summary>
    public int Hits { get; private set; }

    /// <summary>The fight just begun, between a squad that holds its fire and a boss that runs these tasks in place of its tree.</summary>
    public static BossDuel Rehearsal(string tasks = """{ "Wait": { "seconds": 999 } }""", ECharacterId[]? heroes = null, string boss = "Matriarch")
    {
        var tree = $$"""
            {
              "variables": { "SlamWarning": "Bosses/{{boss}}/SlamWarning", "Slam": "Bosses/{{boss}}/Slam" },
              "root": { "Sequence": [{{tasks}}] }
            }
            """;
        var duel = new BossDuel(boss, heroes, beforeLevel: game =>
            game.Engine.Assets.Provide($"Trees/Bosses/{boss}", game.Engine.Assets.Parse<BehaviorTreeAsset>(tree, "rehearsal")));
        duel.Disarm();
        duel.StepUntilFight();
        return duel;
    }

    /// <summary>Measured from the boss, who lands facing -z.</summary>
    public void PutSquadAt(float x, float z) => Squad.TeleportToPoint(Boss.Transform.Position + new Vector3(x, 0f, z));

    public void StepUntilFight()
    {
        StepUntil(() => Resolve<BossFightService>().ActiveBoss is { BehaviorTree.Enabled: true });
        foreach (var hero in Squad.CharactersInSquad)
            hero.OnCharacterDamaged += _ => Hits++;
    }

    public void Disarm()
    {
        foreach (var hero in Squad.CharactersInSquad)
            hero.CharacterAttack.Enabled = hero.CharacterSkills.Enabled = false;
    }
}
