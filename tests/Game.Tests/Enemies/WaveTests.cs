/*
 * Checks when waves bring their enemies and when a level is won or lost. Waves are written as JSON
 * for a Skirmish or taken from the shipped first level, and the tests step time on while watching
 * the spawn service, the enemy registry and the state machine. In the boss tests a win needs the
 * last wave to be running and its own boss gone, and an outcome reached in a pause takes effect
 * when GameplayState is entered again. Kill starts a unit's death, whereas RemoveEnemy takes it
 * off the field directly, as at the end of dying.
 */
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Elemental;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Tests.Enemies.Bosses;

namespace Fivefold.Game.Tests.Enemies;

public class WaveTests
{
    /// <summary>
    /// One wave with a single local boss and no start time, so the boss is on the field as soon as
    /// the wave begins.
    /// </summary>
    private const string Ripsaw =
        """{ "waveType": "LocalBoss", "waveDuration": 5, "waveOfEnemies": [{ "enemyConfig": "StaticData/Enemies/Ripsaw" }] }""";

    /// <summary>
    /// A stream divides its time by its number of bursts: 4 enemies in pairs from 1 to 5 come every
    /// (5 - 1) / 2 = 2 seconds, at 1 and 3, and nothing comes at the end time itself. For a swarm
    /// enemiesCount is its size and spawnInterval its rhythm; the one that would follow at 10 is
    /// cut off by the wave's end at 8. An interval of 0 gives one swarm, not an endless run.
    /// </summary>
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
            [{ "waveDuration": 3 },
             { "waveDuration": 8, "waveOfEnemies": [{ "enemyConfig": "StaticData/Enemies/{{config}}", {{group}} }] },
             { "waveAlert": true }]
            """);
        var spawner = battle.Resolve<EnemiesSpawnService>();
        List<float> starts = [], spawns = [];
        // The first wave began while the battle was being built, so starts[0] belongs to the
        // second, the one under test.
        spawner.OnWaveStarted += (_, _) => starts.Add(Time.Now);
        battle.Registry.OnEnemyAdded += enemy =>
        {
            // Relies on the wave's start being announced before its first enemy is added;
            // otherwise starts would be empty here.
            spawns.Add(Time.Now - starts[0]);
            Assert.False(Camera.Main.View.Sees(enemy.Transform.Position, 0.8f));
        };

        battle.StepUntil(() => spawner.IsLastWave);
        // Steps on into the last wave, to catch enemies that come after their wave is over.
        battle.StepSeconds(3f);

        Assert.Equal(seconds, string.Join(' ', spawns.Select(Maths.RoundToInt)));
        Assert.Equal(8f, starts[1] - starts[0], 0.05f);
    }

    /// <summary>
    /// The enemies are 6 / 55 = 0.109 seconds apart, which is no whole number of frames at either
    /// rate. A spawner that lost the remainder at each spawn would fall behind and bring fewer than
    /// 55.
    /// </summary>
    [Theory]
    [InlineData(1f / 144f)]
    [InlineData(1f / 23f)]
    public void AStreamBringsAllItsEnemiesAtAnyFrameRate(float frameTime)
    {
        using var battle = new Skirmish("""
            [{ "waveDuration": 6, "waveOfEnemies": [{ "enemyConfig": "StaticData/Enemies/Crawler", "enemiesCount": 55, "endTime": 6 }] }, {}]
            """);

        while (!battle.Resolve<EnemiesSpawnService>().IsLastWave)
            battle.Engine.Step(frameTime);

        Assert.Equal(55, battle.Registry.Enemies.Count);
    }

    [Fact]
    public void OnlyTheLastWavesLocalBossWinsAndItsShockwaveTakesTheOthersWithIt()
    {
        using var battle = new Skirmish($"[{Ripsaw}, {Ripsaw}]");
        // The first boss dies before the last wave has begun, so its death must not end the level.
        Skirmish.Kill(battle.Registry.LocalBosses[0]);
        battle.StepUntil(() => battle.Resolve<EnemiesSpawnService>().IsLastWave);
        Assert.IsType<GameplayState>(battle.States.ActiveState);

        var boss = Assert.Single(battle.Registry.LocalBosses);
        boss.Transform.Position = battle.Squad.Transform.Position + new Vector3(0f, 0f, 6f);
        // The near one stands 4 from the boss and the far one 26, on either side of the
        // shockwave's reach.
        var (near, far) = (battle.Spawn("Elemental/BruiserAir", 4f, 6f), battle.Spawn("Crawler", 0f, -20f));
        Skirmish.Kill(boss);
        battle.StepSeconds(0.5f);
        // The win waits for the boss to finish dying; half a second after the kill the game still
        // runs.
        Assert.IsType<GameplayState>(battle.States.ActiveState);

        battle.StepUntil(() => battle.States.ActiveState is WinState, timeoutSeconds: 2f);
        Assert.Equal((true, false), (near.IsDead, far.IsDead));
    }

    [Fact]
    public void ALastKillDuringThePauseWinsOnTheReturn()
    {
        using var battle = new Skirmish($"[{Ripsaw}]");
        battle.States.Enter<PauseState>();

        // The only wave is also the last, so this removal decides the level, but the pause must
        // hold the result back.
        battle.Registry.RemoveEnemy(battle.Registry.LocalBosses[0]);
        Assert.IsType<PauseState>(battle.States.ActiveState);

        battle.States.Enter<GameplayState>();
        Assert.IsType<WinState>(battle.States.ActiveState);
    }

    [Fact]
    public void TheSquadsDeathDuringThePauseLosesOnTheReturn()
    {
        using var battle = new Skirmish();
        battle.States.Enter<PauseState>();

        // As with the win, the result must be kept through the pause and not be lost with the
        // event.
        battle.Leader.Kill();
        Assert.IsType<PauseState>(battle.States.ActiveState);

        battle.States.Enter<GameplayState>();
        Assert.IsType<FailState>(battle.States.ActiveState);
    }

    [Fact]
    public void ALeftOverLocalBossThatFinishesDyingBesideTheBossWinsNothing()
    {
        using var battle = new Skirmish($"[{Ripsaw}, {BareBoss.Wave}]", beforeLevel: BareBoss.Provide(falls: true));
        var leftOver = battle.Registry.LocalBosses[0];
        battle.StepUntil(() => battle.Registry.HasBossOnField);

        // No local boss is left after this, but the last wave's boss still stands, so an empty
        // list of local bosses is not enough for a win.
        battle.Registry.RemoveEnemy(leftOver);

        Assert.IsType<GameplayState>(battle.States.ActiveState);
    }

    [Theory]
    [InlineData("LocalBoss", "StaticData/Enemies/Ripsaw")]
    [InlineData("Boss", BareBoss.Config)]
    public void AnEarlierLocalBossThatFinishesDyingBeforeTheLastWavesOwnHaveComeWinsNothing(string waveType, string config)
    {
        // The last wave's boss comes 2 seconds in, which leaves a stretch where the wave is
        // running and no boss is on the field.
        using var battle = new Skirmish(
            $$"""[{{Ripsaw}}, { "waveType": "{{waveType}}", "waveOfEnemies": [{ "enemyConfig": "{{config}}", "startTime": 2, "endTime": 2 }] }]""",
            beforeLevel: BareBoss.Provide(falls: false));
        var (spawner, leftOver) = (battle.Resolve<EnemiesSpawnService>(), battle.Registry.LocalBosses[0]);
        battle.StepUntil(() => spawner.IsLastWave);

        battle.Registry.RemoveEnemy(leftOver);
        battle.StepSeconds(1.5f);
        Assert.IsType<GameplayState>(battle.States.ActiveState);

        // Now 2.5 seconds into the wave, past the boss's arrival at 2.
        battle.StepSeconds(1f);
        var last = Assert.Single(waveType == "Boss" ? battle.Registry.Bosses : battle.Registry.LocalBosses);
        Assert.NotSame(leftOver, last);
        battle.StepSeconds(2f);
        Skirmish.Kill(last);
        battle.StepUntil(() => battle.States.ActiveState is WinState, timeoutSeconds: 5f);
    }

    [Fact]
    public void TheFirstLevelIsLostByASquadThatNeverFiresAndThenNothingMoreComes()
    {
        using var battle = new BattleGame(shippedWaves: true);
        var (states, enemies) = (battle.Resolve<GameStateMachine>(), battle.Resolve<EnemiesService>().Enemies);
        battle.HoldFire();
        battle.StepUntil(() => states.ActiveState is FailState, timeoutSeconds: 90f);
        // Lets whatever was under way at the defeat settle before the count is taken.
        battle.StepSeconds(3f);

        // The list is live, so its count has to be stored to be compared later.
        var count = enemies.Count;
        battle.StepSeconds(10f);
        Assert.Equal(count, enemies.Count);
    }

    [Fact]
    public void TheFirstLevelIsWonByKeepingOnTheMove()
    {
        using var battle = new BattleGame(shippedWaves: true);
        var (states, enemies, squad) = (battle.Resolve<GameStateMachine>(), battle.Resolve<EnemiesService>().Enemies, battle.Squad.Transform);

        // The condition also steers: it runs again and again during the wait and moves the squad a
        // little each time. It ends on leaving GameplayState, so a defeat stops the wait too and
        // fails the assertion below.
        battle.StepUntil(timeoutSeconds: 150f, condition: () =>
        {
            var threats = enemies.Where(enemy => enemy.IsAlive).Select(enemy => squad.Position - enemy.Transform.Position)
                .Where(away => away.Length() < 4.5f);
            // Turning the way out by 40 degrees makes the squad circle round its pursuers instead
            // of running straight away from them.
            var sidestep = Quaternion.Euler(0f, 40f, 0f).Rotate(threats.Aggregate(Vector3.Zero, Vector3.Add).Normalized());
            squad.Position += sidestep * 3.5f * TestEngine.FrameTime;
            return states.ActiveState is not GameplayState;
        });

        Assert.IsType<WinState>(states.ActiveState);
    }

    [Fact]
    public void EveryShippedEnemyCanBeSpawnedAndKilled()
    {
        using var battle = new Skirmish();
        // The folder also holds the elementals' visual data, which is no enemy config. Load takes
        // paths without an extension, so it is stripped below.
        var files = battle.Engine.Assets.ListFiles("StaticData/Enemies", ".json").Where(file => !file.Contains(nameof(ElementalsVisualData)));
        foreach (var config in files.Select(file => Assets.Load<EnemyConfig>(Path.ChangeExtension(file, null)))
            .Where(config => config is not BossConfig))
        {
            var enemy = battle.Factory.SpawnEnemy(config, 1, 1, new Vector3(0f, 0f, 15f), Quaternion.Identity);
            Assert.Equal(config.IsElemental, enemy.ElementalUnit is not null);
            Assert.True(battle.Engine.Audio.Has(config.AudioClips.AttackSound));
            Skirmish.Kill(enemy);
        }
        battle.StepUntil(() => battle.Registry.Enemies.Count == 0, timeoutSeconds: 5f);
    }
}
