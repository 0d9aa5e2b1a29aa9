namespace Fivefold.Desktop.Launch;

/// <summary>
/// The one way that the game reports having to stop, whatever stopped it and on whichever thread: the cause goes to the log's file
/// with its stack, and the player gets one line on the console that says where to read more.
/// </summary>
internal sealed class Stopping(LogOutput log, string dataFolder)
{
    private const int Failure = 1;

    /// <summary>
    /// The player's line for a cause: a broken asset and a reason of the launcher's own are that line already, and anything else is
    /// said to be why Fivefold <paramref name="what"/>.
    /// </summary>
    /// <param name="isLogged">The frame loop has written the cause down already.</param>
    public Exception Because(Exception cause, string what = "had to stop", bool isLogged = false)
    {
        if (!isLogged && cause is not LaunchException)
            log.WriteToFile(new LogEntry(LogLevel.Error, cause.Message, cause));
        if (cause is LaunchException or AssetException)
            return cause;
        var more = log.HasFile ? $"The log in {dataFolder} tells more." : "The log can't be written, so nothing more is known.";
        return new LaunchException($"Fivefold {what} ({cause.Message}). {more}");
    }

    /// <summary>Says the line; the exit code that goes with it.</summary>
    public static int Report(Exception stop)
    {
        LogOutput.Say(stop.Message);
        return Failure;
    }
}
