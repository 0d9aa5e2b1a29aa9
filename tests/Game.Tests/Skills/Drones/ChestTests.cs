/*
 * Follows chests from the wave that earns them to the drone skill they grant. The first tests
 * check how many spawns a group of enemies is expected to make, the count that clearing depends
 * on. The others replace the level's waves through ProvideWaves before the level starts, or create
 * a chest directly, then step the battle and look at chests, sounds and granted skills.
 * WithChestWave and ChestWave build the short waves these tests need.
 */
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Skills.Chests;
using Fivefold.Game.Skills.Drones;
using R3;

namespace Fivefold.Game.Tests.Skills.Drones;

public class ChestTests
{
    /// <summary>
    /// Spawns fall at the start and then at each interval strictly before the end. From 0 to 10
    /// with interval 3 they fall at 0, 3, 6 and 9, so 4 * 2 = 8. With an end of 9 the last one
    /// drops out, giving 3 * 2 = 6. A zero interval, or an end at or before the start, gives one
    /// spawn.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, 10f, 0f, 3)]
    [InlineData(2, 0f, 10f, 3f, 8)]
    [InlineData(2, 5f, 1f, 3f, 2)]
    [InlineData(2, 4f, 4f, 3f, 2)]
    [InlineData(2, 0f, 9f, 3f, 6)]
    public void AGroupIsExpectedToSpawnAtItsStartButNotAtItsEnd(int amount, float start, float end, float interval, int expected) =>
        Assert.Equal(expected, WaveManagementService.CalculateExpectedEnemies(
            new WaveOfEnemies { EnemyConfig = null!, SpawnAmount = amount, StartTime = start, EndTime = end, SpawnInterval = interval }));

    [Fact]
    public void RoundingOfAWorkedOutIntervalNeverAddsASpawn()
    {
        // The group lasts 23 seconds. A third of that has no exact float value, so adding it up
        // may land just short of the end and look like one more spawn.
        for (var count = 1; count <= 200; count++)
        {
            var group = new WaveOfEnemies { EnemyConfig = null!, EnemiesCount = count, StartTime = 1f, EndTime = 24f };
            group.Validate(30f);
            Assert.Equal(count, WaveManagementService.CalculateExpectedEnemies(group));
        }
    }

    [Fact]
    public void AClearedChestWaveDropsAChestThatArmsTheDrone()
    {
        using var game = WithChestWave(enemies: 4, seconds: 2f);
        game.StepSeconds(2.5f);
        var enemies = game.Resolve<EnemiesService>().Enemies.ToList();
        Assert.Equal(4, enemies.Count);

        // The wave's time is over, but it isn't cleared before its last enemy is.
        enemies[1..].ForEach(enemy => enemy.WaveHit());
        // One enemy stays alive past the wave's two seconds, which must hold the chest back.
        enemies[0].StopEnemy();
        game.StepSeconds(2f);
        Assert.Empty(game.FindAll<Chest>());
        enemies[0].WaveHit();
        game.StepUntil(() => game.Sounds.Contains("chest_drop"));
        var chest = game.Find<Chest>();
        // The chest falls on the ground where the last enemy died.
        Assert.Equal(enemies[0].Transform.Position.Flat(), chest.Transform.Position);

        var alerts = 0;
        using var subscription = game.Ui.Hud.SkillAlert.Subscribe(_ => alerts++);
        game.Squad.TeleportToPoint(chest.Transform.Position);
        game.StepSeconds(1f);
        var skill = Assert.Single(game.Skills.ActiveDroneSkills);
        Assert.Equal((1, skill.Data.Icon), (alerts, chest.ChestSkillIcon.SpriteRenderer.Sprite));
        // The skill is granted before the drone exists. The drone comes later, while the chest is
        // finishing.
        Assert.Null(game.Drone);

        game.StepSeconds(1.5f);
        Assert.NotNull(game.Drone);
        Assert.False(chest.Exists());
        // Twelve dummies, 30 degrees apart and 4 away, so that whichever skill the chest gave has
        // something to hit.
        var dummies = Enumerable.Range(0, 12)
            .Select(i => game.SpawnDummy(game.Squad.Transform.Position + Quaternion.Euler(0f, i * 30f, 0f).Rotate(Vector3.Forward * 4f)))
            .ToList();
        game.StepUntil(() => dummies.Sum(DroneBattle.DamageTaken) > 0);
    }

    [Fact]
    public void OpenChestWavesAreClearedInOrderByWhoeverDies()
    {
        using var game = new DroneBattle(beforeLevel: battle => ProvideWaves(battle, ChestWave(1, 1f), ChestWave(1, 1f)));
        game.StepSeconds(3f);

        // Both crawlers came while the first wave was open, so the second still waits for a death of its own.
        game.Resolve<EnemiesService>().Enemies.ToList().ForEach(enemy => enemy.WaveHit());
        game.StepSeconds(3f);
        Assert.Single(game.FindAll<Chest>());
        // This enemy belongs to neither wave, yet its death clears the second one.
        game.SpawnEnemy(6f, 6f).WaveHit();
        game.StepSeconds(3f);
        Assert.Equal(2, game.FindAll<Chest>().Count);
    }

    [Fact]
    public void ALastDeathBeyondTheFenceDropsTheChestInsideIt()
    {
        using var game = WithChestWave(enemies: 1, seconds: 1f);
        var enemy = game.Resolve<EnemiesService>().Enemies.Single();
        // An empty level's default area gives the fence, so the test follows that default if it
        // changes.
        var fence = new LevelWaves { Waves = [] }.Area.Max(corner => corner.X);

        enemy.WaveHit();
        // Moved only after the fatal hit, so that it lies 8 beyond the fence when the chest is
        // placed.
        enemy.SetPosition(new Vector3(fence + 8f, 0f, 0f));
        game.StepUntil(() => game.Sounds.Contains("chest_drop"));

        Assert.InRange(game.Find<Chest>().Transform.Position.X, fence - 1f, fence);
    }

    [Fact]
    public void AChestTouchedJustBeforeTheEndArmsNothing()
    {
        using var game = new DroneBattle();
        game.Arm<IDroneSkill>(EDroneSkillType.Rocket);
        game.Resolve<IChestFactory>().Create(Vector3.Zero);
        // The rocket is the first skill, so a count of 2 means the chest has been touched and has
        // granted its own.
        game.StepUntil(() => game.Skills.ActiveDroneSkills.Count == 2);

        game.Resolve<GameStateMachine>().Enter<WinState>();
        // Cleared after the win, so only sounds from then on are judged.
        game.Sounds.Clear();
        game.StepSeconds(4f);

        Assert.DoesNotContain("skill_appeared", game.Sounds);
        Assert.DoesNotContain("drone_rocket_launch", game.Sounds);
    }

    [Fact]
    public void AChestWithNothingToGiveOpensWithoutAnIcon()
    {
        using var game = new DroneBattle();
        // Emptied before the chest is created, so it finds no skill to offer. It must still open,
        // play its effect and disappear.
        game.Catalogues.DroneSkillsStaticData.DroneSkills.Clear();
        var chest = game.Resolve<IChestFactory>().Create(Vector3.Zero);

        game.StepSeconds(1f);
        game.ExpectError("Drone Skills Data is not set or empty!");
        Assert.True(chest.Vfx.IsActiveSelf);
        Assert.False(chest.ChestSkillIcon.SpriteRenderer.Enabled);
        game.StepUntil(() => !chest.Exists(), timeoutSeconds: 2f);
    }

    private static DroneBattle WithChestWave(int enemies, float seconds) =>
        new(beforeLevel: battle => ProvideWaves(battle, ChestWave(enemies, seconds)));

    // Enemy records can be read only once the game has started, so these waves replace the fixture's.
    private static void ProvideWaves(BattleGame game, params WaveOfEnemiesConfigs[] waves) =>
        game.Engine.Assets.Provide("Levels/Level_1_1", new LevelWaves { Waves = [.. waves, new() { WaveDuration = 3600f }] });

    private static WaveOfEnemiesConfigs ChestWave(int enemies, float seconds)
    {
        var crawler = Assets.Load<EnemyConfig>("StaticData/Enemies/Crawler");
        var wave = new WaveOfEnemiesConfigs
        {
            WaveDuration = seconds,
            NeedToDropChest = true,
            WaveOfEnemies = [new() { EnemyConfig = crawler, EnemiesCount = enemies, EndTime = seconds }],
        };
        // Only the count and the end time are set above, so the wave is validated before use to
        // work out its spawning.
        wave.Validate();
        return wave;
    }
}
