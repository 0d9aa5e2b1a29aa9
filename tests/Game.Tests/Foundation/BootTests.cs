/*
 * Checks how the game starts, saves on quitting and moves between scenes. Most tests run a whole
 * TestGame and follow the loading screen and the active scene through SceneLoaderService; the last
 * one drives the story engine's loader alone, with a startup that fails. Loads advance with the
 * frames, so the order of Load, assertion and step matters: what is checked before a step is what
 * Load does at once.
 */
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Progress;
using Fivefold.Game.Tests.Ui;
using Fivefold.Game.Ui.Loading;
using Fivefold.Platform.Story;

namespace Fivefold.Game.Tests.Foundation;

public sealed class BootTests
{
    [Fact]
    public void QuittingSavesWhatTheNextStartReads()
    {
        var folder = Directory.CreateTempSubdirectory("fivefold-test-");
        // Leaving the using block is the quit: nothing asks for a save. The second game must
        // likewise be closed before the folder is deleted, as it may still write there.
        using (var first = new TestGame(dataFolder: folder.FullName))
            first.Resolve<CurrencyService>().AddCurrency(ECurrencyType.Hard, 42);

        using (var second = new TestGame(dataFolder: folder.FullName))
            Assert.Equal(42ul, second.Resolve<CurrencyService>().HardCurrency.CurrentValue);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheMainMenuOpensTheScreenAskedForOnceAndThenTheLobby()
    {
        using var game = new TestGame(new() { LevelsProgress = { LevelIndex = 1 } });
        UIServiceTests.UsePlainViews(game);
        game.Resolve<RuntimeData>().ScreenAfterSceneLoad = EScreenId.Shop;

        game.OpenScene(SceneNames.MainMenu);
        Assert.Equal((EScreenId.Shop, "music_lobby"), (game.Ui.CurrentScreenId, game.Engine.Audio.Playlist.Current));
        // The request for the shop was used up by the first opening, so the same scene now falls
        // back to the lobby.
        game.OpenScene(SceneNames.MainMenu);
        Assert.Equal(EScreenId.Lobby, game.Ui.CurrentScreenId);
    }

    [Fact]
    public void AHeldLoadKeepsTheOldSceneBehindTheLoadingScreenUntilItsConditionHolds()
    {
        using var game = new TestGame();
        var loader = game.Resolve<SceneLoaderService>();
        var oldScene = Scene.Active;
        var mayEnter = false;
        List<string> heard = [];
        loader.OnSceneLoadCompleted += () => heard.Add("completed");

        // The condition reads the local variable afresh, so setting it later releases the load.
        loader.Load(TestGame.EmptyScene, () => mayEnter, () => heard.Add("loaded"));
        Assert.Equal("50%", game.Find<LoadingScreenView>().ProgressText.Text);
        game.StepSeconds(1f);
        Assert.Same(oldScene, Scene.Active);
        // Loading is finished, but the old scene stays active: full progress does not mean that
        // the new scene has been entered.
        Assert.Equal("100%", game.Find<LoadingScreenView>().ProgressText.Text);
        Assert.True(Engine.Current.Ui.Reaches(game.Find<LoadingScreenView>().SceneObject));

        mayEnter = true;
        game.StepSeconds(0.3f);
        Assert.NotSame(oldScene, Scene.Active);
        // The caller's own callback runs before the general event.
        Assert.Equal(["loaded", "completed"], heard);
        Assert.Empty(game.FindAll<LoadingScreenView>());
    }

    [Fact]
    public void ALoadingScreenShownByHandOutlastsOneLoad()
    {
        using var game = new TestGame();
        game.Resolve<LoadingScreenViewModel>().ShowWithProgress(1f);

        game.OpenScene(TestGame.EmptyScene);
        // A load normally takes its screen down at the end. One shown by hand survives the first
        // load and goes with the second.
        Assert.Single(game.FindAll<LoadingScreenView>());
        game.OpenScene(TestGame.EmptyScene);
        Assert.Empty(game.FindAll<LoadingScreenView>());
    }

    [Fact]
    public void AnUnknownSceneIsRefusedBeforeTheLoadingScreenGoesUp()
    {
        using var game = new TestGame();
        game.Resolve<SceneLoaderService>().Load("Nowhere");

        game.ExpectError("Nowhere");
        // No frame has passed since Load, so the name is refused before any screen is made.
        Assert.Empty(game.FindAll<LoadingScreenView>());
    }

    [Fact]
    public void AStoryEngineThatFailsToStartDoesNotHoldUpTheBoot()
    {
        using var game = new TestEngine();
        var loader = new StoryEngineLoaderService(new BrokenStoryEngine());
        List<string> heard = [];

        loader.Load(() => heard.Add("first"));
        // Comes while the first load is still running. It must neither start another nor have its
        // callback run, so only "first" is heard.
        loader.Load(() => heard.Add("second"));
        Assert.Equal(0.5f, loader.LoadingProgress.CurrentValue);
        // Carries the startup past its one-frame wait to the exception. The callback must run all
        // the same, or the boot would wait forever.
        game.Step(3);

        game.ExpectError("no scripts");
        Assert.True(loader.HasFailed);
        Assert.Equal(["first"], heard);
    }

    /// <summary>
    /// Reports half its progress before its first await, so the loader knows it as soon as Load
    /// returns, and fails a frame later, when the caller has long moved on.
    /// </summary>
    private sealed class BrokenStoryEngine : IStoryEngineStartup
    {
        public event Action<float>? InitializationProgress;

        public bool IsInitialized => false;

        public async Task InitializeAsync()
        {
            InitializationProgress?.Invoke(0.5f);
            await Wait.NextFrame;
            throw new InvalidOperationException("no scripts");
        }
    }
}
