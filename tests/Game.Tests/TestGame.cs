using Fivefold.Content;
using Fivefold.Content.Scenes;
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Saving.Format;
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Tests;

/// <summary>The shipped game, started up and standing in a scene that holds nothing but the shared user interface root.</summary>
public class TestGame : TestEngine
{
    public const string EmptyScene = "Empty";

    /// <param name="progress">Written as the save file before the start.</param>
    /// <param name="dataFolder">By default a temporary one.</param>
    /// <param name="firstScene">Where start-up leads; the program's is the main menu.</param>
    /// <param name="configure">Changes the engine's options.</param>
    /// <param name="prepare">Runs before the start, to provide assets or register scenes.</param>
    /// <param name="tutorials">Plays the shipped tutorials; by default there are none.</param>
    public TestGame(
        ProgressData? progress = null,
        string? dataFolder = null,
        string firstScene = EmptyScene,
        Func<EngineOptions, EngineOptions>? configure = null,
        Action<Engine>? prepare = null,
        bool tutorials = false) : base(configure, dataFolder)
    {
        if (progress is not null)
            SafeFile.Replace(Path.Combine(Engine.DataFolder, "Progress", "progress.dat"), SaveFile.Encode(progress));

        Engine.Preferences.SetInt(UserConsentContext.GdprKey, 1);
        Engine.Scenes.Register(EmptyScene, UiRoot.Template.Untyped.Build);
        if (!tutorials)
            Engine.Assets.Provide("StaticData/TutorialStaticData", new TutorialStaticData());

        prepare?.Invoke(Engine);
        GameContent.Boot(Engine, firstScene);
        WaitForScene(firstScene);
    }

    public UIService Ui => Resolve<UIService>();
    public IProgressDataService Progress => Resolve<IProgressDataService>();
    public IStaticDataService Catalogues => Resolve<IStaticDataService>();

    /// <summary>From the active scene's container, or else the project's.</summary>
    public T Resolve<T>() where T : class => Container.Resolve<T>();

    /// <summary>The active components of a type, in the active scene and among the objects that outlast it.</summary>
    public List<T> FindAll<T>() where T : Component =>
        [.. Engine.Scenes.Active.FindAll<T>().Concat(Engine.Scenes.Persistent.FindAll<T>()).Where(found => found.SceneObject.IsActiveInHierarchy)];

    /// <summary>The one active component of a type.</summary>
    public T Find<T>() where T : Component => Assert.Single(FindAll<T>());

    /// <summary>Records the next levels as won, without playing or paying them.</summary>
    public void Win(int levelCount = 1)
    {
        var levels = Progress.LevelsProgress;
        for (var i = 0; i < levelCount; i++)
        {
            levels.CurrentChapterIndex = levels.LastOpenedChapterIndex;
            levels.CompleteLevel(levels.CurrentChapterIndex, levels.LevelIndex, Catalogues.ChaptersStaticData);
        }
    }

    /// <summary>Loads a scene as the game does, loading screen and all.</summary>
    public void OpenScene(string name)
    {
        var isLoaded = false;
        Resolve<SceneLoaderService>().Load(name, () => isLoaded = true);
        StepUntil(() => isLoaded);
    }

    public void WaitForScene(string name) => StepUntil(() => Engine.Scenes.Active.Name == name);

    /// <summary>Clicks the middle of a control with the pointer. Fails if it stays hidden or covered.</summary>
    public void Click(Component target)
    {
        Step();
        for (var frames = 0; !Engine.Ui.Reaches(target.SceneObject); frames++)
        {
            Assert.True(frames < 150, $"The pointer can't reach {target}; it meets {Engine.Ui.HitTest(target.RectTransform.WorldCenter)}.");
            Step();
        }
        Click(target.RectTransform.WorldCenter);
    }
}
