/*
 * Checks the arithmetic behind enemies without playing a battle: stats scaled by level, wedge
 * offsets, baked animation frames and random spawn points. The first three tests hand literal
 * inputs straight to the game's calculation and compare exact results. Only the spawn test needs
 * an engine, because its area and bounds are scene objects; it draws many points and checks the
 * rules they all keep.
 */
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Swarms;
using Fivefold.Game.Enemies.Waves;

namespace Fivefold.Game.Tests.Enemies;

public class EnemyMathsTests
{
    private static readonly Template<Enemy> AnyPrefab = new("Any", () => new SceneObject());

    /// <summary>
    /// Level 1 adds nothing to HP, so 0.25 at level 3 gives 1000 * (1 + 0.25 * 2) = 1500. Starts of
    /// 3 and 5 pin how halves round, to the even number: 4.5 to 4, 7.5 to 8. Attack damage gets the
    /// same factor at levels 1 and 9, and projectile damage ignores its modifier.
    /// </summary>
    [Theory]
    [InlineData(EStatModifierType.HP, 0.5f, 1, 1000, 1000)]
    [InlineData(EStatModifierType.HP, 0.25f, 3, 1000, 1500)]
    [InlineData(EStatModifierType.HP, 0.5f, 2, 3, 4)]
    [InlineData(EStatModifierType.HP, 0.5f, 2, 5, 8)]
    [InlineData(EStatModifierType.AttackDamage, 1.125f, 1, 100, 112)]
    [InlineData(EStatModifierType.AttackDamage, 1.125f, 9, 100, 112)]
    [InlineData(EStatModifierType.Defence, 2f, 1, 60, 90)]
    [InlineData(EStatModifierType.AttackSpeed, 0.25f, 5, 2, 1)]
    [InlineData(EStatModifierType.Range, 0.5f, 3, 2, 4)]
    [InlineData(EStatModifierType.ProjectileDamage, 5f, 9, 100, 100)]
    public void AModifierScalesItsOwnStat(EStatModifierType type, float modifier, int level, int start, float expected)
    {
        var config = new BossConfig
        {
            Prefab = AnyPrefab,
            LevelUpModifiers = { [type] = modifier },
            HealthPoints = start,
            AttackDamage = start,
            Defence = start,
            AttackSpeed = start,
            Range = start,
            ProjectileDamage = start,
        };
        var stats = new BossStats(config, level);
        stats.Init();

        Assert.Equal(expected, type switch
        {
            EStatModifierType.HP => stats.Health.HealthPoints,
            EStatModifierType.AttackDamage => stats.AttackDamage,
            EStatModifierType.Defence => stats.Defence.Value,
            EStatModifierType.AttackSpeed => stats.AttackSpeed,
            EStatModifierType.Range => stats.Range,
            _ => stats.ProjectileDamage,
        });
    }

    /// <summary>
    /// A last row that is not full keeps its places on the right: five units leave out -2,-3.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "0,0")]
    [InlineData(3, "0,0 -1,-3 1,-3")]
    [InlineData(5, "0,3 -1,0 1,0 0,-3 2,-3")]
    [InlineData(6, "0,3 -1,0 1,0 -2,-3 0,-3 2,-3")]
    public void ASwarmFormsAWedge(int count, string places)
    {
        List<Vector3> offsets = [];
        OffsetsProcessor.CountPyramidalOffsets(count, hSpace: 2f, vSpace: 3f, offsets);
        Assert.Equal(places, string.Join(' ', offsets.Select(offset => $"{(int)offset.X},{(int)offset.Z}")));
    }

    /// <summary>
    /// The clip runs from 10 to 12, so 0.75 of it is frame 1500 of 2000. Texture 0 ends after 1024
    /// frames, which leaves 1500 - 1024 = 476 in texture 1. Once stays on its last frame, 29 of 30.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 30, 7f, 29 * 1024, 0)]
    [InlineData(WrapMode.Loop, 40, 1.25f, 10 * 1024, 0)]
    [InlineData(WrapMode.Loop, 2000, 0.75f, 476 * 1024, 1)]
    public void ABakedFrameIsFoundFromTheTimeAlone(WrapMode wrap, int frames, float lengthsPlayed, int pixelOffset, int texture) => Assert.Equal(
        (pixelOffset, texture),
        new CalculatePixelOffsetJob(10f + 2f * lengthsPlayed).Execute(new AnimInfo(1f, 512f, 1024f, wrap), new AnimTimeInfo(frames, 10f, 12f)));

    [Fact]
    public void EnemiesAppearInTheBandAndInsideTheArea()
    {
        using var game = new TestEngine();
        // An L shape without the quarter where x and z are both positive.
        Vector3[] elbow = [new(-9, 0, -9), new(9, 0, -9), new(9, 0, 0), new(0, 0, 0), new(0, 0, 9), new(-9, 0, 9)];
        var area = game.Spawn(new EnemySpawnArea { AreaPoints = elbow });
        var provider = game.Spawn(new RandomPositionProvider
        {
            FollowPosition = new FollowPosition(),
            BoundsPointA = game.Spawn(new SceneObject().At(4f, 0f, -4f)).Transform,
            BoundsPointB = game.Spawn(new SceneObject().At(-4f, 0f, 4f)).Transform,
            MaxDistance = 2f,
            EnemySpawnArea = area,
        });

        var points = Enumerable.Range(0, 300).Select(_ => provider.GetRandomSpawnPosition()).ToList();

        // The bounds reach 4 from the centre and MaxDistance adds 2, measured on the longer axis
        // because the band is square.
        Assert.All(points, point => Assert.InRange(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)), 4f, 6f));
        Assert.Equal([(false, false), (false, true), (true, false)], points.Select(point => (point.X > 0f, point.Z > 0f)).Distinct().Order());
    }
}
