/*
 * Tests the drone's skills one at a time against dummies that don't fight back. A test launches
 * the drone, places dummies around the ground point that LaunchDrone returns, then arms a skill
 * and steps the battle until the damage can be compared with exact multiples of skill.Damage. Arm
 * leaves the skill firing on its cooldown, while FireOnce cleans it up after one step, so that
 * hits can be counted for a single volley. Effects already in flight are expected to finish after
 * that cleanup.
 */
using Fivefold.Game.Enemies;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Skills.Drones.Areas;
using Fivefold.Game.Skills.Drones.Shots;
using Fivefold.Game.Skills.Drones.Strikes;
using static Fivefold.Game.Tests.Skills.Drones.DroneBattle;

namespace Fivefold.Game.Tests.Skills.Drones;

public class DroneSkillTests
{
    [Theory]
    [InlineData(EDroneSkillType.Boomerang, "drone_boomerang")]
    [InlineData(EDroneSkillType.Rocket, "drone_rocket_launch drone_rocket_explosion")]
    [InlineData(EDroneSkillType.LightingRicochet, "drone_ricochet")]
    [InlineData(EDroneSkillType.Molotov, "drone_molotov_throw drone_molotov_explosion")]
    [InlineData(EDroneSkillType.Barrier, "drone_barrier")]
    [InlineData(EDroneSkillType.DrillShot, "drone_drill")]
    [InlineData(EDroneSkillType.Dukan, "drone_dukan")]
    [InlineData(EDroneSkillType.Mines, "drone_mine_explosion")]
    [InlineData(EDroneSkillType.ElectricField, "drone_field")]
    [InlineData(EDroneSkillType.LaserStrike, "drone_laser")]
    public void EachSkillHurtsACrowdButNotTheSquadAndSoundsLikeItself(EDroneSkillType type, string sounds)
    {
        using var game = new DroneBattle();
        // Sixteen dummies, 22.5 degrees apart, alternate between 3.5 and 5.5 away, so that narrow
        // shots and areas of different reach all find somebody.
        var crowd = Enumerable.Range(0, 16)
            .Select(i => game.SpawnDummy(Quaternion.Euler(0f, i * 22.5f, 0f).Rotate(Vector3.Forward * (i % 2 == 0 ? 3.5f : 5.5f)))).ToList();
        // Fails at the moment of the hit, not at the end of the run.
        game.Squad.OnSquadDamaged += () => Assert.Fail("The drone hurt the squad.");

        game.Arm<IDroneSkill>(type);
        game.StepSeconds(8f);

        Assert.True(crowd.Sum(DamageTaken) > 0);
        // Distinct keeps the order of first playing, so a launch must be heard before its
        // explosion. Sounds without the drone prefix are ignored.
        Assert.Equal(sounds.Split(' '), game.Sounds.Where(id => id.StartsWith("drone_", StringComparison.Ordinal)).Distinct());
    }

    [Fact]
    public void TheBoomerangCutsOnItsWayOutAndBackAndIsCaughtByAMovingDrone()
    {
        using var game = new DroneBattle();
        var dummy = game.SpawnDummy(game.LaunchDrone() + Vector3.Forward * 3f);
        var skill = game.FireOnce<BoomerangDroneSkill>(EDroneSkillType.Boomerang);

        // One cut on the way out and one on the way back make exactly two hits.
        game.StepUntil(() => DamageTaken(dummy) == skill.Damage * 2, timeoutSeconds: 2f);
        // The squad leaves while the boomerang is in the air, so it has to find a drone that is no
        // longer where it was thrown.
        game.Squad.TeleportToPoint(new Vector3(-6f, 0f, -6f));
        game.StepUntil(() => game.Running<BoomerangProjectile>() is [], timeoutSeconds: 2f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void ARocketBlowsUpOnTheFirstEnemyOrAtItsRange(float shareOfRange)
    {
        using var game = new DroneBattle();
        var start = game.LaunchDrone();
        var skill = game.FireOnce<RocketDroneSkill>(EDroneSkillType.Rocket);
        var rocket = game.Find<RocketProjectile>().Transform;
        // The rocket is already flying, so the expected blast point is worked out from its own
        // heading. At 0.5 an enemy stands there; at 1 the path is empty and the range alone must
        // set it off.
        var spot = start + rocket.Forward * skill.Data.Range * shareOfRange;
        var bystander = game.SpawnDummy(spot + rocket.Right * 1.8f);
        // One unit outside the blast, on the side away from the bystander, so it must stay unhurt.
        var distant = game.SpawnDummy(spot - rocket.Right * (skill.Data.ExplosionRadius + 1f));
        if (shareOfRange < 1f)
            game.SpawnDummy(spot);

        game.StepSeconds(2f);

        Assert.Equal((skill.Damage, 0), (DamageTaken(bystander), DamageTaken(distant)));
        Assert.Empty(game.Running<RocketProjectile>());
    }

    [Theory]
    [InlineData(EDroneSkillType.DrillShot)]
    [InlineData(EDroneSkillType.Dukan)]
    public void BouncingShotsPierceComeBackFromWallsAndStayOnScreen(EDroneSkillType type)
    {
        using var game = new DroneBattle();
        var start = game.LaunchDrone();
        Enemy[] row = [game.SpawnDummy(start + Vector3.Forward * 3f), game.SpawnDummy(start + Vector3.Forward * 5f)];
        // The wall stands behind both dummies, so the shot must pierce the pair before it can turn
        // back.
        game.Spawn(new SceneObject().OnLayer(Layers.Obstacle).At(start + Vector3.Forward * 9f).With(new BoxCollider { Size = new(4f, 4f, 1f) }));
        var skill = game.FireOnce<IDroneSkill>(type);
        var shot = game.Find<BouncingProjectile>();

        // A negative Z speed means the shot has left the wall. Each dummy has been hit once by
        // then.
        game.StepUntil(() => shot.Body.Velocity.Z < 0f);
        Assert.All(row, enemy => Assert.Equal(skill.Damage, DamageTaken(enemy)));
        // A positive Z speed again means it has passed the row a second time and turned at the
        // near side.
        game.StepUntil(() => shot.Body.Velocity.Z > 0f);
        Assert.All(row, enemy => Assert.Equal(skill.Damage * 2, DamageTaken(enemy)));
        // That turn must happen in the lowest tenth of the screen, not beyond its edge.
        Assert.InRange(Camera.Main.WorldToViewportPoint(shot.Transform.Position).Y, 0f, 0.1f);
        game.StepUntil(() => !shot.IsRunning, timeoutSeconds: ((BouncingDroneSkillData)skill.Data).Lifetime);
    }

    [Fact]
    public void BottlesLandEvenlyRoundTheDroneAndBurnForAWhile()
    {
        using var game = new DroneBattle();
        var start = game.LaunchDrone();
        var ahead = game.SpawnDummy(start + Vector3.Forward * 5f);
        var skill = game.FireOnce<MolotovDroneSkill>(EDroneSkillType.Molotov);
        var data = skill.Data;

        // Long enough for the bottles to land and catch fire, but too short for the first burn.
        game.StepSeconds(1.05f);
        var fires = game.Running<MolotovFireArea>().ConvertAll(fire => fire.Transform.Position - start);
        Assert.Equal(data.Amount, fires.Count);
        Assert.All(fires, offset => Assert.Equal(data.Range, offset.Length(), 0.01f));
        // Offsets spread evenly round a circle cancel out, as three at 120 degrees do. A gap or a
        // cluster would leave a remainder.
        Assert.Equal(0f, fires.Aggregate(Vector3.Add).Length(), 0.01f);
        Assert.Equal(0, DamageTaken(ahead));

        game.StepSeconds(data.Lifetime);
        // Only whole intervals burn: a lifetime of 5 with an interval of 2 would give two hits.
        // The exact count also means that a single fire reaches this dummy.
        Assert.Equal(skill.Damage * (int)(data.Lifetime / data.DamageInterval), DamageTaken(ahead));
        Assert.Empty(game.Running<MolotovFireArea>());
    }

    [Fact]
    public void AMineIgnoresHeroesAndCountsDownOnlyOnScreen()
    {
        using var game = new DroneBattle();
        var skill = game.FireOnce<MinesDroneSkill>(EDroneSkillType.Mines);
        var mine = game.Running<MineBehaviour>()[0];
        var spot = mine.Transform.Position;
        // The squad stands at the origin, so the length of the position is the distance from it.
        Assert.InRange(spot.Length(), skill.Data.ForbiddenRadius, skill.Data.AllowedRadius);

        // Heroes stand on the mine for two seconds without setting it off.
        game.Squad.TeleportToPoint(spot);
        game.StepSeconds(2f);
        game.Squad.TeleportToPoint(Vector3.Right * 60f);
        game.StepSeconds(3f);
        // Spawned three seconds after the squad left, when the mine is out of view. An enemy on it
        // must not start the countdown there.
        var dummy = game.SpawnDummy(spot);
        game.StepSeconds(2f);
        Assert.True(mine.IsRunning);

        game.Squad.TeleportToPoint(Vector3.Zero);
        game.StepUntil(() => !mine.IsRunning, timeoutSeconds: 3f);
        // Other mines of the same volley may reach the dummy too, so only a minimum is certain.
        Assert.True(DamageTaken(dummy) >= skill.Damage);
    }

    [Fact]
    public void AStaticFieldShocksAtIntervalsUntilItsTimeIsUp()
    {
        using var game = new DroneBattle();
        var skill = game.FireOnce<ElectricFieldDroneSkill>(EDroneSkillType.ElectricField);
        var traps = game.Running<ElectricFieldTrapBehaviour>();
        Assert.Equal(skill.Data.SpawnCount, traps.Count);
        // Leaves one trap, since overlapping fields would add to the damage counted below.
        traps[1..].ForEach(trap => trap.Decommission());
        var dummy = game.SpawnDummy(traps[0].Transform.Position);

        // The extra two seconds would show any shock given after the lifetime.
        game.StepSeconds(skill.Data.Lifetime + 2f);

        Assert.Equal(skill.Damage * (int)(skill.Data.Lifetime / skill.Data.DamageInterval), DamageTaken(dummy));
    }

    [Fact]
    public void TheBarrierKeepsOneAuraThatTravelsWithTheSquad()
    {
        using var game = new DroneBattle();
        var skill = game.Arm<BarrierDroneSkill>(EDroneSkillType.Barrier);
        var (left, reached) = (game.SpawnDummy(-3f, 0f), game.SpawnDummy(13f, 0f));
        // Moved before any step, so the left dummy is out of reach by the first pulse and the
        // other is 3 away.
        game.Squad.TeleportToPoint(Vector3.Right * 10f);
        // Activating a barrier that already runs must not add a second aura.
        game.Skills.ActivateDroneSkills();

        // Three pulses fit into 3.5 intervals. The spare half keeps the check clear of a pulse's
        // exact moment.
        game.StepSeconds(((BarrierDroneSkillData)skill.Data).DamageInterval * 3.5f);

        Assert.Equal((0, skill.Damage * 3), (DamageTaken(left), DamageTaken(reached)));
        var aura = Assert.Single(game.Running<SimpleVfx>(), vfx => vfx.SceneObject.Name.Contains("OrbitGuard", StringComparison.Ordinal));
        Assert.Equal(10f, aura.Transform.Position.X, 0.01f);
        game.Skills.DisableDroneSkills();
        Assert.False(aura.IsRunning);
    }

    [Fact]
    public void LightningHopsToAndFroUntilItIsCleanedUpAndWorksAgainAfterwards()
    {
        using var game = new DroneBattle();
        var start = game.LaunchDrone();

        // Only the first is within the drone's own reach.
        var (first, second) = (game.SpawnDummy(start + Vector3.Forward * 7f), game.SpawnDummy(start + Vector3.Forward * 10.5f));
        var skill = game.FireOnce<LightingRicochetDroneSkill>(EDroneSkillType.LightingRicochet);
        game.StepSeconds(1f);
        // Cleanup cuts the first volley short, leaving one hit on each.
        Assert.Equal((skill.Damage, skill.Damage), (DamageTaken(first), DamageTaken(second)));
        Assert.Empty(game.Running<SimpleVfx>().FindAll(vfx => vfx.SceneObject.Name.Contains("Bolt", StringComparison.Ordinal)));

        skill.Activate();
        game.StepSeconds(1f);
        // Two hits come from the first volley. The second gives one hit plus one for each
        // reflection: with 4 reflections the total would be 2 + 1 + 4 = 7.
        Assert.Equal(skill.Damage * (2 + 1 + skill.Data.ReflectionCount), DamageTaken(first) + DamageTaken(second));
    }

    [Fact]
    public void TheLaserHoldsItsFireUntilALivingEnemyIsInSight()
    {
        using var game = new DroneBattle();
        game.SpawnDummy(0f, 4f).Decommission();
        game.SpawnDummy(40f, 0f);
        var dying = game.SpawnEnemy(4f, 0f, "Bruiser");
        var skill = game.Arm<LaserStrikeDroneSkill>(EDroneSkillType.LaserStrike);
        // Killed after the skill is activated but before another step, so the laser's first search
        // meets an enemy that is dying.
        dying.WaveHit();
        game.StepSeconds(0.2f);
        Assert.DoesNotContain("drone_laser", game.Sounds);

        var seen = game.SpawnDummy(-4f, 0f);
        // One step is enough: while it has no target the laser stays ready instead of starting its
        // cooldown.
        game.Step();
        Assert.Equal(skill.Damage, DamageTaken(seen));
    }

    [Fact]
    public void ABossGetsTheWholeSeriesAndTheCooldownRunsAfterIt()
    {
        using var game = new DroneBattle();
        // The boss is the farther of the two, so it is chosen for being a boss and not for being
        // near.
        var (boss, other) = (game.SpawnDummy(0f, 6f), game.SpawnDummy(5f, 0f));
        game.Resolve<EnemiesService>().AddBoss(boss);
        var skill = game.Arm<LaserStrikeDroneSkill>(EDroneSkillType.LaserStrike);

        // With 3 strikes 0.5 apart and a cooldown of 4, the last strike falls at 1 and the next
        // series at 5. This looks at 4.5, when a cooldown counted from the first strike would
        // already have fired again.
        game.StepSeconds(skill.Data.Cooldown + skill.Data.LightingInterval);
        Assert.Equal((skill.Damage * skill.Data.LightingCount, 0), (DamageTaken(boss), DamageTaken(other)));
        game.StepUntil(() => DamageTaken(boss) > skill.Damage * skill.Data.LightingCount, timeoutSeconds: 1f);
    }
}
