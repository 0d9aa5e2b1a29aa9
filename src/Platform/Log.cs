namespace Fivefold.Platform;

/// <summary>Writes to the current engine's log.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.Log.Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Engine.Current.Log.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Engine.Current.Log.Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Engine.Current.Log.Write(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs a callback; what it throws is logged and goes no further.</summary>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
