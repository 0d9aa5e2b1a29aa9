/*
 * Tests what a scene gives the renderer to draw: mesh batches, clearings, icons, particles and
 * floating numbers. Most tests spawn a camera and some objects, step the game, and let a DrawList
 * collect the frame before they look into it. The step has to come before Collect, since it moves
 * particles and numbers on. The last two tests watch the cost instead: when models are built, and
 * what a frame allocates.
 */
namespace Fivefold.Platform.Tests.Graphics;

public sealed class DrawingTests
{
    private static readonly Model Cube = new(m => m.Box(default, Vector3.One, Color.White));

    [Fact]
    public void RunningRenderersInViewShareOneBatch()
    {
        using var game = new TestEngine();
        CameraTests.SpawnCamera(game);
        var renderers = new[] { 0f, 1f, 2f, 8.3f, 12f }
            .Select(x => game.Spawn(new SceneObject().At(x, 0f, 0f).With(new MeshRenderer(Cube))).Get<MeshRenderer>()).ToArray();
        // The switching ends with both renderers off, at i = 8, and only the third is then turned
        // on again. One that was left behind or entered twice on the way would show among the
        // instances.
        for (var i = 0; i < 9; i++)
            renderers[1].Enabled = renderers[2].Enabled = i % 2 == 1;
        renderers[2].Enabled = true;

        var list = new DrawList();
        list.Collect();

        // The second is disabled, and the last is enabled but stands out of view at x = 12.
        Assert.Equal([true, false, true, true, false], renderers.Select(renderer => renderer.IsVisible));
        // X.W is the instance's x position. Sorting keeps the test free of the order within the
        // batch.
        Assert.Equal([0f, 2f, 8.3f], Assert.Single(list.Meshes).Instances.ToArray().Select(instance => instance.X.W).Order());
    }

    private static readonly Clearance Clearance = new(
        Radius: 1.1f, Height: 0.8f, Most: 8, SharedWithin: 0.3f, HeldWithin: 0.6f, Inner: 0.45f, Faintest: 0.15f);

    /// <summary>
    /// A hero and its gun share a clearing; a mesh that isn't seen through, and one behind the camera, make none. An effect's
    /// model in the middle of a clearing shrinks away, one at its edge in part, and one outside keeps its size. Without a clearance
    /// from the game, nothing clears.
    /// </summary>
    [Fact]
    public void EffectsClearTheScreenRoundMeshesThatAreSeenThrough()
    {
        using var game = new TestEngine();
        CameraTests.SpawnCamera(game);
        game.Step();
        var list = new DrawList();
        list.Collect();
        Clearance.Current = Clearance;
        // The first Collect ran only to provide this view, from which the places below are
        // measured.
        var view = list.View;
        var (middle, aside) = (view.FromViewport(new Vector2(0.5f), 20f), view.FromViewport(new Vector2(0.8f, 0.3f), 20f));
        var behind = view.Eye - view.Rotation.Rotate(Vector3.Forward) * 5f;
        // Five meshes make two clearings: the first two stand 0.2 apart, within SharedWithin, the
        // third makes its own, the fourth has a clear SeenThrough, and the fifth is behind the
        // camera.
        foreach (var (at, isSeenThrough) in new[] { (middle, true), (middle + view.Right * 0.2f, true), (aside, true), (aside, false), (behind, true) })
            game.Spawn(new SceneObject().At(at.X, at.Y, at.Z).With(new MeshRenderer(Cube) { SeenThrough = isSeenThrough ? Color.White : Color.Clear }));
        // The effects hang 0.8 above the middle, which is the clearance's Height. Sideways, 0 is
        // the very centre, 0.8 lies between Inner and Radius, and 3 is well outside.
        var effects = new[] { 0f, 0.8f, 3f }.Select(offset => middle + Vector3.Up * 0.8f + view.Right * offset)
            .Select(at => game.Spawn(new SceneObject().At(at.X, at.Y, at.Z).With(new ParticleSystem
            {
                Burst = 1, Lifetime = 10f, Model = Cube, ColorOverLife = Gradient.White,
            })).Get<ParticleSystem>())
            .ToList();
        game.Step();
        list.Collect();

        // Sorted from left to right, the clearing at the middle, 0.5 across the view, comes before
        // the one at 0.8.
        var found = list.Clearings.ToArray().OrderBy(clearing => clearing.X).ToArray();
        Assert.Equal(2, found.Length);
        Assert.InRange(Vector2.Distance(found[0].XY(), view.ToViewport(middle + Vector3.Up * 0.8f).XY()), 0f, 0.01f);
        Assert.InRange(Vector2.Distance(found[1].XY(), view.ToViewport(aside + Vector3.Up * 0.8f).XY()), 0f, 0.01f);
        Assert.InRange(found[0].Z, 0.01f, 0.2f);

        // The length of the matrix's first column is the instance's scale along its own x axis.
        var sizes = list.Meshes.Single(batch => batch.Style.IsEffect).Instances.ToArray()
            .Select(instance => new Vector3(instance.X.X, instance.Y.X, instance.Z.X).Length()).Order().ToArray();
        // An effect that has shrunk to nothing is still listed as an instance.
        Assert.Equal(3, sizes.Length);
        Assert.Equal(0f, sizes[0], tolerance: 0.01f);
        Assert.InRange(sizes[1], 0.05f, 0.95f);
        Assert.Equal(1f, sizes[2], tolerance: 0.01f);

        Clearance.Current = null;
        list.Collect();
        Assert.True(list.Clearings.IsEmpty);
        Assert.All(list.Meshes.Single(batch => batch.Style.IsEffect).Instances.ToArray(),
            instance => Assert.Equal(1f, new Vector3(instance.X.X, instance.Y.X, instance.Z.X).Length(), tolerance: 0.01f));
    }

    // Icons lie over everything, but one of a crowd's many badges goes in the air, which thins out over the heroes.
    [Fact]
    public void OnlyIconsThatThinOverHeroesAreDrawnInTheAir()
    {
        using var game = new TestEngine();
        CameraTests.SpawnCamera(game);
        var (icon, badge) = (new Sprite("Icons/a"), new Sprite("Icons/b"));
        foreach (var (sprite, thins) in new[] { (icon, false), (badge, true) })
            game.Spawn(new SceneObject().At(0f, 0f, 0f).With(new Billboard { Sprite = sprite, ThinsOverHeroes = thins }));
        game.Step();
        var list = new DrawList();
        list.Collect();

        // Batches without vertices don't count as drawn.
        Sprite?[] LayerOf(QuadLayer layer) => [.. list.BatchesOf(layer).ToArray().Where(batch => !batch.Vertices.IsEmpty).Select(batch => batch.Sprite)];
        Assert.Equal([icon], LayerOf(QuadLayer.Overlay));
        Assert.Equal([badge], LayerOf(QuadLayer.Air));
    }

    [Fact]
    public void ParticlesLiveUntilTheLastChildIsDoneAndReplayFromNothing()
    {
        using var game = new TestEngine();
        // The smoke is a child of the flash and lives from 0.3 to 0.5 seconds, when the flash's
        // own particles are long gone.
        var (flash, smoke) = (new ParticleSystem { Burst = 3, Lifetime = 0.1f }, new ParticleSystem { Delay = 0.3f, Burst = 2, Lifetime = 0.2f });
        game.Spawn(new SceneObject().With(flash).WithChildren(new SceneObject().With(smoke)));

        game.StepSeconds(0.2f);
        // Neither has a particle at 0.2 seconds, yet the flash counts as alive because its child
        // is still waiting.
        Assert.Equal((0, 0, true), (flash.ParticleCount, smoke.ParticleCount, flash.IsAlive));
        game.StepSeconds(0.2f);
        Assert.Equal(2, smoke.ParticleCount);

        flash.Play();
        game.Step();
        // Play starts the child over as well: its two particles are gone and its delay runs anew.
        Assert.Equal((3, 0), (flash.ParticleCount, smoke.ParticleCount));
        game.StepSeconds(0.6f);
        Assert.False(flash.IsAlive);
    }

    [Fact]
    public void NumbersOverTheClearingAreFaintAndLoudOnesLessSo()
    {
        using var game = new TestEngine();
        CameraTests.SpawnCamera(game);
        var (list, style) = (new DrawList(), new FloatingNumberStyle { Scatter = 0f, Rise = 0f });
        game.Step();
        list.Collect();
        var (middle, aside) = (list.View.FromViewport(new Vector2(0.5f), 40f), list.View.FromViewport(new Vector2(0.85f, 0.5f), 40f));
        FloatingNumbers.OfActiveScene.KeepClear(middle, 1.5f);

        style.Spawn(1, middle);
        style.Spawn(2, middle, isLoud: true);
        style.Spawn(3, aside);
        list.Collect();

        // An ordinary number fades to 0.3. A loud one goes only half as far, to 0.65, midway
        // between 0.3 and 1.
        Assert.Equal([0.3f, 0.65f, 1f], list.Texts.ToArray().Select(text => text.Color.A));

        // Each frame asks afresh.
        game.Step();
        list.Collect();
        Assert.All(list.Texts.ToArray(), text => Assert.Equal(1f, text.Color.A));
    }

    /// <summary>
    /// Hits on a crowd, whoever they are of, add up while they would come up over one another: within the style's moment, beside
    /// each other, and alike in loudness and colour. Numbers without a target, or further apart, stand alone.
    /// </summary>
    [Fact]
    public void ACrowdsHitsThatWouldComeUpOverOneAnotherAddUp()
    {
        using var game = new TestEngine();
        CameraTests.SpawnCamera(game);
        game.Step();
        var style = new FloatingNumberStyle { Scatter = 0f, MergeSeconds = 0.3f, Size = 0.5f };
        var here = Camera.Main.View.FromViewport(new Vector2(0.5f), 20f);
        var (right, far) = (Camera.Main.Transform.Right, Camera.Main.Transform.Right * 3f);

        // The hits fall 0, 0.2 and 0.4 units to the right, each on a new target, and add up to a
        // single 30 * 540 = 16200.
        for (var machine = 0; machine < 30; machine++)
            style.Spawn(540, here + right * (machine % 3 * 0.2f), target: new object());
        // Each of these four differs from the crowd's hits in one respect: loudness, colour, a
        // distance of 3 units, and the lack of a target.
        style.Spawn(166, here, target: new object(), isLoud: true);
        style.Spawn(9, here, Color.Hex(0xFF4040), target: new object());
        style.Spawn(7, here + far, target: new object());
        style.Spawn(5, here);
        // This outlasts MergeSeconds, so a hit that matches in all else gets a number of its own.
        game.StepSeconds(0.35f);
        style.Spawn(540, here, target: new object());

        Assert.Equal(
            [(30 * 540, false), (166, true), (9, false), (7, false), (5, false), (540, false)],
            FloatingNumbers.OfActiveScene.Shown.Select(shown => (shown.Number, shown.IsLoud)));
    }

    [Fact]
    public void ModelsAreBuiltWhenTheirRenderersAreMadeNotWhenFirstDrawn()
    {
        using var game = new TestEngine();
        var built = new List<string>();
        // The name is noted inside the recipe, so the list shows when a model is really built and
        // not when it is declared.
        Model Counted(string name) => new(m =>
        {
            built.Add(name);
            m.Box(default, Vector3.One, Color.White);
        });

        // The object is inactive and no frame is stepped or collected, so only making the
        // renderers can have built the models.
        game.Spawn(new SceneObject().Inactive().With(
            new MeshRenderer(Counted("mesh")),
            new ParticleSystem { Model = Counted("particle") },
            new Scatter { Models = [Counted("scatter")] }));

        Assert.Equal(["mesh", "particle", "scatter"], built.Order());
    }

    [Fact]
    public void AWarmFrameAllocatesNothing()
    {
        using var game = new TestEngine();
        CameraTests.SpawnCamera(game);
        game.Spawn(new SceneObject().With(
            new ParticleSystem { IsLooping = true, Rate = 50f, Speed = 2f },
            new MeshRenderer(Cube) { Shadow = 1f },
            new Scatter { Models = [Cube] },
            new LineRenderer { Points = [Vector3.Zero, Vector3.One], Jitter = 1f },
            new TrailRenderer(),
            new WorldBar(),
            new WorldText { Text = "30" }));
        var (list, style) = (new DrawList(), new FloatingNumberStyle());

        long Play()
        {
            // The counter covers this thread alone, so work on other threads doesn't disturb the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 100; frame++)
            {
                // Without a target the numbers don't add up, so each frame brings a new one.
                style.Spawn(100, Vector3.Zero);
                game.Step();
                list.Collect();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first hundred frames let buffers grow and one-time setup happen; the second hundred
        // must then get by without a single byte.
        Play();
        Assert.Equal(0, Play());
    }
}
