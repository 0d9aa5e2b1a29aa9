namespace Fivefold.Game.Tutorial;

/// <summary>Something that one step switches on and a later one off.</summary>
public enum ETutorialTrace
{
    Pause,
    Replica,
    Overlay,
    Path,
    Joystick,
}

/// <summary>What the running tutorial has yet to put back, in case it never reaches the steps that would.</summary>
public sealed class TutorialTraces
{
    private readonly SortedDictionary<ETutorialTrace, Action> _undoing = [];

    public void Add(ETutorialTrace trace, Action undo) => _undoing[trace] = undo;

    public void Remove(ETutorialTrace trace) => _undoing.Remove(trace);

    public void UndoAll()
    {
        foreach (var undo in _undoing.Values)
            Log.Guard(undo);

        _undoing.Clear();
    }

    /// <summary>What a finished tutorial leaves, it leaves on purpose.</summary>
    public void KeepAll() => _undoing.Clear();
}
