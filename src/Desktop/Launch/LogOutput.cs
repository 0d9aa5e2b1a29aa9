using System.Globalization;

namespace Fivefold.Desktop.Launch;

/// <summary>
/// Writes the log to fivefold.log in the data folder, and its warnings and errors to the console as well. A full file takes the
/// place of fivefold.old.log, so the two stay small however long the game runs.
/// </summary>
internal sealed class LogOutput : IDisposable
{
    private const long LargestFile = 1 << 20;
    private const int BufferSize = 16 << 10;

    private readonly string _path;
    private readonly bool _isVerbose;
    private StreamWriter? _file;
    private long _length;

    /// <param name="isVerbose">Prints information too, and holds no line back from the file.</param>
    public LogOutput(string dataFolder, bool isVerbose)
    {
        _path = Path.Combine(dataFolder, "fivefold.log");
        _isVerbose = isVerbose;
        try
        {
            Open();
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new LaunchException($"The log can't be written ({exception.Message}): choose another data folder with --data-dir.");
        }
    }

    /// <summary>Raised once, if the file can't be written any more: from then on the console alone has the log.</summary>
    public event Action? FileLost;

    /// <summary>Prints a line for the player, unless the terminal has gone: the game plays on, or saves and ends, without it.</summary>
    public static void Say(string line, bool isError = true) => (isError ? Console.Error : Console.Out).WriteLine(line);

    /// <summary>False once the file can't be written any more.</summary>
    public bool HasFile => Volatile.Read(ref _file) is not null;

    public void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Say(entry.ToString());
        else if (_isVerbose)
            Say(entry.ToString(), isError: false);
        WriteToFile(entry);
    }

    public void WriteToFile(LogEntry entry) => UseFile(file =>
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
        file.WriteLine(line);
        _length += line.Length + 1;

        // A battle reports every hit, so information waits in the buffer until something worse needs it as its history.
        if (_isVerbose || entry.Level != LogLevel.Info)
            file.Flush();

        if (_length >= LargestFile)
        {
            file.Dispose();
            File.Move(_path, Path.ChangeExtension(_path, ".old.log"), overwrite: true);
            Open();
        }
    });

    public void Flush() => UseFile(static file => file.Flush());

    public void Dispose() => UseFile(static file => file.Dispose());

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Open()
    {
        var stream = SafeFile.OpenToAppend(_path);
        _file = new StreamWriter(stream, bufferSize: BufferSize);
        _length = stream.Length;
    }

    // An error on another thread is written down too.
    private void UseFile(Action<StreamWriter> use)
    {
        lock (_path)
        {
            try
            {
                if (_file is not null)
                    use(_file);
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                // A full disk is no reason to stop playing.
                _file = null;
                Say($"The log file ends here: {exception.Message}");
                FileLost?.Invoke();
            }
        }
    }
}
