namespace Fivefold.Platform.Animation;

/// <summary>A way into another state, taken when all the conditions given hold. With none, it is taken at the motion's end.</summary>
/// <param name="Trigger">Must be set, and is used up.</param>
/// <param name="ExitTime">The normalised time that the present state must have reached.</param>
/// <param name="Fade">The length of the cross-fade, in seconds.</param>
public sealed record Transition(string To, string? Trigger = null, Func<Animator, bool>? When = null, float? ExitTime = null, float Fade = 0.1f)
{
    internal bool IsOpen(Animator animator, float time) =>
        Interval.HasElapsed(time, ExitTime ?? (Trigger is null && When is null ? 1f : 0f))
        && (Trigger is null || animator.GetBool(Trigger))
        && (When is null || When(animator));
}
