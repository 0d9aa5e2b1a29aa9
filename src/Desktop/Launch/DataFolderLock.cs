namespace Fivefold.Desktop.Launch;

/// <summary>Keeps a second copy of the game out of a data folder. The system lifts the lock even after a crash.</summary>
internal sealed class DataFolderLock : IDisposable
{
    // What opening a locked file gives on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _file;

    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            var path = Path.Combine(Folder, "lock");

            // Opening a pipe to write would wait for a reader for ever, before there is a window.
            if (FileKind.IsNotAFile(path))
                throw new IOException($"{path} is not a file");
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file opens even where no new file can be made, and then nothing could be saved.
            File.Create(Path.Combine(Folder, "lock.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException exception) when (InUseCodes.Contains(exception.HResult))
        {
            throw new LaunchException($"Fivefold is already running on the data folder {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{folder}' can't be written: {exception.Message}");
        }
    }

    public string Folder { get; }

    public void Dispose() => _file.Dispose();
}
