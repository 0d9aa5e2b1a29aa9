namespace Fivefold.Game.Foundation.Boot;

public sealed class BootEntryPoint : Component
{
    private SceneLoaderService _sceneLoaderService = null!;
    private BootSceneInitializer _bootSceneInitializer = null!;
    private StartupService _startupService = null!;

    public int TargetFrameRate { get; init; } = 60;

    /// <summary>Counts only in a debug run.</summary>
    public bool DeveloperConsoleEnabled { get; init; }

    /// <summary>Where the game goes once it has started up.</summary>
    public string FirstScene { get; init; } = SceneNames.MainMenu;

    public void Construct(SceneLoaderService sceneLoaderService, BootSceneInitializer bootSceneInitializer, StartupService startupService)
    {
        _sceneLoaderService = sceneLoaderService;
        _bootSceneInitializer = bootSceneInitializer;
        _startupService = startupService;
    }

    protected override void OnFirstFrame()
    {
        var app = Engine.Current.App;
        app.TargetFrameRate = TargetFrameRate;
        Input.IsMultiTouchEnabled = false;
        app.IsDeveloperConsoleEnabled = app.IsDebug && DeveloperConsoleEnabled;

        // In this order: the loading screen's template is in a catalogue that start-up loads first.
        _startupService.Initialize(OnStartupInitialized);
        _bootSceneInitializer.Initialize();
    }

    private void OnStartupInitialized() => _sceneLoaderService.Load(FirstScene, OnSceneLoaded);

    private static void OnSceneLoaded() => Log.Info("BootEntryPoint: OnSceneLoaded");
}
