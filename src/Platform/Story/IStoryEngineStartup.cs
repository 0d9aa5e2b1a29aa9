namespace Fivefold.Platform.Story;

/// <summary>The story engine's one-time start.</summary>
public interface IStoryEngineStartup
{
    /// <summary>From 0 to 1.</summary>
    event Action<float>? InitializationProgress;

    bool IsInitialized { get; }

    Task InitializeAsync();
}
