namespace Fivefold.Desktop.Launch;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lifts the lock even after a crash. Removing the lock file, or
/// the whole folder, lets another copy in: this one can tell, and then writes nothing more there.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    // What opening a locked file gives on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _file;
    private readonly string _path;

    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            _path = Path.Combine(Folder, "lock");
            _file = SafeFile.OpenToHold(_path);

            // An old lock file opens even where no new file can be made, and then nothing could be saved.
            SafeFile.ProveWritable(Path.Combine(Folder, "lock.tmp"));
        }
        catch (IOException exception) when (InUseCodes.Contains(exception.HResult))
        {
            throw new LaunchException($"Fivefold is already running on the data folder {folder}.");
        }
        catch (NotAFileException exception)
        {
            throw new LaunchException($"The data folder's lock, {exception.FilePath}, is not a plain file: delete it and start again.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var why = FileAbove(folder) is { } file ? $"{file} is a file, not a folder" : exception.Message;
            throw new LaunchException($"The data folder {folder} can't be written ({why}): choose another with --data-dir.");
        }
    }

    public string Folder { get; }

    /// <summary>The lock file is still the one that this copy opened.</summary>
    public bool IsHeld => SafeFile.IsStillAt(_file.SafeFileHandle, _path);

    public void Dispose() => _file.Dispose();

    /// <summary>A file where the folder, or a folder that holds it, should be.</summary>
    private static string? FileAbove(string folder)
    {
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
        }
        return null;
    }
}
