namespace Fivefold.Game.Combat.Heroes;

/// <summary>Turns a hero towards its target or, without one, the way the squad is going.</summary>
public sealed class CharacterRotation : Component
{
    /// <summary>The share of the remaining angle closed per second.</summary>
    public float RotationSpeed { get; init; } = 20f;

    private Transform _origin = null!;
    private Transform? _target;
    private bool _canRotate;

    public CharacterPhysics Physics { get; private set; } = null!;
    public Vector3 MoveDirection { get; private set; }

    /// <summary>Where the weapon fires.</summary>
    public Vector3 AimDirection => _origin.Forward;

    public void Init(CharacterPhysics physics, Transform origin) => (Physics, _origin) = (physics, origin);

    public void SetMoveDirection(Vector3 direction) => MoveDirection = direction;

    public void RotateToTarget(Transform target) => _target = target;

    public void StopTrackingTarget() => _target = null;

    public void SwitchRotationState(bool canRotate) => _canRotate = canRotate;

    protected override void OnLateUpdate()
    {
        if (!_canRotate)
            return;
        var direction = _target is null ? MoveDirection : (_target.Position - _origin.Position).Normalized();
        if (direction.LengthSquared() >= 1e-10f)
            _origin.Rotation = Quaternion.SlerpClamped(_origin.Rotation, Quaternion.LookRotation(direction), RotationSpeed * Time.SmoothDelta);
    }
}
