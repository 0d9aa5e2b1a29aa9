namespace Fivefold.Game.Progress.Saving;

/// <summary>Whether this run's progress can't reach the disk: the player hears of it once, in the window, and plays on.</summary>
public sealed class SaveTrouble
{
    /// <summary>Raised the first time only.</summary>
    public event Action? Found;

    public bool IsFound { get; private set; }

    public void Report()
    {
        if (IsFound)
            return;
        IsFound = true;
        Found?.Invoke();
    }
}
