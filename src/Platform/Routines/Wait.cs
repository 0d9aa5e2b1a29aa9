using System.Runtime.CompilerServices;

namespace Fivefold.Platform.Routines;

internal enum RoutinePhase { PhysicsStep, Frame, EndOfFrame }

/// <summary>
/// What a routine yields, or a task awaits, to go on later. A wait keeps no state of its own, so one object can serve any
/// number of routines at once.
/// </summary>
public abstract class Wait
{
    /// <summary>Also what yielding null means. Goes on at time scale 0 too.</summary>
    public static Wait NextFrame { get; } = new PhaseWait(RoutinePhase.Frame);

    public static Wait EndOfFrame { get; } = new PhaseWait(RoutinePhase.EndOfFrame);

    public static Wait PhysicsStep { get; } = new PhaseWait(RoutinePhase.PhysicsStep);

    internal virtual RoutinePhase Phase => RoutinePhase.Frame;

    public static Wait Seconds(float seconds) => new TimeWait(seconds, static clock => clock.Now);

    public static Wait RealSeconds(float seconds) => new TimeWait(seconds, static clock => clock.RealNow);

    public static Wait Frames(int count) => new TimeWait(count, static clock => clock.Frame);

    /// <summary>Asks once a frame; a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    public static Wait While(Func<bool> condition) => new ConditionWait(() => !condition());

    /// <summary>Runs other steps as a part of the yielding routine.</summary>
    public static Wait For(IEnumerator<Wait?> steps) => new NestedSteps(steps);

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    /// <summary>A task that ends with this wait, on the frame loop. It outlives scenes, unless the token is a scene's.</summary>
    public Task AsTask(CancellationToken cancellation = default)
    {
        var source = new TaskCompletionSource();
        var routine = Engine.Current.Routines.Start(null, Complete(), exception => source.TrySetException(exception));
        var registration = cancellation.Register(() =>
        {
            routine?.Stop();
            source.TrySetCanceled(cancellation);
        });
        return Finish();

        IEnumerator<Wait?> Complete()
        {
            yield return this;
            source.TrySetResult();
        }

        async Task Finish()
        {
            using (registration)
                await source.Task;
        }
    }

    /// <summary>The deadline that the waiting routine keeps and hands back to <see cref="IsOver"/>.</summary>
    internal virtual double Begin(Clock clock) => 0;

    internal abstract bool IsOver(Clock clock, double deadline);

    internal virtual bool CanEndAtOnce => false;

    internal sealed class NestedSteps(IEnumerator<Wait?> steps) : Wait
    {
        public IEnumerator<Wait?> Steps { get; } = steps;

        internal override bool IsOver(Clock clock, double deadline) => true;
    }

    private sealed class PhaseWait(RoutinePhase phase) : Wait
    {
        internal override RoutinePhase Phase => phase;

        internal override bool IsOver(Clock clock, double deadline) => true;
    }

    private sealed class TimeWait(float length, Func<Clock, double> now) : Wait
    {
        internal override double Begin(Clock clock) => now(clock) + length;

        internal override bool IsOver(Clock clock, double deadline) => Interval.HasElapsed(now(clock), deadline);
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override bool CanEndAtOnce => true;

        internal override bool IsOver(Clock clock, double deadline) => condition();
    }
}
