namespace Fivefold.Platform.Services;

/// <summary>Writes analytics events to the log and sends them nowhere.</summary>
public sealed class LocalEventSink : IEventSink
{
    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Log.Info($"[Analytics] {name}({string.Join(", ", parameters)})");
}
