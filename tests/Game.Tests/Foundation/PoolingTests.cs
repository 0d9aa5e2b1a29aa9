/*
 * Follows pooled elements from being built, through use and return, to being handed out again or
 * destroyed. Pool() takes an element out, Decommission() brings it back, and the automatic pooler
 * collects those that report themselves available. Stock can also be made ahead, either in the
 * scene through AddEntryGeneric or outside it through Prebuild. The template is static and shared
 * by the tests, while each test makes a new engine before it touches a pool.
 */
namespace Fivefold.Game.Tests.Foundation;

public sealed class PoolingTests
{
    private static readonly Template<Shell> Shells = new("Shell", () => new SceneObject().With(new Shell()));

    [Fact]
    public void AnElementIsReusedOnlyAfterItCameBackAndOnlyOnce()
    {
        using var game = new TestEngine();
        var first = Shells.Pool();
        Assert.NotSame(first, Shells.Pool());

        first.Decommission();
        // A second return of the same element must not put it in stock twice, or the two Pool()
        // calls below would give one object to two owners.
        PoolingExt.ReturnToPool(first);
        Assert.False(first.SceneObject.IsActiveSelf);

        // The untyped template draws on the same stock as the typed one.
        Assert.Same(first, Shells.Untyped.Pool<Shell>());
        Assert.True(first is { IsCommissioned: true, SceneObject.IsActiveSelf: true });
        Assert.NotSame(first, Shells.Pool());
    }

    [Fact]
    public void DestroyedElementsAndThoseOfAnOldSceneAreNeverHandedOut()
    {
        using var game = new TestEngine();
        var destroyed = Shells.Pool();
        destroyed.SceneObject.Destroy();
        game.Step();
        // Returning an element whose object is already destroyed must leave the count at 0, or a
        // later Pool() could hand out a dead one.
        destroyed.Decommission();
        Assert.Equal(0, PoolingExt.GenericPooler.GetTotalObjectCount(Shells));

        // This element is in stock when its scene is replaced, so the next Pool() has to pass it
        // over and give one that exists.
        Shells.Pool().Decommission();
        game.Engine.Scenes.Register("Next", () => new SceneObject());
        game.Engine.Scenes.Open("Next");
        Assert.True(Shells.Pool().Exists());
    }

    /// <summary>
    /// The wanted number is a total and not an addition: 1 in stock and 3 wanted makes two more, 5
    /// and 3 destroys two. Zero leaves the stock of 2 alone.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(5, 3, 3)]
    [InlineData(2, 0, 2)]
    public void SustainingMakesOrDestroysStock(int before, int wanted, int after)
    {
        using var game = new TestEngine();
        PoolingExt.AddEntryGeneric(Shells, before);
        PoolingExt.AddEntryGeneric(Shells, wanted);
        game.Step();

        var stock = Scene.Active.FindAll<Shell>().ToList();
        Assert.Equal(after, stock.Count);
        // Stock waits inactive and far away, at 2000 on each axis.
        Assert.All(stock, shell => Assert.Equal((false, new Vector3(2000f)), (shell.SceneObject.IsActiveSelf, shell.Transform.Position)));
        Assert.Contains(Shells.Pool(), stock);
    }

    [Fact]
    public void APrebuiltElementJoinsTheSceneOnlyWhenFirstHandedOutAndIsBuiltOnce()
    {
        using var game = new TestEngine();
        var builds = 0;
        var slow = new Template<Shell>("Slow", () =>
        {
            builds++;
            return new SceneObject().With(new Shell());
        });
        PoolingExt.GenericPooler.Prebuild(slow);
        PoolingExt.GenericPooler.Prebuild(slow);
        game.Step();
        // Two requests led to one build, and the scene does not hold the element yet.
        Assert.Equal((1, 0), (builds, Scene.Active.FindAll<Shell>().Count()));

        var first = slow.Pool();
        Assert.True(first is { IsCommissioned: true, SceneObject.IsActiveSelf: true });
        Assert.Equal("Slow", first.SceneObject.Name);
        Assert.NotSame(first, slow.Pool());
        // The first Pool() used the prebuilt element and the second had to build another.
        Assert.Equal(2, builds);

        // Once a pool exists, it has elements to reuse, and nothing more is built ahead.
        PoolingExt.GenericPooler.Prebuild(slow);
        Assert.Equal(2, builds);
    }

    [Fact]
    public void TheAutomaticPoolerTakesBackFinishedElementsEveryFiveSeconds()
    {
        using var game = new TestEngine();
        var (spent, flying) = (Shells.AutoPool(), Shells.AutoPool());
        spent.IsSpent = true;

        // Just short of the five-second sweep, so the spent element is still out although it has
        // been available since the start. The next 0.2 seconds cross the sweep.
        game.StepSeconds(4.9f);
        Assert.True(spent.IsCommissioned);
        game.StepSeconds(0.2f);
        Assert.Equal((false, true), (spent.IsCommissioned, flying.IsCommissioned));
        Assert.Same(spent, Shells.AutoPool());
    }

    private sealed class Shell : PoolElement
    {
        public bool IsSpent { get; set; }
        public override bool IsAvailable => IsSpent;
    }
}
