namespace Fivefold.Platform.Animation;

/// <summary>What an animator state plays: an <see cref="AnimationClip"/> or a <see cref="Blend"/> of several.</summary>
public abstract class Motion
{
    internal abstract float LengthIn(Animator animator);

    /// <summary>The clip that weighs most just now; its events are the ones raised.</summary>
    internal abstract AnimationClip LeadingClip(Animator animator);

    /// <summary>Replaces the poses of the bones that it animates and leaves the others.</summary>
    internal abstract void Sample(Animator animator, float time, Span<BonePose> pose);
}
