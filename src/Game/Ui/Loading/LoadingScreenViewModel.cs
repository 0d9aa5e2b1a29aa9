using Fivefold.Game.Foundation.Boot;
using R3;

namespace Fivefold.Game.Ui.Loading;

/// <summary>Up from the start and during every scene load. Its progress is half the scene's and half the story engine's.</summary>
public sealed class LoadingScreenViewModel(SceneLoaderService sceneLoaderService, StoryEngineLoaderService storyEngineLoaderService) : ViewModel
{
    private readonly ReactiveProperty<float> _loadingProgress = new();
    private bool _isManuallyShown;

    public ReadOnlyReactiveProperty<float> LoadingProgress => _loadingProgress;

    public void Init()
    {
        sceneLoaderService.LoadingProgress
            .CombineLatest(storyEngineLoaderService.LoadingProgress, (scene, storyEngine) => (scene + storyEngine) * 0.5f)
            .Subscribe(progress => _loadingProgress.Value = progress)
            .AddTo(Disposable);
        sceneLoaderService.OnSceneLoadStarted += Show;
        sceneLoaderService.OnSceneLoadCompleted += OnSceneLoadCompleted;
        Show();
    }

    /// <summary>Keeps the screen up past the end of the running load.</summary>
    public void ShowWithProgress(float progressValue)
    {
        Show();
        _loadingProgress.Value = progressValue;
        _isManuallyShown = true;
    }

    public void HideWithProgress()
    {
        _isManuallyShown = false;
        Hide();
    }

    public override void Dispose()
    {
        base.Dispose();
        sceneLoaderService.OnSceneLoadStarted -= Show;
        sceneLoaderService.OnSceneLoadCompleted -= OnSceneLoadCompleted;
    }

    private void OnSceneLoadCompleted()
    {
        if (_isManuallyShown)
            _isManuallyShown = false;
        else
            Hide();
    }
}
