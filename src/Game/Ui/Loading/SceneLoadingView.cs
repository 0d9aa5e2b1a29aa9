/*
 * Switches an indicator on when the scene loader starts a load and off when it completes.
 * Construct attaches the handlers and OnDestroyed detaches them, so the loader doesn't go on
 * calling a destroyed component.
 */
namespace Fivefold.Game.Ui.Loading;

/// <summary>Shows a small indicator while a scene loads.</summary>
public sealed class SceneLoadingView : Component
{
    private SceneLoaderService _sceneLoaderService = null!;
    /// <summary>
    /// Remembers the state for OnCreated, so a load that began between Construct and creation still
    /// shows the indicator.
    /// </summary>
    private bool _loadingInProcess;

    public required SceneObject LoaderImg { get; init; }

    public void Construct(SceneLoaderService sceneLoaderService)
    {
        _sceneLoaderService = sceneLoaderService;
        sceneLoaderService.OnSceneLoadStarted += OnLoadStarted;
        sceneLoaderService.OnSceneLoadCompleted += OnLoadCompleted;
    }

    protected override void OnCreated() => LoaderImg.SetActive(_loadingInProcess);

    protected override void OnDestroyed()
    {
        _sceneLoaderService.OnSceneLoadStarted -= OnLoadStarted;
        _sceneLoaderService.OnSceneLoadCompleted -= OnLoadCompleted;
    }

    private void OnLoadStarted() => LoaderImg.SetActive(_loadingInProcess = true);

    private void OnLoadCompleted() => LoaderImg.SetActive(_loadingInProcess = false);
}
