/*
 * Builds each tween with Tweens.To and makes the transform its target, so that Tweens.Kill and
 * Tweens.Complete find it by that transform and its scene object's destruction ends it.
 */
namespace Fivefold.Platform.Tweening;

/// <summary>Tweens whose target is a transform.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // Position is read again at each step and only Y replaced, so X and Z can be moved by
        // other code meanwhile.
        public Tween TweenY(float end, float seconds) =>
            Tweens.To(transform, static it => it.Position.Y, static (it, y) => it.Position = it.Position with { Y = y }, end, seconds)
                .WithTarget(transform);

        public Tween TweenLocalY(float end, float seconds) =>
            Tweens.To(transform, static it => it.LocalPosition.Y, static (it, y) => it.LocalPosition = it.LocalPosition with { Y = y },
                end, seconds).WithTarget(transform);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tweens.To(transform, static it => it.LocalScale, static (it, value) => it.LocalScale = value, end, seconds)
                .WithTarget(transform);

        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);
    }
}
