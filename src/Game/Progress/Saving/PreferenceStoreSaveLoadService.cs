/*
 * Stores the record as JSON text under a single preference key, with ProgressJson converting both
 * ways. Load falls back to a new record when the key is absent, and Save writes the live record
 * unless SkipSaves is set.
 */
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress.Saving;

/// <summary>The progress record as text among the preferences: an alternative to the save file, which the game doesn't bind.</summary>
public sealed class PreferenceStoreSaveLoadService(ISaveLoadProgressData progressData) : ISaveLoadService
{
    private const string Key = "Progress";

    public bool SkipSaves { get; set; }

    private static Preferences Preferences => Engine.Current.Preferences;

    public void Initialize(Action? onInitialized) => onInitialized?.Invoke();

    public ProgressData Load()
    {
        // A stored JSON null also gives a new record, through ProgressJson.Read, while malformed
        // text throws to the caller.
        if (HasData())
            return ProgressJson.Read(Preferences.GetString(Key));

        Log.Info("No Progress Data found, returning new ProgressData.");
        return new ProgressData();
    }

    public void Save()
    {
        if (SkipSaves)
            return;

        // The time is set on the live record first, so the text includes it.
        progressData.ProgressData.ServiceData.LastSavedTimeTicks = Engine.Current.WallClock.GetUtcNow().UtcTicks;
        var text = ProgressJson.Write(progressData.ProgressData);
        Log.Info("Progress Data Saved: " + text);
        Preferences.SetString(Key, text);
    }

    public void Clear() => Preferences.Delete(Key);

    public bool HasData() => Preferences.Has(Key);

    public void Deactivate()
    {
    }
}
