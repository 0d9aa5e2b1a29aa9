namespace Fivefold.Platform.Animation;

/// <summary>
/// Mixes the two motions on either side of a parameter's value, in step with each other. List them by rising value; nest blends to
/// mix by two parameters. The mix trails the parameter by a moment, so a value that jumps doesn't snap the pose.
/// </summary>
public sealed class Blend(string parameter, params (float Value, Motion Motion)[] stops) : Motion
{
    internal override float LengthIn(Animator animator)
    {
        var (low, high, t) = Neighbours(animator);
        return float.Lerp(low.LengthIn(animator), high.LengthIn(animator), t);
    }

    internal override AnimationClip LeadingClip(Animator animator)
    {
        var (low, high, t) = Neighbours(animator);
        return (t < 0.5f ? low : high).LeadingClip(animator);
    }

    internal override void Sample(Animator animator, float time, Span<BonePose> pose)
    {
        var (low, high, t) = Neighbours(animator);
        Span<BonePose> other = stackalloc BonePose[pose.Length];
        pose.CopyTo(other);
        low.Sample(animator, time, pose);
        if (t <= 0f)
            return;
        high.Sample(animator, time, other);
        BonePose.Blend(pose, other, t);
    }

    private (Motion Low, Motion High, float T) Neighbours(Animator animator)
    {
        var value = animator.Parameters.GetSmoothed(parameter);
        var i = 0;
        while (i < stops.Length - 1 && value >= stops[i + 1].Value)
            i++;
        var (low, high) = (stops[i], stops[Math.Min(i + 1, stops.Length - 1)]);
        return (low.Motion, high.Motion, Maths.InverseLerp(low.Value, high.Value, value));
    }
}
