using Fivefold.Platform.Story.Printing;
using Fivefold.Platform.Story.Scripting;
using Fivefold.Platform.Story.Staging;

namespace Fivefold.Platform.Story;

/// <summary>Plays scripts over whatever scene is open. Bind one in the project container.</summary>
public sealed class StoryEngine : IStoryEngineStartup
{
    private readonly Container _container;
    private StoryRoot? _root;
    private Action? _whenInitialized;

    /// <exception cref="AssetException">A script is broken. All are read here, so that the start finds it and no player does.</exception>
    public StoryEngine(Container container)
    {
        _container = container;
        Settings = StorySettings.Current;
        Scripts = ScriptLibrary.Current;
        Scripts.LoadAll();
        Player = new ScriptPlayer(this);
        Printers = new PrinterManager(this, container);
        Characters = new CharacterManager(Settings.Cast);
    }

    public event Action<float>? InitializationProgress;

    public bool IsInitialized { get; private set; }
    public StorySettings Settings { get; }
    public ScriptLibrary Scripts { get; }
    public ScriptPlayer Player { get; }
    public PrinterManager Printers { get; }
    public CharacterManager Characters { get; }
    public StoryVariables Variables { get; } = new();
    public StoryAudio Audio { get; } = new();
    public ContinueInput Continue { get; } = new();

    /// <summary>Everything that the story has on screen.</summary>
    public StoryRoot Root => _root ?? throw new InvalidOperationException("The story engine is not initialised.");

    public async Task InitializeAsync()
    {
        _root = _container.Instantiate(Settings.Root);
        _root.SceneObject.KeepAcrossScenes();

        var done = 0;
        foreach (var id in Settings.Printers.Keys)
        {
            await Printers.GetOrAdd(id);
            InitializationProgress?.Invoke((float)++done / Settings.Printers.Count);
        }

        IsInitialized = true;
        _whenInitialized?.Invoke();
        _whenInitialized = null;
    }

    /// <summary>Calls back once: now if the engine is initialised, or else as soon as it is.</summary>
    public void WhenInitialized(Action callback)
    {
        if (IsInitialized)
            callback();
        else
            _whenInitialized += callback;
    }

    /// <summary>Stops the script and empties the stage. The volumes and the cameras stay as they are.</summary>
    public void ResetServices()
    {
        Player.Reset();
        Printers.Reset();
        Variables.Reset();
        Audio.StopAll();
        Continue.Reset();
        Characters.Reset();
        _root?.Clear();
    }
}
