namespace Fivefold.Platform;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

public sealed class Logger
{
    public event Action<LogEntry>? Written;

    /// <summary>The log's file can't be written: what goes wrong from then on is told on the console alone.</summary>
    public bool HasLostItsFile { get; set; }

    public void Write(LogEntry entry) => Written?.Invoke(entry);
}
