/*
 * Loops a marker's scale between the one it was created with and EndValue.
 */
namespace Fivefold.Game.Tutorial.Overlay;

/// <summary>Makes a marker swell and shrink, in game time.</summary>
public sealed class RelicPointerAnimator : Component
{
    public required float EndValue { get; init; }
    public required float Duration { get; init; }
    public Ease Ease { get; init; } = Ease.Linear;

    private Vector3 _startValue;
    private Tween? _anim;

    public void StartAnim()
    {
        _anim?.Kill();
        // A restart in mid-swell begins from the full cycle's start, not from a half-grown size.
        Transform.LocalScale = _startValue;
        _anim = Transform.TweenScale(EndValue, Duration).WithEase(Ease).Yoyo();
    }

    protected override void OnCreated()
    {
        // Must come before StartAnim, which would otherwise set the scale to zero.
        _startValue = Transform.LocalScale;
        StartAnim();
    }
}
