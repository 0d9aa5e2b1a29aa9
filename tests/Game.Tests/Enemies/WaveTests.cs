using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Elemental;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.States;

namespace Fivefold.Game.Tests.Enemies;

public class WaveTests
{
    private const string Ripsaw = """{ "waveType": "LocalBoss", "waveDuration": 5, "waveOfEnemies": [{ "enemyConfig": "StaticData/Enemies/Ripsaw" }] }""";

    [Theory]
    [InlineData(""" "spawnAmount": 2 """, "0 0")]
    [InlineData(""" "startTime": 3 """, "3")]
    [InlineData(""" "enemiesCount": 3, "endTime": 6 """, "0 2 4")]
    [InlineData(""" "enemiesCount": 4, "spawnAmount": 2, "startTime": 1, "endTime": 5 """, "1 1 3 3")]
    [InlineData(""" "isSwarm": true, "enemiesCount": 2, "endTime": 40, "spawnInterval": 5 """, "0 0 5 5")]
    [InlineData(""" "isSwarm": true, "endTime": 6, "spawnInterval": 0 """, "0")]
    public void AGroupSpawnsOnItsTimelineAndOffScreen(string group, string seconds)
    {
        var config = group.Contains("isSwarm") ? "Swarmer" : "Crawler";
        using var battle = new Skirmish($$"""
            [{ "waveDuration": 3 }, { "waveDuration": 8, "waveOfEnemies": [{ "enemyConfig": "StaticData/Enemies/{{config}}", {{group}} }] }, { "waveAlert": true }]
            """);
        var spawner = battle.Game.Resolve<EnemiesSpawnService>();
        List<float> starts = [], spawns = [];
        spawner.OnWaveStarted += (_, _) => starts.Add(Time.Now);
        battle.Registry.OnEnemyAdded += enemy =>
        {
            spawns.Add(Time.Now - starts[0]);
            Assert.False(Camera.Main.View.Sees(enemy.Transform.Position, 0.8f));
        };

        battle.Game.StepUntil(() => spawner.IsLastWave);
        battle.Game.StepSeconds(3f);

        Assert.Equal(seconds, string.Join(' ', spawns.Select(Maths.RoundToInt)));
        Assert.Equal(8f, starts[1] - starts[0], 0.05f);
    }

    [Fact]
    public void OnlyTheLastWavesLocalBossWinsAndItsShockwaveTakesTheOthersWithIt()
    {
        using var battle = new Skirmish($"[{Ripsaw}, {Ripsaw}]");
        Skirmish.Kill(battle.Registry.LocalBosses[0]);
        battle.Game.StepUntil(() => battle.Game.Resolve<EnemiesSpawnService>().IsLastWave);
        Assert.IsType<GameplayState>(battle.States.ActiveState);

        var boss = Assert.Single(battle.Registry.LocalBosses);
        boss.Transform.Position = battle.Squad.Transform.Position + new Vector3(0f, 0f, 6f);
        var (near, far) = (battle.Spawn("Elemental/BruiserAir", 4f, 6f), battle.Spawn("Crawler", 0f, -20f));
        Skirmish.Kill(boss);
        battle.Game.StepSeconds(0.5f);
        Assert.IsType<GameplayState>(battle.States.ActiveState);

        battle.Game.StepUntil(() => battle.States.ActiveState is WinState, timeoutSeconds: 2f);
        Assert.Equal((true, false), (near.IsDead, far.IsDead));
    }

    [Fact]
    public void ALastKillDuringThePauseWinsOnTheReturn()
    {
        using var battle = new Skirmish($"[{Ripsaw}]");
        battle.States.Enter<PauseState>();

        battle.Registry.RemoveEnemy(battle.Registry.LocalBosses[0]);
        Assert.IsType<PauseState>(battle.States.ActiveState);

        battle.States.Enter<GameplayState>();
        Assert.IsType<WinState>(battle.States.ActiveState);
    }

    [Fact]
    public void TheFirstLevelIsLostByASquadThatNeverFiresAndThenNothingMoreComes()
    {
        using var battle = new Skirmish(waves: null);
        battle.Game.StepUntil(() => battle.States.ActiveState is FailState, timeoutSeconds: 90f);

        var count = battle.Registry.Enemies.Count;
        battle.Game.StepSeconds(10f);
        Assert.Equal(count, battle.Registry.Enemies.Count);
    }

    [Fact]
    public void TheFirstLevelIsWonByKeepingOnTheMove()
    {
        using var battle = new Skirmish(waves: null);
        battle.SetFiring(true);

        for (var frame = 0; battle.States.ActiveState is GameplayState; frame++)
        {
            Assert.True(frame < 150 / TestEngine.FrameTime);
            var threats = battle.Registry.Enemies.Where(enemy => enemy.IsAlive && battle.DistanceTo(enemy) < 4.5f);
            var away = threats.Aggregate(Vector3.Zero, (sum, enemy) => sum + battle.Squad.Transform.Position - enemy.Transform.Position).Normalized();
            var step = Quaternion.Euler(0f, 40f, 0f).Rotate(away) * 3.5f * TestEngine.FrameTime;
            battle.Squad.TeleportToPoint(battle.Squad.Transform.Position + step);
            battle.Game.Step();
        }

        Assert.IsType<WinState>(battle.States.ActiveState);
    }

    [Fact]
    public void EveryShippedEnemyCanBeSpawnedAndKilled()
    {
        using var battle = new Skirmish();
        var files = battle.Game.Engine.Assets.ListFiles("StaticData/Enemies", ".json").Where(file => !file.Contains(nameof(ElementalsVisualData)));
        foreach (var config in files.Select(file => Assets.Load<EnemyConfig>(Path.ChangeExtension(file, null))).Where(config => config is not BossConfig))
        {
            var enemy = battle.Factory.SpawnEnemy(config, 1, 1, new Vector3(0f, 0f, 15f), Quaternion.Identity);
            Assert.Equal(config.IsElemental, enemy.ElementalUnit is not null);
            Assert.True(battle.Game.Engine.Audio.Has(config.AudioClips.AttackSound));
            Skirmish.Kill(enemy);
        }
        battle.Game.StepUntil(() => battle.Registry.Enemies.Count == 0, timeoutSeconds: 5f);
    }
}
