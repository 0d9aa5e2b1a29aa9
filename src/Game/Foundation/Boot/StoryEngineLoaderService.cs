using Fivefold.Platform.Story;
using R3;

namespace Fivefold.Game.Foundation.Boot;

/// <summary>Starts the story engine and reports its progress to the loading screen.</summary>
public sealed class StoryEngineLoaderService(IStoryEngineStartup storyEngine) : IDisposable
{
    private readonly ReactiveProperty<float> _loadingProgress = new();
    private bool _isLoading;

    public ReadOnlyReactiveProperty<float> LoadingProgress => _loadingProgress;

    /// <summary>The engine could not start, and the game runs without stories.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>A call during a load is dropped, and its callback with it.</summary>
    public void Load(Action? onComplete)
    {
        if (!_isLoading)
            LoadAsync(onComplete).Forget();
    }

    public void Dispose() => storyEngine.InitializationProgress -= OnProgress;

    private async Task LoadAsync(Action? onComplete)
    {
        _isLoading = true;
        _loadingProgress.Value = 0f;
        storyEngine.InitializationProgress += OnProgress;
        try
        {
            if (!storyEngine.IsInitialized)
                await storyEngine.InitializeAsync();
        }
        catch (Exception exception)
        {
            HasFailed = true;
            Log.Error($"[StoryEngineLoaderService] Stories are off, because their engine did not start: {exception.Message}");
        }

        _isLoading = false;
        _loadingProgress.Value = 1f;
        storyEngine.InitializationProgress -= OnProgress;
        onComplete?.Invoke();
    }

    private void OnProgress(float progress) => _loadingProgress.Value = progress;
}
