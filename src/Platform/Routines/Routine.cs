/*
 * Steps an iterator of waits across frames. The scheduler calls RunFirstSegment once at the start
 * and Resume in each phase. Both go through Run, where an exception ends the routine and is handed
 * to the failure callback, and then RunToNextWait, which moves the iterator on until it meets a
 * wait that has to hold it.
 */
namespace Fivefold.Platform.Routines;

/// <summary>A flow that runs across frames. Yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Component? _owner;
    private readonly int _ownerEpoch;
    private readonly Action<Exception> _onFailure;
    private IEnumerator<Wait?> _current;
    private Stack<IEnumerator<Wait?>>? _callers;
    private Wait _wait = NextFrame;
    private double _deadline;
    private int _yieldFrame;
    private bool _hasEnded;

    internal Routine(Component? owner, IEnumerator<Wait?> steps, Action<Exception> onFailure)
    {
        _owner = owner;
        _onFailure = onFailure;
        _ownerEpoch = owner?.RoutineEpoch ?? 0;
        Steps = _current = steps;
    }

    /// <summary>
    /// StopAllRoutines on the owner only raises its epoch, which ends its routines here without
    /// visiting them.
    /// </summary>
    public bool IsRunning => !_hasEnded && (_owner is null || _owner.RoutineEpoch == _ownerEpoch);

    internal IEnumerator<Wait?> Steps { get; }

    internal override bool CanEndAtOnce => true;

    /// <summary>A routine may stop itself: it then ends at its next yield.</summary>
    public void Stop() => _hasEnded = true;

    internal override bool IsOver(Clock clock, double deadline) => !IsRunning;

    internal void RunFirstSegment(Clock clock) => Run(clock, isWaiting: false);

    internal void Resume(Clock clock, RoutinePhase phase)
    {
        // A routine that yields null in frame 10 is not resumed by that frame's own Frame phase,
        // only from frame 11. Other phases may follow within the same frame.
        if (_wait.Phase == phase && IsRunning && (phase != RoutinePhase.Frame || clock.Frame > _yieldFrame))
            Run(clock, isWaiting: true);
    }

    private void Run(Clock clock, bool isWaiting)
    {
        try
        {
            if (!isWaiting || _wait.IsOver(clock, _deadline))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            _hasEnded = true;
            _onFailure(exception);
        }
    }

    private void RunToNextWait(Clock clock)
    {
        while (IsRunning)
        {
            if (!_current.MoveNext())
            {
                // A finished nested iterator hands control back to its caller in the same pass,
                // costing no frame.
                if (_callers is { Count: > 0 })
                    _current = _callers.Pop();
                else
                    _hasEnded = true;
            }
            else if (_current.Current is NestedSteps nested)
            {
                (_callers ??= []).Push(_current);
                _current = nested.Steps;
            }
            else
            {
                _wait = _current.Current ?? NextFrame;
                _deadline = _wait.Begin(clock);
                _yieldFrame = clock.Frame;
                // NextFrame's IsOver is always true, so without CanEndAtOnce this loop would run
                // straight through it.
                if (!_wait.CanEndAtOnce || !_wait.IsOver(clock, _deadline))
                    return;
            }
        }
    }
}
