namespace Fivefold.Platform.Tweening;

/// <summary>Makes tweens. The start value is read when the tween starts, after its delay; the default ease is <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(get, set, end, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(get, set, end, seconds, Vector3.Lerp);

    public static Tween Between(float start, float end, float seconds, Action<float> set) => To(() => start, set, end, seconds);

    /// <summary>Changes nothing; it is there for its callbacks.</summary>
    public static Tween Delay(float seconds) => To(static () => 0f, static _ => { }, 0f, seconds);

    public static Sequence Sequence() => new();

    /// <summary>Stops every tween of a target where it is.</summary>
    public static void Kill(object target) => Engine.Current.Tweens.ForEachOf(target, static tween => tween.Kill());

    /// <summary>Sends every tween of a target to its end.</summary>
    public static void Complete(object target) => Engine.Current.Tweens.ForEachOf(target, static tween => tween.Complete());
}
