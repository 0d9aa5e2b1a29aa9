/*
 * Covers what the drone's skills have in common: how they are granted, when they fire, how their
 * damage is worked out and when they end, along with the drone's own movement. Skills are added
 * through the drone skills service, wait there until activated and are dropped when disabled or
 * when the level is left. The last test compares the catalogue with the scene and the physics
 * step, because collisions and timing depend on those figures fitting together.
 */
using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Skills.Drones.Areas;
using Fivefold.Game.Skills.Drones.Shots;

namespace Fivefold.Game.Tests.Skills.Drones;

public class DroneTests
{
    [Fact]
    public void GrantsAreOfNewKindsUpToTheCap()
    {
        using var game = new DroneBattle();
        var kinds = game.Catalogues.DroneSkillsStaticData.DroneSkills;
        foreach (var kind in kinds.Keys.Except([EDroneSkillType.Rocket, EDroneSkillType.Mines]).ToList())
            kinds.Remove(kind);

        // The single & makes both calls whatever the first one returns, so both out variables are
        // set for the next check.
        Assert.True(game.Skills.TryAddRandomDroneSkill(out var first) & game.Skills.TryAddRandomDroneSkill(out var second));
        Assert.NotSame(first?.Data, second?.Data);
        // Two kinds are left in the catalogue and both are taken, so a random grant fails although
        // the cap isn't reached.
        Assert.False(game.Skills.TryAddRandomDroneSkill(out _));
        game.ExpectError("No unique drone skills available!");
        Assert.False(game.Skills.TryAddDroneSkill(EDroneSkillType.Dukan, out _));
        game.ExpectError("No data for drone skill Dukan");

        // A grant by name may repeat a kind. This second rocket fills the third place, and the
        // next is refused by the cap.
        Assert.True(game.Skills.TryAddDroneSkill(EDroneSkillType.Rocket, out _));
        Assert.False(game.Skills.TryAddDroneSkill(EDroneSkillType.Rocket, out _));
        game.ExpectError("Max drone skills reached (3).");
        Assert.Equal(3, game.Skills.ActiveDroneSkills.Count);
    }

    [Fact]
    public void ASkillWaitsToBeActivatedThenFiresAtOnceAndOnEveryCooldown()
    {
        using var game = new DroneBattle();
        game.Skills.TryAddDroneSkill(EDroneSkillType.Mines, out var skill);
        var data = Assert.IsType<MinesDroneSkillData>(skill?.Data);
        game.StepSeconds(1f);
        Assert.Equal(0, Volleys());

        game.Skills.ActivateDroneSkills();
        game.Step();
        Assert.Equal(1, Volleys());
        // Stops 0.1 short of the cooldown; the 0.2 that follows crosses it.
        game.StepSeconds(data.Cooldown - 0.1f);
        Assert.Equal(1, Volleys());
        game.StepSeconds(0.2f);
        Assert.Equal(2, Volleys());

        // Activating again fires at once, well before the cooldown is over.
        game.Skills.ActivateDroneSkills();
        game.Step();
        Assert.Equal(3, Volleys());
        // Disabling also removes the skills, so the activation after it has nothing to start.
        game.Skills.DisableDroneSkills();
        game.Skills.ActivateDroneSkills();
        game.StepSeconds(data.Cooldown * 2f);
        Assert.Equal(3, Volleys());

        // Mines stay in place with no enemy about, so they add up across volleys: 6 running at 3
        // per volley would be 2.
        int Volleys() => game.Running<MineBehaviour>().Count / data.SpawnCount;
    }

    [Fact]
    public void DamageGrowsWithTheAverageHeroAndIsCreditedToNobody()
    {
        // Two heroes are needed to tell an average from a sum or from the leader's own value, and
        // DroneBattle has only one.
        using var game = new BattleGame([BattleGame.Isaye, BattleGame.Pim]);
        game.HoldFire();
        var dummy = game.SpawnDummy(0f, 3f);
        game.Resolve<IDroneSkillsService>().TryAddDroneSkill(EDroneSkillType.LaserStrike, out var skill);
        skill!.Activate();
        game.Step(2);

        var average = game.Squad.CharactersInSquad.Sum(hero => hero.CP) / 2;
        // Only the scaled part is cut to a whole number: a base of 10, a scaling of 0.5 and an
        // average of 25 would give 10 + 12 = 22.
        Assert.Equal(skill.Data.BaseDamage + (int)(skill.Data.SkillScaling * average), DroneBattle.DamageTaken(dummy));
        Assert.Equal(0, game.Resolve<PlayerStatisticsService>().Hits.CurrentValue);
    }

    [Fact]
    public void TheDroneCatchesUpWithTheSquadAndFacesTheNearestEnemy()
    {
        using var game = new DroneBattle();
        var place = game.LaunchDrone();
        var shift = new Vector3(8f, 0f, 0f);
        // About 4.2 from where the drone will settle, against 7 for the dummy behind it.
        var near = game.SpawnDummy(place + shift + new Vector3(-3f, 0f, 3f));
        game.SpawnDummy(place + shift + new Vector3(0f, 0f, -7f));

        game.Squad.TeleportToPoint(shift);
        game.StepSeconds(0.5f);
        var drone = game.Drone!.Transform;
        // After half a second the drone must be on its way, yet no farther than its speed allows,
        // so it can't have jumped along with the squad.
        Assert.InRange(drone.Position.X - place.X, 1f, game.Drone.SquadFollower.MoveSpeed * 0.5f);

        game.StepSeconds(2f);
        Assert.InRange(Vector3.Distance(drone.Position.Flat(), place + shift), 0f, 0.01f);
        Assert.InRange(Vector3.Angle(drone.Forward, near.Transform.Position - drone.Position), 0f, 1f);
    }

    [Fact]
    public void LeavingTheLevelEndsEverySkill()
    {
        using var game = new DroneBattle();
        game.SpawnDummy(0f, 4f);
        game.SpawnDummy(2f, 4f);
        game.Arm<IDroneSkill>(EDroneSkillType.Barrier);
        game.Arm<IDroneSkill>(EDroneSkillType.LightingRicochet);
        game.Arm<IDroneSkill>(EDroneSkillType.LaserStrike);
        // Kept from before the scene change, so the same service is asked afterwards.
        var skills = game.Skills;
        skills.ActivateDroneSkills();
        game.Step();

        game.OpenScene(TestGame.EmptyScene);
        game.Sounds.Clear();
        game.StepSeconds(2f);

        Assert.Empty(skills.ActiveDroneSkills);
        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void TheShippedSkillsKeepTheLimitsThatTheRulesRelyOn()
    {
        using var game = new DroneBattle();
        var wallHeight = game.Find<ScreenEdgeColliders>().WallHeight;
        var catalogue = game.Catalogues.DroneSkillsStaticData.DroneSkills;
        // One skill must be registered for each enum value, in enum order.
        Assert.Equal(Enum.GetValues<EDroneSkillType>(), game.Container.ResolveAll<IDroneSkill>().Select(skill => skill.Data.DroneSkillType));

        foreach (var (type, data) in catalogue)
        {
            Assert.Equal(type, data.DroneSkillType);
            Assert.All([data.Name, data.Description], term => Assert.True(Terms.Has(term), term));
        }

        var (drill, dukan) = (Record<DrillShotDroneSkillData>(), Record<DukanDroneSkillData>());
        AssertBounces(drill, drill.DrillProjectilePrefab.Authored);
        AssertBounces(dukan, dukan.DukanProjectilePrefab.Authored);
        // At its fastest the returning boomerang covers less than one unit per physics step. A
        // speed of 30 with a step of 0.02 would be 0.6.
        Assert.InRange(Record<BoomerangDroneSkillData>().MaxReturnSpeed * Time.PhysicsStep, 0.01f, 0.99f);

        var chest = game.Catalogues.ChestsStaticData.ChestPrefab.Authored;
        var icon = chest.ChestSkillIcon;
        // The drone must exist before the chest's icon finishes its flight, which is the sum of
        // these four times.
        Assert.True(game.Catalogues.DroneMechanicStaticData.DroneCreationDelay
            < chest.OpenDelay + icon.ShowDuration + icon.HideDelay + icon.FlyToTarget.FlyDuration);

        // Single throws if the catalogue holds no record of the type or more than one.
        T Record<T>() => catalogue.Values.OfType<T>().Single();

        // A shot must fly below the top of the screen-edge walls to bounce off them. Its radius
        // must exceed the distance covered in one physics step, or it could pass through a thin
        // collider: a speed of 20 with a step of 0.02 needs more than 0.4.
        void AssertBounces(BouncingDroneSkillData data, BouncingProjectile shot) =>
            Assert.True(data.YOffset < wallHeight && shot.SceneObject.Get<SphereCollider>().Radius > data.Speed * Time.PhysicsStep, data.Name);
    }
}
