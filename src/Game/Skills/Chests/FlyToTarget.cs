/*
 * Moves its object to a target over FlyDuration and then calls back. FlyTo records the start, and
 * OnUpdate advances the flight each frame until arrival clears the flag.
 */
namespace Fivefold.Game.Skills.Chests;

/// <summary>Flies its object into a target that may be moving.</summary>
public sealed class FlyToTarget : Component
{
    public float FlyDuration { get; init; } = 0.5f;
    public Curve FlyCurve { get; init; } = Curve.Linear;

    private Transform? _target;
    private Action? _onArrived;
    private Vector3 _startPos;
    private float _elapsed;
    private bool _isFlying;

    /// <summary>Ignored during a flight.</summary>
    public void FlyTo(Transform target, Action? onArrived)
    {
        if (_isFlying)
            return;
        (_isFlying, _target, _onArrived, _elapsed, _startPos) = (true, target, onArrived, 0f, Transform.Position);
    }

    protected override void OnUpdate()
    {
        if (!_isFlying || !_target.Exists())
            return;

        _elapsed += Time.Delta;
        var hasArrived = Interval.HasElapsed(_elapsed, FlyDuration);
        var t = hasArrived ? 1f : Maths.Clamp01(_elapsed / FlyDuration);
        // Blends from the fixed start to the target's current position, so a target that moves is
        // still met at t = 1, provided that the curve ends at 1.
        Transform.Position = Vector3.LerpClamped(_startPos, _target.Position, FlyCurve.Evaluate(t));
        if (!hasArrived)
            return;
        // Cleared before the callback, so that the callback can start another flight.
        _isFlying = false;
        _onArrived?.Invoke();
    }
}
