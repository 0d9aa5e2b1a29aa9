/*
 * Turns its object a little in each physics step. A living target comes before a stored point, and
 * with neither the rotation stays as it is. SetTarget keeps the stored point, which takes over
 * again once the target is gone.
 */
namespace Fivefold.Game.Skills.Drones;

/// <summary>Turns its object towards a target or a point, up and down too.</summary>
public sealed class RotateToTarget : Component
{
    private const float MinSquaredDistance = 0.001f;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 100f;

    private Transform? _target;
    private Vector3? _manualTargetPosition;

    public void SetTarget(Transform target) => _target = target;

    public void SetTargetPosition(Vector3 worldPosition) => (_target, _manualTargetPosition) = (null, worldPosition);

    protected override void OnPhysicsStep()
    {
        if ((_target.Exists() ? _target.Position : _manualTargetPosition) is not { } goal)
            return;
        var toGoal = goal - Transform.Position;
        // A goal nearer than about 0.03 gives no dependable direction, so the rotation is kept. At
        // 100 degrees a second, a step of 0.02 s turns it by 2 degrees at most.
        if (toGoal.LengthSquared() > MinSquaredDistance)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(toGoal), RotationSpeed * Time.PhysicsStep);
    }
}
