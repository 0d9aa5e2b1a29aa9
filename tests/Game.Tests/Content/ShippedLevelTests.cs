/*
 * Holds the shipped level data to rules that the battle itself takes for granted. Three facts go
 * through ForEachLevel, which starts one ProgressGame and hands each level of the chapter
 * catalogue, with its running number, to a check that loads the level's LevelWaves by scene name.
 * The theory takes its cases from the files in the Levels folder instead, starts a battle in each
 * and walks the squad against the fence.
 */
using Fivefold.Content.Battle;
using Fivefold.Content.Bosses;
using Fivefold.Content.WorldMap.Plans;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Tests.Progress;

namespace Fivefold.Game.Tests.Content;

/// <summary>A level that breaks one of these rules logs no error: it hangs, or can't be won.</summary>
public sealed class ShippedLevelTests
{
    /// <summary>
    /// File names count chapter and level from 1 while BattleGame takes them from 0, so
    /// Level_2_3.json becomes (1, 2). A matching file whose second or third part is no number makes
    /// int.Parse throw.
    /// </summary>
    public static TheoryData<int, int> Levels =>
    [
        .. Directory.GetFiles(Path.Combine(AssetStore.FindShippedFolder(), "Levels"), "Level_*.json").Order()
            .Select(file => Path.GetFileNameWithoutExtension(file).Split('_'))
            .Select(name => (int.Parse(name[1]) - 1, int.Parse(name[2]) - 1)),
    ];

    [Fact]
    public void EachTimelineEndsWithItsOnlyBossesAndDropsNoChestInVain() => ForEachLevel((game, _, level) =>
    {
        var file = LevelWaves.Load(level.SceneName);
        // The last wave is split off because it brings the boss and answers to other rules than
        // the waves before it.
        var (waves, last) = (file.Waves[..^1], file.Waves[^1]);
        var endsChapter = game.Catalogues.ChaptersStaticData.Chapters.Any(chapter => chapter.Levels[^1] == level);

        // The boss wave's own duration is left out of the sum: waves of 20 s and 30 s before the
        // boss need a LevelSpawnTime of exactly 50.
        Assert.Equal(waves.Sum(wave => wave.WaveDuration), file.LevelSpawnTime);
        Assert.All(waves, wave => Assert.Equal(EWaveType.Enemies, wave.WaveType));
        Assert.All(waves.SelectMany(wave => wave.WaveOfEnemies), group =>
        {
            // A boss can show in the type of its config or in the component on its prefab, so both
            // are ruled out before the last wave.
            Assert.False(group.EnemyConfig is BossConfig || group.EnemyConfig.Prefab.Authored is LocalBoss);
            Assert.Equal(group.EnemyConfig is EnemySwarmConfig, group.IsSwarm);
        });
        Assert.InRange(waves.Count(wave => wave.NeedToDropChest), 0, game.Catalogues.DroneSkillsStaticData.MaxDroneSkills);
        // && binds tighter than ||, so a chest in the last wave fails in any level, while one in
        // the wave before it fails only where the level ends its chapter.
        Assert.False(last.NeedToDropChest || endsChapter && waves[^1].NeedToDropChest);

        Assert.Equal(endsChapter ? EWaveType.Boss : EWaveType.LocalBoss, last.WaveType);
        Assert.NotEmpty(last.WaveOfEnemies);
        Assert.All(last.WaveOfEnemies, group => Assert.Equal((0f, 0f), (group.StartTime, group.EndTime)));
        // A chapter ends with a single group of a single boss. Other levels may end with several
        // groups, as long as each prefab is a local boss.
        if (endsChapter)
            Assert.True(last.WaveOfEnemies is [{ SpawnAmount: 1, EnemyConfig: BossConfig }]);
        else
            Assert.All(last.WaveOfEnemies, group => Assert.IsType<LocalBoss>(group.EnemyConfig.Prefab.Authored));
    });

    [Fact]
    public void ElementalEnemiesCanBeHurtByThoseWhoHaveJoinedAndTheWeakPointWarnsOfThem() => ForEachLevel((game, number, level) =>
    {
        var waves = LevelWaves.Load(level.SceneName).Waves;
        // The key is compared with the level's running number across all chapters, so at level 3
        // the heroes under keys up to 3 count as joined.
        var owned = game.Catalogues.BeginnerHeroesData.BeginnerHeroes.Where(entry => entry.Key <= number)
            .SelectMany(entry => entry.Value).Select(hero => hero.CharacterBaseStats.ElementalType);
        var needed = waves.SelectMany(ElementsOf).ToHashSet();

        // Assert.Subset takes the superset first: the elements the enemies need must all be among
        // those the squad can have.
        Assert.Subset(owned.ToHashSet(), needed);
        Assert.True(needed.Count == 0 || needed.Contains(level.WeakPoint));
        // Stricter than the line above, which only asks that the weak point be one of the needed
        // elements: an elemental enemy in the boss wave must have that very element.
        Assert.All(ElementsOf(waves[^1]), element => Assert.Equal(level.WeakPoint, element));

        static IEnumerable<EElementalType> ElementsOf(WaveOfEnemiesConfigs wave) =>
            wave.WaveOfEnemies.Select(group => group.EnemyConfig).Where(config => config.IsElemental).Select(config => config.ElementalType);
    });

    [Fact]
    public void TheGuardOnTheMapIsTheOneThatEndsTheLevel() => ForEachLevel((game, _, level) =>
    {
        var chapter = game.Catalogues.ChaptersStaticData.Chapters.Single(chapter => chapter.Levels.Contains(level));
        var guard = Assets.Load<MapPlan>(chapter.MiniMap!.Untyped.Name).CheckPoints[chapter.Levels.IndexOf(level)].Guard;
        var boss = LevelWaves.Load(level.SceneName).Waves[^1].WaveOfEnemies[0].EnemyConfig.Prefab;

        // Only the last part of each prefab name is compared, so the map and the battle may keep
        // their prefabs in different folders. The boss is taken from the first group of the last
        // wave.
        Assert.Equal(Path.GetFileName(boss.Untyped.Name), Path.GetFileName(guard.Untyped.Name));
    });

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheFenceHoldsTheSquadAndEnemiesEnterInsideItUnseen(int chapter, int level)
    {
        using var game = new BattleGame(chapter: chapter, level: level, shippedWaves: true);
        var file = LevelWaves.Load(game.Engine.Scenes.Active.Name);
        var (spawner, area) = (game.Resolve<EnemiesSpawnService>(), file.Area);
        var positions = spawner.RandomPositionProvider;
        // Spawning stops before the field is cleared; the other way round, new enemies could come
        // in between and disturb the walk.
        spawner.StopSpawn();
        game.Resolve<EnemiesService>().RemoveAllEnemies();

        foreach (var (i, corner) in area.Index())
        {
            var (next, afterNext) = (area[(i + 1) % area.Count], area[(i + 2) % area.Count]);
            var along = Vector2.Normalize(next - corner);
            // This is the edge direction turned a quarter to the left, which points inside only if
            // the corners run anticlockwise: an edge along (1, 0) gives (0, 1).
            var inward = new Vector2(-along.Y, along.X);
            Assert.True(Vector2.Dot(afterNext - next, inward) > 0f, "The area must be convex and anticlockwise.");
            // As inward has length 1, the dot product is the distance from the origin to the
            // edge's line. For corner (-10, -8) and inward (0, 1) it is 8, which is more than 3.
            Assert.True(Vector2.Dot(-corner, inward) > 3f, "The squad starts at the origin.");
            if (file.Waves[^1].WaveType == EWaveType.Boss)
                Assert.True(Vector2.Dot(LevelScene.BossPoint.XZ() - corner, inward) > Arena.Radius, "The arena must fit.");
        }

        // Each spot lies 92 % of the way from the origin to a corner, so the squad starts inside
        // and is then pushed into the corner. The origin is added to cover the middle of the
        // field.
        foreach (var spot in area.Select(corner => corner * 0.92f).Append(Vector2.Zero))
        {
            game.Squad.TeleportToPoint(spot.OnGround());
            // Both keys push away from the origin: a spot at (-9, 9) gets A and W. Zero counts as
            // positive, so the origin gets D and W.
            Key[] outwards = [spot.X < 0f ? Key.A : Key.D, spot.Y < 0f ? Key.S : Key.W];
            Array.ForEach(outwards, game.Engine.Input.PressKey);
            game.StepSeconds(1.5f);
            Array.ForEach(outwards, game.Engine.Input.ReleaseKey);

            Assert.True(positions.IsContainsPoint(game.Squad.Transform.Position), $"The squad got out near {spot}.");
            // Positions are random, hence 200 draws for each spot. Vector3.Zero is refused as
            // well, so a provider that answers with it can't pass.
            Assert.All(Enumerable.Range(0, 200).Select(_ => positions.GetRandomSpawnPosition()), point =>
                Assert.True(point != Vector3.Zero && !Camera.Main.View.Sees(point, 0.5f), $"An enemy enters at {point}, seen from {spot}."));
        }
    }

    private static void ForEachLevel(Action<ProgressGame, int, LevelData> check)
    {
        using var game = new ProgressGame();
        var levels = game.Catalogues.ChaptersStaticData.Chapters.SelectMany(chapter => chapter.Levels).ToList();
        // Assert.All goes on after a failure and prints the item that failed, so it is given the
        // scene name and number, and the level is looked up again from the number.
        Assert.All(levels.Select((level, index) => (level.SceneName, Number: index + 1)), level =>
            check(game, level.Number, levels[level.Number - 1]));
    }
}
