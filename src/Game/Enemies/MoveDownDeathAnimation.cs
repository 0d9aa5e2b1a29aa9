namespace Fivefold.Game.Enemies;

/// <summary>Sinks a wreck into the ground.</summary>
public sealed class MoveDownDeathAnimation : Component
{
    private Tween? _tween;

    public float Duration { get; init; } = 1f;
    public float EndY { get; init; } = -1f;
    public Ease Ease { get; init; } = Ease.InOutSine;

    public Tween GetTween(Transform target) => _tween = target.TweenY(EndY, Duration).WithEase(Ease);

    // A unit may go back to its pool half sunk, and its next life must not be dragged under.
    protected override void OnDisabled() => _tween?.Kill();
}
