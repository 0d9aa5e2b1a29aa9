/*
 * Tests that a shockwave travels outwards ring by ring and hits each target once when its ring is
 * reached. Place puts counting targets along the x axis, and Launch sends a wave from the origin
 * through the game's ShockwaveService with the shared ring data. The tests then step time and
 * compare hits and callbacks.
 */
using Fivefold.Game.Combat.Shockwaves;

namespace Fivefold.Game.Tests.Combat;

public sealed class ShockwaveTests
{
    /// <summary>
    /// A radius of 10 in segments of 3 needs four rings, the last one only 1 wide.
    /// </summary>
    private static readonly ShockwaveStaticData FourRings = new() { SegmentSize = 3f, MaxRadius = 10f };

    [Fact]
    public void AWaveHitsRingByRingAsFarAsItsRadius()
    {
        using var game = new BattleGame();
        var targets = new[] { 10f, 0f, 10.01f, 4f }.Select(distance => Place(game, distance)).ToList();
        List<string> calls = [];

        Launch(game, targets, (ring, rings) => calls.Add($"{ring}/{rings}"), () => calls.Add("done"));
        // The innermost ring is hit within the launch call itself, before any time has passed.
        Assert.Equal([0, 1, 0, 0], targets.Select(target => target.Hits));
        game.StepSeconds(1f);

        Assert.Equal([1, 1, 0, 1], targets.Select(target => target.Hits));
        // Ring 2 holds no target and so gets no call. The target at 10 is still inside the last
        // ring, while the one at 10.01 is out of reach.
        Assert.Equal(["0/4", "1/4", "3/4", "done"], calls);
    }

    [Fact]
    public void OverlappingWavesKeepTheirOwnTargetsAndSpareWhoHasLeftPlay()
    {
        using var game = new BattleGame();
        var (stays, leaves, returns, other) = (Place(game, 9f), Place(game, 9f), Place(game, 9f), Place(game, 5f));
        var completed = 0;

        Launch(game, [Place(game, 0f), stays, leaves, returns], null, () => completed++);
        Launch(game, [other], null, () => completed++);
        leaves.SceneObject.SetActive(false);
        // A new Life object marks a target that has left and come back. The wave compares it with
        // the one from the launch and spares it, as it spares the inactive target.
        returns.Life = new object();
        game.StepSeconds(1f);

        // Both waves complete although two targets of the first dropped out, and neither wave hits
        // the other's target.
        Assert.Equal((1, 0, 0, 1, 2), (stays.Hits, leaves.Hits, returns.Hits, other.Hits, completed));
    }

    [Fact]
    public void DisposingStopsAWave()
    {
        using var game = new BattleGame();
        var far = Place(game, 9f);

        // The near target takes the first ring at launch, so the wave is under way when the
        // service is disposed. Neither the far hit nor the completion may follow.
        Launch(game, [Place(game, 0f), far], null, () => Assert.Fail("The wave went on."));
        game.Resolve<ShockwaveService>().Dispose();
        game.StepSeconds(1f);

        Assert.Equal(0, far.Hits);
    }

    private static Target Place(BattleGame game, float distance) =>
        game.Spawn(new SceneObject().At(distance, 0f, 0f).With(new Target())).Get<Target>();

    private static void Launch(BattleGame game, List<Target> targets, Action<int, int>? onRing, Action onCompleted) =>
        game.Resolve<ShockwaveService>().LaunchCustomShockwave(Vector3.Zero, targets, FourRings, onRing, onCompleted);

    private sealed class Target : Component, IShockwaveDamagable
    {
        public object? Life { get; set; }
        public int Hits { get; private set; }

        public void WaveHit() => Hits++;
    }
}
