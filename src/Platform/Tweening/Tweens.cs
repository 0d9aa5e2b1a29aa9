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

    /// <summary>Of a value of <paramref name="owner"/>: with static accessors nothing is captured.</summary>
    public static Tween To<TObject>(TObject owner, Func<TObject, float> get, Action<TObject, float> set, float end, float seconds)
        where TObject : class =>
        new PropertyTween<TObject, float>(owner, get, set, end, seconds, float.Lerp);

    /// <inheritdoc cref="To{TObject}(TObject, Func{TObject, float}, Action{TObject, float}, float, float)"/>
    public static Tween To<TObject>(TObject owner, Func<TObject, Vector2> get, Action<TObject, Vector2> set, Vector2 end, float seconds)
        where TObject : class =>
        new PropertyTween<TObject, Vector2>(owner, get, set, end, seconds, Vector2.Lerp);

    /// <inheritdoc cref="To{TObject}(TObject, Func{TObject, float}, Action{TObject, float}, float, float)"/>
    public static Tween To<TObject>(TObject owner, Func<TObject, Vector3> get, Action<TObject, Vector3> set, Vector3 end, float seconds)
        where TObject : class =>
        new PropertyTween<TObject, Vector3>(owner, get, set, end, seconds, Vector3.Lerp);

    public static Tween Between(float start, float end, float seconds, Action<float> set) =>
        new ValueTween<float>(start, set, end, seconds, float.Lerp);

    /// <summary>Changes nothing; it is there for its callbacks.</summary>
    public static Tween Delay(float seconds) => To(static () => 0f, static _ => { }, 0f, seconds);

    public static Sequence Sequence() => new();

    /// <summary>Stops every tween of a target where it is.</summary>
    public static void Kill(object target) => Engine.Current.Tweens.ForEachOf(target, static tween => tween.Kill());

    /// <summary>Sends every tween of a target to its end.</summary>
    public static void Complete(object target) => Engine.Current.Tweens.ForEachOf(target, static tween => tween.Complete());
}
