using R3;

namespace Fivefold.Game.Foundation;

/// <summary>Loads scenes by name and tells the loading screen how far it is. Callers start one load at a time.</summary>
public sealed class SceneLoaderService(ICoroutineRunner coroutineRunner)
{
    private const float MaxProgress = SceneLoad.ReadyProgress;
    private const float ConditionCheckDelay = 0.2f;

    private readonly ReactiveProperty<float> _loadingProgress = new();

    public event Action? OnSceneLoadStarted;
    public event Action? OnSceneLoadCompleted;

    public ReadOnlyReactiveProperty<float> LoadingProgress => _loadingProgress;

    public void Load(string name, Action? onLoaded = null) => Load(name, static () => true, onLoaded);

    /// <summary>The old scene stays until <paramref name="activationCondition"/> holds.</summary>
    public void Load(string name, Func<bool> activationCondition, Action? onLoaded)
    {
        if (Engine.Current.Scenes.Contains(name))
            coroutineRunner.StartCoroutine(LoadScene(name, activationCondition, onLoaded));
        else
            Log.Error($"[SceneLoaderService] There is no scene named \"{name}\".");
    }

    public void Reload(Action? onLoaded = null) => Load(GetCurrentSceneName(), onLoaded);

    public bool IsCurrentScene(string sceneName) => GetCurrentSceneName() == sceneName;

    public string GetCurrentSceneName() => Scene.Active.Name;

    private IEnumerator<Wait?> LoadScene(string name, Func<bool> activationCondition, Action? onLoaded)
    {
        OnSceneLoadStarted?.Invoke();
        var load = Engine.Current.Scenes.Load(name);
        load.AllowActivation = false;

        while (load.Progress < MaxProgress)
        {
            _loadingProgress.Value = load.Progress / MaxProgress;
            yield return null;
        }
        _loadingProgress.Value = 1f;

        while (!activationCondition())
            yield return RealtimeWaitCache.Get(ConditionCheckDelay);

        load.AllowActivation = true;
        while (!load.IsDone)
            yield return null;

        // Guarded, or a failing callback would leave the loading screen up for good.
        Log.Guard(onLoaded);
        OnSceneLoadCompleted?.Invoke();
    }
}
