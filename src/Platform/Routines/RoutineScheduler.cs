namespace Fivefold.Platform.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine? Start(Component? owner, IEnumerator<Wait?> steps)
    {
        var routine = new Routine(owner, steps);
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
