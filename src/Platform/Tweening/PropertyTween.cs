namespace Fivefold.Platform.Tweening;

/// <summary>
/// Tweens a value of one object through accessors that are handed that object, so that static ones capture nothing and the tween
/// is all that is made.
/// </summary>
internal sealed class PropertyTween<TObject, T> : Tween where TObject : class where T : struct
{
    private readonly TObject _owner;
    private readonly Func<TObject, T> _get;
    private readonly Action<TObject, T> _set;
    private readonly Func<T, T, float, T> _mix;
    private readonly T _end;
    private T _start;

    public PropertyTween(TObject owner, Func<TObject, T> get, Action<TObject, T> set, T end, float seconds, Func<T, T, float, T> mix)
        : base(Ease.OutQuad)
    {
        (_owner, _get, _set, _end, _mix) = (owner, get, set, end, mix);
        Duration = MathF.Max(seconds, 0f);
    }

    private protected override void CaptureStart() => _start = _get(_owner);

    private protected override void Show(float progress) =>
        _set(_owner, progress >= 1f ? _end : _mix(_start, _end, Ease.Evaluate(progress)));
}
