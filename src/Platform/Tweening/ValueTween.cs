/*
 * Tweens a value through a getter and setter, or from a fixed start when there is no getter. The
 * base class calls CaptureStart once the delay is over, then Show for each step.
 */
namespace Fivefold.Platform.Tweening;

internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T>? _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _mix;
    private readonly T _end;
    private T _start;

    public ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix)
        : this(set, end, seconds, mix) => _get = get;

    /// <summary>From a start that is known when the tween is made.</summary>
    public ValueTween(T start, Action<T> set, T end, float seconds, Func<T, T, float, T> mix)
        : this(set, end, seconds, mix) => _start = start;

    private ValueTween(Action<T> set, T end, float seconds, Func<T, T, float, T> mix) : base(Ease.OutQuad)
    {
        (_set, _end, _mix) = (set, end, mix);
        // A negative time becomes zero, which the base class treats as already at the end.
        Duration = MathF.Max(seconds, 0f);
    }

    private protected override void CaptureStart()
    {
        // Without a getter, the start from the constructor stays, also after a Restart.
        if (_get is not null)
            _start = _get();
    }

    /// <summary>
    /// At full progress the end value itself is set, free of rounding in the mix.
    /// </summary>
    private protected override void Show(float progress) => _set(progress >= 1f ? _end : _mix(_start, _end, Ease.Evaluate(progress)));
}
