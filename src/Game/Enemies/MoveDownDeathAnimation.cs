namespace Fivefold.Game.Enemies;

/// <summary>Sinks a wreck into the ground.</summary>
public sealed class MoveDownDeathAnimation : Component
{
    private Tween? _tween;
    private Transform? _target;

    public float Duration { get; init; } = 1f;
    public float EndY { get; init; } = -1f;
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>One tween serves each death of the unit, played again from wherever the wreck then stands.</summary>
    public Tween GetTween(Transform target)
    {
        if (_tween is null || _target != target)
            (_tween, _target) = (target.TweenY(EndY, Duration).WithEase(Ease), target);
        return _tween.Restart();
    }

    // A unit may go back to its pool half sunk, and its next life must not be dragged under.
    protected override void OnDisabled() => _tween?.Kill();
}
