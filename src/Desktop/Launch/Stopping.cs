using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Desktop.Launch;

/// <summary>
/// The one way that the game reports having to stop, whatever stopped it and on whichever thread: the cause goes to the log's file
/// with its stack, and the player gets one line on the console that says where to read more.
/// </summary>
internal sealed class Stopping : IDisposable
{
    private const int Failure = 1;

    /// <summary>The run whose log hears of a stop inside a native library, if one is running.</summary>
    private static Stopping? _running;

    private readonly LogOutput _log;
    private readonly string _dataFolder;

    public Stopping(LogOutput log, string dataFolder)
    {
        (_log, _dataFolder) = (log, dataFolder);
        Volatile.Write(ref _running, this);
    }

    /// <summary>
    /// The player's line for a cause: a broken asset and a reason of the launcher's own are that line already, and anything else is
    /// said to be why Fivefold <paramref name="what"/>.
    /// </summary>
    /// <param name="isLogged">The frame loop has written the cause down already.</param>
    public Exception Because(Exception cause, string what = "had to stop", bool isLogged = false)
    {
        if (!isLogged && cause is not LaunchException)
            _log.WriteToFile(new LogEntry(LogLevel.Error, cause.Message, cause));
        if (cause is LaunchException or AssetException)
            return cause;
        var more = _log.HasFile ? $"The log in {_dataFolder} tells more." : "The log can't be written, so nothing more is known.";
        return new LaunchException($"Fivefold {what} ({cause.Message}). {more}");
    }

    /// <summary>Says the line; the exit code that goes with it.</summary>
    public static int Report(Exception stop)
    {
        LogOutput.Say(stop.Message);
        return Failure;
    }

    /// <summary>
    /// Ends the process here, from inside a native library that nothing may unwind through and that would crash if this returned:
    /// the reason, and what went wrong on the way if anything did, go to the running game's log, and the player gets the line.
    /// </summary>
    [DoesNotReturn]
    public static void Now(string reason, Exception? trouble = null)
    {
        if (Volatile.Read(ref _running) is { } running)
        {
            running._log.WriteToFile(new LogEntry(LogLevel.Error, trouble is null ? reason : $"{reason} ({trouble.Message})", trouble));
            running._log.Flush();
        }
        Environment.Exit(Report(new LaunchException(reason)));
    }

    public void Dispose() => Interlocked.CompareExchange(ref _running, null, this);
}
