/*
 * Follows a boss wave from the clearing of the field to the win, and breaks in on it at awkward
 * moments. Each battle is a Skirmish with its waves written as JSON and its boss taken from
 * BareBoss. The order that the tests rely on is that the boss appears with collider and behaviour
 * tree off, gets its collider, and only then its tree, when the fight starts.
 */
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.States;

namespace Fivefold.Game.Tests.Enemies.Bosses;

public class BossFightTests
{
    /// <summary>
    /// A wave of 3 s without enemies, which leaves time to set the scene before the boss wave
    /// comes.
    /// </summary>
    private const string Prelude = """{ "waveDuration": 3 }""";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABossClearsTheFieldLandsFightsAndDies(bool falls)
    {
        using var battle = new Skirmish($"[{Prelude}, {BareBoss.Wave}]", [BattleGame.Brenna, BattleGame.Odran], BareBoss.Provide(falls));
        var fight = battle.Resolve<BossFightService>();
        var crawler = battle.Spawn("Crawler", 0f, 20f);
        battle.StepUntil(() => fight.HasActiveBoss);
        var boss = battle.Find<Boss>();
        List<string> story = [];
        // The handlers are added while the boss is still landing, so the list catches the shake
        // and both fight events in the order they happen.
        boss.BossLander.OnShakeGround += () => story.Add("shake");
        fight.OnBossFightStarted += () => story.Add("fight");
        fight.OnBossFightEnded += () => story.Add("end");

        Assert.False(crawler.IsOnField);
        // The crawler is off the field yet still registered, so it has been cleared away by the
        // boss's coming and not counted out.
        Assert.Contains(crawler, battle.Registry.Enemies);
        Assert.Equal(Assets.Load<BossFightStaticData>("StaticData/BossFightStaticData").DistToSquad, battle.DistanceTo(boss), 0.1f);
        Assert.False(boss.Collider.Enabled || boss.BehaviorTree.Enabled);

        battle.StepUntil(() => story.Contains("fight"));
        Assert.True(boss.Collider.Enabled && boss.BehaviorTree.Enabled);
        Assert.Equal((0f, Vector3.One), (boss.Transform.Position.Y, boss.Transform.LocalScale));

        boss.TakePureDamage(1, 1);
        battle.Squad.CharacterSelector.SelectCharacterAsActive(1);
        var variables = boss.BehaviorTree.Variables;
        // Both changes above must reach the tree's variables: one point of damage takes 1001 to
        // 1000, and selecting hero 1 makes the new leader the target.
        Assert.Equal((500, 1000), (variables.Get<int>(BossVariables.TargetHP), variables.Get<int>(BossVariables.CurrentHP)));
        Assert.Same(battle.Leader.Transform, variables.Get<Transform>(BossVariables.TargetTransform));

        Skirmish.Kill(boss);
        battle.StepSeconds(1.5f);
        Assert.Equal(["shake", "fight", "end"], story);
        Assert.Empty(battle.FindAll<WallUnit>());
        // The win is held back: 1.5 s after the kill the fight is over and the walls are gone, but
        // the state changes only within the next second.
        Assert.IsType<GameplayState>(battle.States.ActiveState);
        battle.StepUntil(() => battle.States.ActiveState is WinState, timeoutSeconds: 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoFightBeginsOverADeadBossOrADeadSquad(bool isBossKilled)
    {
        using var battle = new Skirmish($"[{Prelude}, {BareBoss.Wave}]", beforeLevel: BareBoss.Provide(falls: true));
        var fight = battle.Resolve<BossFightService>();
        fight.OnBossFightStarted += () => Log.Error("The fight began.");
        // Here the boss has its collider but not yet its tree. A death in this gap must call off
        // the start of the fight, whichever side it strikes.
        battle.StepUntil(() => fight.ActiveBoss is { Collider.Enabled: true });
        var boss = battle.Find<Boss>();

        if (isBossKilled)
            Skirmish.Kill(boss);
        else
            battle.Leader.Kill();
        battle.StepSeconds(3f);

        Assert.False(boss.BehaviorTree.Enabled);
    }

    [Fact]
    public void ALocalBossThatFinishesDyingUnderTheBossWinsNothing()
    {
        using var battle = new Skirmish($"[{Prelude}, {BareBoss.Wave}]", beforeLevel: BareBoss.Provide(falls: true));
        var spawner = battle.Resolve<EnemiesSpawnService>();
        var localBoss = battle.Factory.SpawnLocalBoss(Skirmish.Config("Ripsaw"), 1, 0, new Vector3(0f, 0f, 20f), Quaternion.Identity);
        // The local boss is killed as the first wave ends, so that it is still dying when the boss
        // wave takes over.
        spawner.OnWaveEnded += _ => Skirmish.Kill(localBoss);

        battle.StepUntil(() => battle.Registry.LocalBosses.Count == 0);

        // With the last wave running and no local boss left, the level could look won, yet the
        // real boss is still to be beaten.
        Assert.True(spawner.IsLastWave);
        Assert.IsType<GameplayState>(battle.States.ActiveState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RetryingAtAnyMomentOfTheLandingTheFightOrTheDeathLogsNoError(bool falls)
    {
        using var battle = new Skirmish($"[{BareBoss.Wave}]", beforeLevel: BareBoss.Provide(falls));
        // Tries 0, 0.3, 0.6 and so on up to 4.8 s. Up to 3 s the retry cuts into the landing or
        // the fight; later ones kill the boss at 3 s and cut into its death, so 4.5 means 1.5 s
        // after the kill.
        for (var moment = 0f; moment < 5f; moment += 0.3f)
        {
            battle.StepSeconds(MathF.Min(moment, 3f));
            if (moment > 3f)
                Skirmish.Kill(battle.Find<Boss>());
            // Below 3 s the argument is negative, as with 1.2 - 3 = -1.8, and the loop counts on
            // that adding no time.
            battle.StepSeconds(moment - 3f);

            // All rounds share one battle, so anything left over from a cut-off round would meet
            // the next one.
            battle.States.Enter<GameplayExitState>();
            battle.OpenScene(Skirmish.SceneName);
        }
    }
}
