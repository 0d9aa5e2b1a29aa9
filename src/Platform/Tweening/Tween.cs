namespace Fivefold.Platform.Tweening;

/// <summary>
/// A change over time. It runs from the moment it is made, on game time, and ends with its target. Yield or await it to wait until it
/// has completed or been killed.
/// </summary>
public abstract class Tween : Wait
{
    public const int Forever = int.MaxValue;

    private float _delay;
    private int _cycles = 1;
    private bool _isYoyo;
    private double _elapsed;
    private int _cycle;
    private Action? _started;
    private Action? _completed;

    private protected Tween(Ease ease)
    {
        Ease = ease;
        Engine.Current.Tweens.Add(this);
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    internal object? Target { get; private set; }

    /// <summary>In the runner's list, which drops it on the frame after it ends.</summary>
    internal bool IsListed { get; set; }

    internal bool IsInRealTime { get; private set; }
    internal bool IsInSequence { get; set; }
    internal bool HasStarted { get; private set; }
    internal float TotalDuration => _delay + Duration * _cycles;
    internal override bool CanEndAtOnce => true;

    private protected Ease Ease { get; private set; }

    /// <summary>Of one cycle, in seconds.</summary>
    private protected float Duration { get; set; }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays again from the start.</summary>
    public Tween Loop(int cycles = Forever)
    {
        _cycles = Math.Max(cycles, 1);
        return this;
    }

    /// <summary>Plays back and forth; each way is one cycle.</summary>
    public Tween Yoyo(int cycles = Forever)
    {
        _isYoyo = true;
        return Loop(cycles);
    }

    /// <summary>Goes on while the game is paused.</summary>
    public Tween InRealTime(bool isInRealTime = true)
    {
        IsInRealTime = isInRealTime;
        return this;
    }

    /// <summary>Names what is tweened, for <see cref="Tweens.Kill"/>. A scene object, component or transform also ends it when destroyed.</summary>
    public Tween WithTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action callback)
    {
        _started += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the callbacks. An endless tween just stops.</summary>
    public void Complete()
    {
        if (_cycles == Forever)
            Kill();
        else
            Seek(TotalDuration);
    }

    /// <summary>
    /// Plays again from the beginning, whether it is running, complete or killed, with its settings and callbacks; start values are
    /// read anew. For a tween that a view plays over and over, instead of a new one each time.
    /// </summary>
    public Tween Restart()
    {
        if (IsInSequence)
            throw new InvalidOperationException("A tween in a sequence follows the sequence: restart that.");
        Reset();
        if (!IsListed)
            Engine.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>Stops, and puts back the values that it started from.</summary>
    public void Rewind()
    {
        Kill();
        if (HasStarted && !HasLostTarget())
            Show(0f);
    }

    internal override bool IsOver(Clock clock, double deadline) => !IsActive;

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Lets a completed tween play again, for a sequence that has gone back to a time before its end.</summary>
    internal void Rearm() => (IsActive, IsComplete) = (IsActive || IsComplete, false);

    internal void SeekBack(float elapsed)
    {
        Rearm();
        Seek(MathF.Max(elapsed, _delay));
    }

    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        if (HasLostTarget())
            Kill();
        if (!IsActive || !Interval.HasElapsed(elapsed, _delay))
            return;

        if (!HasStarted)
        {
            HasStarted = true;
            _started?.Invoke();
            if (!IsActive)
                return;
            CaptureStart();
        }

        var isAtEnd = Duration <= 0f || Interval.HasElapsed(elapsed, TotalDuration);
        var played = Math.Max(elapsed - _delay, 0);
        var cycle = isAtEnd ? _cycles - 1 : (int)(played / Duration);
        if (cycle > _cycle)
            ShowCycle(_cycle, 1f);
        _cycle = cycle;
        ShowCycle(cycle, isAtEnd ? 1f : (float)(played / Duration - cycle));

        if (isAtEnd && IsActive)
        {
            (IsActive, IsComplete) = (false, true);
            _completed?.Invoke();
        }
    }

    internal virtual void Reset() => (IsActive, IsComplete, HasStarted, _elapsed, _cycle) = (true, false, false, 0, 0);

    private protected virtual void CaptureStart() { }

    /// <summary><paramref name="progress"/> runs from 0 to 1 and is not eased yet.</summary>
    private protected abstract void Show(float progress);

    private void ShowCycle(int cycle, float progress) => Show(_isYoyo && cycle % 2 == 1 ? 1f - progress : progress);

    private bool HasLostTarget() =>
        Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true } or Transform { SceneObject.IsDestroyed: true };
}
