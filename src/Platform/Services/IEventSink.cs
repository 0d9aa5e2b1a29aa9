namespace Fivefold.Platform.Services;

/// <summary>Where analytics events go.</summary>
public interface IEventSink
{
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}

/// <summary>A key with a whole number or a text.</summary>
public readonly struct EventParameter
{
    public EventParameter(string key, long value) => (Key, Value) = (key, value);

    public EventParameter(string key, string value) => (Key, Value) = (key, value);

    public string Key { get; }
    public object Value { get; }

    public override string ToString() => FormattableString.Invariant($"{Key}={Value}");
}
