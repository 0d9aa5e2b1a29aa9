namespace Fivefold.Game.Progress.Saving;

/// <summary>
/// Whether this run's progress or settings can't reach the disk: the player hears of it once, in the window, and plays on.
/// </summary>
public sealed class SaveTrouble
{
    public SaveTrouble()
    {
        var preferences = Engine.Current.Preferences;
        preferences.WriteFailed += Report;
        if (preferences.HasFailedToWrite)
            Report();
    }

    /// <summary>Raised the first time only.</summary>
    public event Action? Found;

    public bool IsFound { get; private set; }

    /// <summary>
    /// Another copy of the game may have the data folder now: this one has lost its lock, and writes nothing more there. Found by
    /// <see cref="CheckFolder"/>.
    /// </summary>
    public bool IsFolderLost { get; private set; }

    public void Report()
    {
        if (IsFound)
            return;
        IsFound = true;
        Found?.Invoke();
    }

    /// <summary>Looks whether this copy still holds the data folder; the first time that it doesn't, that is logged and reported.</summary>
    public void CheckFolder()
    {
        if (IsFolderLost || Engine.Current.HoldsDataFolder)
            return;

        // Another copy of the game may have taken the folder since, and what it saves must stand.
        IsFolderLost = true;
        Log.Error("[SaveTrouble] The data folder's lock is gone or another copy's, so this game will not be saved.");
        Report();
    }
}
