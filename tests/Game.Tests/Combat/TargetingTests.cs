/*
 * Checks how enemies and colliders are found, and that the walls at the screen's edge follow the
 * view. The finder and wall tests run in a BattleGame, while the overlap query needs only a
 * TestEngine with bare colliders.
 */
using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Enemies;

namespace Fivefold.Game.Tests.Combat;

public sealed class TargetingTests
{
    [Fact]
    public void TheFinderGivesTheNearestLivingEnemiesInPlay()
    {
        using var game = new BattleGame();
        using var finder = new EnemyFinderService(game.Resolve<EnemiesService>());
        Assert.Null(finder.FindNearestEnemy(Vector3.Zero));

        var far = Enumerable.Range(0, 130).Select(i => game.SpawnEnemy(200f - i, 0f)).ToList();
        var (first, equallyNear) = (game.SpawnEnemy(5f, 0f), game.SpawnEnemy(-5f, 0f));
        game.SpawnEnemy(2f, 0f).WaveHit();
        game.SpawnEnemy(3f, 0f).Decommission();

        // Both enemies are exactly 5 away, so the edge of the radius counts and the one spawned
        // first wins the tie. From one unit up the distance is about 5.1, which finds nobody.
        Assert.Same(first, finder.FindNearestEnemyInRadius(Vector3.Zero, 5f));
        Assert.Null(finder.FindNearestEnemyInRadius(Vector3.Up, 5f));
        Assert.Equal([equallyNear, first], finder.FindNearestEnemiesInRadius(-Vector3.Right, 5, 20f));
        // A request for 25 gives ten, nearest first: x = 200 down to 191.
        Assert.Equal(far[..10], finder.FindNearestEnemies(Vector3.Right * 300f, 25));
    }

    [Theory]
    [InlineData(64, 64)]
    [InlineData(2100, 2048)]
    public void OverlapQueriesGrowUntilTheyHoldEverything(int colliders, int expected)
    {
        using var game = new TestEngine();
        // Rows of 50, one unit apart, keep even the last of 2,100 well inside the radius of 100,
        // so only the cap of 2,048 can leave colliders out.
        for (var i = 0; i < colliders; i++)
            game.Spawn(new SceneObject().At(i % 50, 0f, i / 50).OnLayer(Layers.Enemy).With(new SphereCollider { Radius = 0.2f }));
        List<SphereCollider> found = [];

        Assert.Equal(expected, new CollisionService().OverlapSphere(Vector3.Zero, 100f, Layers.EnemyMask, found));
        Assert.Equal(colliders > expected, game.Logged.Exists(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void TheEdgeWallsStayOnTheBordersOfTheViewAndLetTheSquadBe()
    {
        using var game = new BattleGame();
        game.Engine.Input.PressKey(Key.D);
        game.StepSeconds(4f);

        Assert.True(game.Squad.Transform.Position.X > 19f);
        var walls = game.Find<ScreenEdgeColliders>().SceneObject.AllInChildren<BoxCollider>().ToList();
        Assert.Equal(4, walls.Count);
        Assert.All(walls, wall =>
        {
            // The view runs from 0 to 1, so a wall on a border lies 0.5 from the middle along one
            // axis and no further along the other.
            var fromMiddle = Vector2.Abs(Camera.Main.WorldToViewportPoint(wall.Transform.Position.Flat()).XY() - new Vector2(0.5f));
            Assert.Equal(0.5f, MathF.Max(fromMiddle.X, fromMiddle.Y), 0.01f);
        });
    }
}
