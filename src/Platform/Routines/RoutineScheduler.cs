namespace Fivefold.Platform.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    /// <summary>What the routine throws ends it, and goes to <paramref name="onFailure"/> or else to the log.</summary>
    public Routine? Start(Component? owner, IEnumerator<Wait?> steps, Action<Exception>? onFailure = null)
    {
        var routine = new Routine(owner, steps, onFailure ?? Log.Exception);
        _routines.Add(routine);
        routine.RunFirstSegment(Engine.Current.Clock);
        return routine.IsRunning ? routine : null;
    }

    public void Stop(IEnumerator<Wait?> steps)
    {
        foreach (var routine in _routines)
        {
            if (routine.Steps == steps)
                routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        var clock = Engine.Current.Clock;
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(clock, phase);
        if (phase == RoutinePhase.EndOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
