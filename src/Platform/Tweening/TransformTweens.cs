namespace Fivefold.Platform.Tweening;

/// <summary>Tweens whose target is a transform.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenY(float end, float seconds) =>
            Tweens.To(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, seconds)
                .WithTarget(transform);

        public Tween TweenLocalY(float end, float seconds) =>
            Tweens.To(() => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, seconds)
                .WithTarget(transform);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, end, seconds).WithTarget(transform);

        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);
    }
}
