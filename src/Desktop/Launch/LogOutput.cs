using System.Globalization;

namespace Fivefold.Desktop.Launch;

/// <summary>Writes the log to the console and to fivefold.log in the data folder.</summary>
internal sealed class LogOutput : IDisposable
{
    private const long LargestKeptLog = 1 << 20;

    private StreamWriter? _file;

    public LogOutput(string dataFolder)
    {
        var log = new FileInfo(Path.Combine(dataFolder, "fivefold.log"));
        try
        {
            var mode = log is { Exists: true, Length: > LargestKeptLog } ? FileMode.Create : FileMode.Append;
            _file = new StreamWriter(new FileStream(log.FullName, mode, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The log can't be written: {exception.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        WriteToFile(entry);
    }

    public void WriteToFile(LogEntry entry)
    {
        try
        {
            _file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}"));
        }
        catch (IOException exception)
        {
            // A full disk is no reason to stop playing.
            _file = null;
            Console.Error.WriteLine($"The log file ends here: {exception.Message}");
        }
    }

    public void Dispose() => _file?.Dispose();
}
