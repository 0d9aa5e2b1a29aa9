namespace Fivefold.Game.Foundation.States;

/// <summary>What has to be disposed when the player leaves a level, before its scene goes.</summary>
public sealed class CleanupSceneService
{
    private readonly Stack<IDisposable> _disposables = [];

    public void Register(IDisposable disposable) => _disposables.Push(disposable);

    /// <summary>The last registered goes first.</summary>
    public void Cleanup()
    {
        for (var count = _disposables.Count; count > 0 && _disposables.TryPop(out var disposable); count--)
            Log.Guard(disposable.Dispose);
        _disposables.Clear();
    }
}
