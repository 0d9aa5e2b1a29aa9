/*
 * Keeps the progress record in one file, which Load decodes and Save replaces with the encoded
 * live record. Load decides what Save may do: a file that could be neither opened nor moved aside
 * sets _mustKeepFile, and Save then returns without writing. File errors go through Try, which
 * logs them and hands back false, and the shared SaveTrouble carries the news to the player.
 */
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Saving.Format;

namespace Fivefold.Game.Progress.Saving;

/// <summary>
/// The save file in the data folder. Whatever goes wrong, it never destroys a save that it could not read, and reports a run that
/// can't be saved.
/// </summary>
public sealed class PersistentDataPathSaveLoadService(ISaveLoadProgressData progressData, SaveTrouble trouble) : ISaveLoadService
{
    private readonly string _folderPath = Path.Combine(Engine.Current.DataFolder, "Progress");

    /// <summary>The file holds something that this run has not loaded.</summary>
    private bool _mustKeepFile;

    public bool SkipSaves { get; set; }

    private string FilePath => Path.Combine(_folderPath, "progress.dat");

    public void Initialize(Action? onInitialized)
    {
        // A folder that takes no new file is better found now than after a whole session.
        if (!Try("create the folder of", () => Directory.CreateDirectory(_folderPath))
            || !Try("write next to", () => SafeFile.ProveWritable(FilePath + ".tmp")))
            trouble.Report();
        onInitialized?.Invoke();
    }

    public ProgressData Load()
    {
        // The order of the handlers matters: both not-found exceptions are IOExceptions too, and
        // would otherwise count as a file that must be kept, blocking saves on a first run.
        try
        {
            var bytes = SafeFile.ReadAllBytes(FilePath);
            var record = SaveFile.Decode(bytes);
            Log.Info($"Progress Data loaded. Array length: {bytes.Length}");
            return record;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Info("No Progress Data found, returning new ProgressData.");
        }
        catch (InvalidDataException exception)
        {
            SetAside(exception.Message);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            _mustKeepFile = true;
            LogError($"Could not open {FilePath}, so this game will not be saved over it: {exception.Message}");
        }

        // An unreadable file that was moved away leaves this false: the new game can be saved, so
        // nothing is reported.
        if (_mustKeepFile)
            trouble.Report();
        return new ProgressData();
    }

    public void Save()
    {
        if (SkipSaves || _mustKeepFile)
            return;
        // The lock is checked anew at each save, because it can be lost in the middle of a run.
        trouble.CheckFolder();
        if (trouble.IsFolderLost)
            return;

        var record = progressData.ProgressData;
        // Stamped before encoding so that the file carries it; SaveLoadService compares this time
        // with the cloud record's when loading.
        record.ServiceData.LastSavedTimeTicks = Engine.Current.WallClock.GetUtcNow().UtcTicks;
        var bytes = SaveFile.Encode(record);
        if (Try("write", () => SafeFile.Replace(FilePath, bytes, Engine.Current.FlushToDisk)))
            Log.Info($"Progress Data Saved. Array length: {bytes.Length}");
        else
            trouble.Report();
    }

    public void Clear() => Try("delete", () => File.Delete(FilePath));

    public bool HasData() => File.Exists(FilePath);

    public void Deactivate()
    {
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void LogError(string message) => Log.Error($"[PersistentDataPathSaveLoadService] {message}");

    private void SetAside(string reason)
    {
        // Takes the first free number, so earlier unreadable saves stay: with 1 and 2 present,
        // this one becomes 3.
        var freePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(_folderPath, $"progress.unreadable-{number}.dat"))
            .First(path => !Path.Exists(path));
        // If the move fails, the file is still at the save path, and the flag keeps Save from
        // replacing it.
        _mustKeepFile = !Try("set aside the unreadable", () => File.Move(FilePath, freePath));
        if (!_mustKeepFile)
            LogError($"The save is unreadable ({reason}). It is kept as {freePath}, and a new game starts.");
    }

    /// <summary>
    /// Only I/O and access errors become false; any other exception passes through to the caller.
    /// </summary>
    private bool Try(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            LogError($"Could not {what} {FilePath}: {exception.Message}");
            return false;
        }
    }
}
