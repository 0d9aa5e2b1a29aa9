/*
 * Pins down the exact behaviour of small helpers: number and mask functions, shuffling, cached
 * waits, a circle formation and a path line. The number helpers are called directly, while the
 * other tests first make an engine, and the scene components are spawned into it. Several expected
 * values differ from what the framework's similar methods return, so callers may depend on them.
 */
namespace Fivefold.Game.Tests.Foundation;

public sealed class HelperTests
{
    private enum Bits { None = 0, A = 1, B = 2, C = 4 }

    [Fact]
    public void TheNumberHelpersKeepTheirOwnRules()
    {
        // The allowed error is relative, 0.2 percent of the root, while the inverse root of 1 is
        // expected near 0.998 and not at 1.
        Assert.Equal(2f, Extensions.ApproximateSqrt(4f), 2f * 0.002f);
        Assert.Equal(0.998f, Extensions.FastInvSqrt(1f), 0.001f);

        // Any shared bit counts, unlike the framework's method of the same name.
        Assert.True(Extensions.HasFlag(Bits.A | Bits.C, Bits.A | Bits.B));
        // An empty flag shares no bit and gives false, where Enum.HasFlag gives true for zero.
        Assert.False(Extensions.HasFlag(Bits.A | Bits.B | Bits.C, Bits.None));

        // Halves go away from zero: 2.5 gives 3 and -2.5 gives -3, where Math.Round would by
        // default give 2 and -2.
        Assert.Equal(new[] { 1, 2, -1, 3, -3 }, new[] { 0.5f, 1.5f, -0.5f, 2.5f, -2.5f }.Select(Round.ToInt));
        // The highest set bit wins, so 257 gives 8. An empty mask and a negative one both give 0,
        // the same answer as for layer 0.
        Assert.Equal(new[] { 8, 0, 0, 0 }, new[] { 1 << 8 | 1, 1, 0, -1 }.Select(Utils.GetLayerFromMask));
        // C# shifts an int by the count modulo 32, so layer 40 is tested as layer 8 and is found.
        Assert.Equal(new[] { true, false, true }, new[] { 8, 9, 40 }.Select(layer => Utils.Contains(1 << 8, layer)));
    }

    [Fact]
    public void AShuffleOfTwoSwapsThemHalfTheTime()
    {
        using var game = new TestEngine();
        var swaps = 0;
        for (var i = 0; i < 1000; i++)
        {
            List<int> pair = [1, 2];
            Extensions.Shuffle(pair);
            swaps += pair[0] == 2 ? 1 : 0;
        }
        // A fair shuffle swaps about 500 times with a standard deviation near 16, so the range
        // leaves almost four deviations on each side.
        Assert.InRange(swaps, 440, 560);
    }

    [Fact]
    public void WaitsAreSharedByExactLength()
    {
        using var game = new TestEngine();
        Assert.Same(ScaledWaitCache.Get(0.5f), ScaledWaitCache.Get(0.5f));
        Assert.NotSame(ScaledWaitCache.Get(0.5f), ScaledWaitCache.Get(0.50001f));
        Assert.NotSame(ScaledWaitCache.Get(0.5f), RealtimeWaitCache.Get(0.5f));
    }

    [Fact]
    public void FourPointsGoToTheQuartersOfTheCircleAndOneToTheMiddle()
    {
        using var game = new TestEngine();
        var points = Enumerable.Range(0, 4).Select(_ => game.Spawn(new SceneObject()).Transform).ToList();
        game.Spawn(new CircleFormation { Points = points }).CalculateFormation();
        // Point i stands at i quarter turns from the x axis towards z, at a radius of 0.5 that the
        // test leaves at its default.
        Vector3[] expected = [new(0.5f, 0f, 0f), new(0f, 0f, 0.5f), new(-0.5f, 0f, 0f), new(0f, 0f, -0.5f)];
        for (var i = 0; i < 4; i++)
            Assert.True(Vector3.Distance(expected[i], points[i].Position) < 1e-5f, $"point {i} is at {points[i].Position}");

        var single = game.Spawn(new SceneObject()).Transform;
        // Moved off the origin first, so that ending at zero proves that the formation placed it.
        single.Position = Vector3.One;
        game.Spawn(new CircleFormation { Points = [single] }).CalculateFormation();
        Assert.Equal(Vector3.Zero, single.Position);
    }

    [Fact]
    public void APathLineRunsLevelFromItsStartAndHidesItselfWithinAUnitOfTheTarget()
    {
        using var game = new TestEngine();
        var start = game.Spawn(new SceneObject()).Transform;
        var target = game.Spawn(new SceneObject()).Transform;
        start.Position = new Vector3(0f, 1f, 0f);
        target.Position = new Vector3(0f, 3f, 5f);
        var line = game.Spawn(new LineRenderer());
        var path = game.Spawn(new MoveDirectTrajectory { LineRenderer = line, StartPointTransform = start, IsAutoHide = true });

        path.Show(target);
        game.Step();
        // The end takes x and z from the target but its height from the start: 1, not 3.
        Assert.Equal([new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 5f)], line.Points);

        target.Position = new Vector3(0f, 1f, 1.9f);
        game.Step();
        Assert.True(path.IsShow);
        // The target is now about 0.94 from the start, or 0.8 on the level. The earlier 1.9 kept
        // the line visible.
        target.Position = new Vector3(0f, 1.5f, 0.8f);
        game.Step();
        Assert.Equal((false, 0), (path.IsShow, line.Points.Count));
    }
}
