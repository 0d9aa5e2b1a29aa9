namespace Fivefold.Platform.Services;

/// <summary>A service that counts launches.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    /// <summary>Calls back whether it succeeded or not.</summary>
    void Initialize(Action onComplete);

    void ActivateApp();
}
