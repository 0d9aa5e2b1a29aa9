/*
 * Fires shots straight from the boss's launcher and checks how they fly, hit and disappear. Each
 * test builds its own rehearsal duel, takes shot data from Shot, launches, and then steps
 * simulated time until the moment it wants to judge. Results are read from duel.Shots, the shots
 * in play, and duel.Hits, a running total, so a second volley in the same duel adds to the first
 * one's count.
 */
using Fivefold.Game.Combat.Shockwaves;
using Fivefold.Game.Enemies.Bosses.Projectiles;

namespace Fivefold.Game.Tests.Enemies.Bosses;

public class BossProjectileTests
{
    [Fact]
    public void ARingLeavesToTheRightThenClockwiseAndEndsAtTheFence()
    {
        using var duel = BossDuel.Rehearsal();
        // Off the axes, between two of the four paths, so that the ring can fly past and the hit
        // count stay at 0.
        duel.PutSquadAt(5f, -5f);
        duel.Boss.Transform.Rotation = Quaternion.Identity;
        var (launcher, spark) = (duel.Boss.ProjectilesLauncher, Shot("Spark"));

        // A count of zero must launch nothing: the four directions expected below come from the
        // second call alone.
        launcher.LaunchAllSidesProjectiles(spark, 0);
        launcher.LaunchAllSidesProjectiles(spark, 4);

        Assert.Equal([Vector3.Right, -Vector3.Forward, -Vector3.Right, Vector3.Forward], duel.Shots.Select(shot => Vector3.Round(shot.Direction)));
        // A ring shot's real velocity is its configured speed times the launch radius, so changing
        // the radius of a boss also changes how fast its rings travel.
        Assert.All(duel.Shots, shot => Assert.Equal(spark.Speed * launcher.LaunchRadius, shot.Rigidbody!.Velocity.Length(), 0.01f));
        duel.StepSeconds(12f / spark.Speed);
        Assert.Equal((0, 0), (duel.Shots.Count, duel.Hits));
    }

    [Fact]
    public void AShellComesDownOnItsMarkerOnTimeAndHurtsAWholeSquadOnce()
    {
        using var duel = BossDuel.Rehearsal(heroes: BossDuel.FullSquad);
        var (config, target) = (Shot("SlagShell").As<AOEBossProjectileConfig>(), duel.Squad.Transform.Position + Vector3.Right * 2.6f);

        duel.Boss.ProjectilesLauncher.LaunchAOEProjectile(config, target);
        var (shell, marker) = (duel.Shots.Single(), duel.FindAll<SimpleMarker>().Single(marker => marker.IsCommissioned));
        // Stops 0.1 s short of the flight time, when nobody may be hurt yet; the next step ends
        // 0.1 s past it, so the burst has to fall inside that window.
        duel.StepSeconds(config.FlightTime - 0.1f);
        Assert.Equal((target, 0), (marker.Transform.Position.Flat(), duel.Hits));
        duel.StepSeconds(0.2f);

        Assert.InRange(Vector3.Distance(shell.Transform.Position, target), 0f, 0.4f);
        Assert.Equal((1, false, false), (duel.Hits, shell.IsCommissioned, marker.IsCommissioned));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void ARicochetPassesThroughTheSquadAndHurtsOnceBetweenBounces(int bounces, int hits)
    {
        using var duel = BossDuel.Rehearsal(heroes: BossDuel.FullSquad);
        // Every bounce opens a new leg and a leg may hurt once, so two bounces make three hits,
        // and six in total after the second round.
        var config = new BouncingBossProjectileConfig { ProjectilePrefab = Shot("SeaMine").ProjectilePrefab, Speed = 12f, BounceCount = bounces };

        // Twice, because the second shot is the first one out of its pool.
        for (var round = 1; round <= 2; round++)
        {
            duel.Boss.ProjectilesLauncher.LaunchProjectileToEndpoint(config, duel.Squad.Transform.Position);
            duel.StepUntil(() => duel.Shots.Count == 0);
            Assert.Equal(hits * round, duel.Hits);
        }
    }

    [Fact]
    public void ADrumLeavesALevelPoolThatBitesAtEveryTestUntilItDriesUp()
    {
        using var duel = BossDuel.Rehearsal(heroes: [BattleGame.Odran]);
        duel.Boss.ProjectilesLauncher.LaunchAOEProjectile(Shot("BilgeDrum").As<AOEBossProjectileConfig>(), duel.Squad.Transform.Position);
        // The first hit is the drum's own blast; what is left in play after it must be the pool.
        duel.StepUntil(() => duel.Hits == 1);
        var (pool, start) = (Assert.IsType<PoisonPoolProjectile>(duel.Shots.Single()), Time.Now);
        var life = Shot("BilgePool").As<PoisonProjectileConfig>().TTL;

        Assert.Equal(Vector3.Up, pool.Transform.Up);
        duel.StepUntil(() => duel.Shots.Count == 0);
        Assert.Equal(life, Time.Now - start, 0.05f);
        // One hit for the blast plus one for each full interval of the pool's life: 5 s at an
        // interval of 2 s would give 1 + 2 = 3.
        Assert.Equal(1 + (int)(life / pool.CheckInterval), duel.Hits);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void AHailstoneBurstsIntoShotsUnlessItsBlastEndedTheFight(bool isFatal, int shotsLeft)
    {
        using var duel = BossDuel.Rehearsal();
        duel.Boss.ProjectilesLauncher.LaunchAOEProjectile(Shot("Hailstone").As<AOEBossProjectileConfig>(), duel.Squad.Transform.Position);
        // Leaves the leader one health point, so that the blast itself kills.
        if (isFatal)
            duel.Leader.Health.TakeDamage(duel.Leader.Health.HealthPoints - 1);

        duel.StepUntil(() => duel.Hits > 0);

        Assert.Equal(shotsLeft, duel.FindAll<BossProjectile>().Count(shot => shot.Initialized));
    }

    private static BossProjectileConfig Shot(string name) => Assets.Load<BossProjectileConfig>($"StaticData/Bosses/Shots/{name}");
}
