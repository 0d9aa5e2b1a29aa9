/*
 * Runs the physics step shared by the enemy movements: while moving and with a target it hands the
 * target's position to UpdateMovement, otherwise it stops the body. Subclasses set rotation and
 * velocity there, and state machines switch movement on and off. Init comes first, since without a
 * NearestTarget there is no target.
 */
using Fivefold.Game.Combat.Heroes;

namespace Fivefold.Game.Enemies.Movement;

/// <summary>Steers a physics body by the enemy's target.</summary>
public abstract class EnemyMovement : Component
{
    private NearestTarget? _nearestTarget;

    public required Body Rigidbody { get; init; }
    public float MovementSpeed { get; init; } = 1f;
    public float RotationSpeed { get; init; } = 1f;

    /// <summary>Below 1 while slowed.</summary>
    public float MovementSpeedMultiplier { get; set; } = 1f;

    public float CurrentMovementSpeed => MovementSpeed * MovementSpeedMultiplier;
    public bool IsMoving { get; protected set; }

    /// <summary>
    /// Reading it may start a search, because NearestTarget looks again when its hero no longer
    /// exists.
    /// </summary>
    protected Character? Target => _nearestTarget?.Target;

    public virtual void Init(NearestTarget nearestTarget)
    {
        _nearestTarget = nearestTarget;
        MovementSpeedMultiplier = 1f;
    }

    public virtual void StartMoving() => IsMoving = true;

    public virtual void StopMoving()
    {
        IsMoving = false;
        Rigidbody.Stop();
    }

    public virtual void ApplyKnockBack(float force, Vector3 direction) => Rigidbody.AddImpulse(direction.Normalized() * force);

    protected override void OnPhysicsStep()
    {
        // Losing the target also clears IsMoving, so a new target alone doesn't set the enemy
        // going; StartMoving must be called again.
        if (IsMoving && Target is { } target)
            UpdateMovement(target.Transform.Position, Time.PhysicsStep);
        else
            StopMoving();
    }

    /// <summary>One step of steering, while moving and with a target.</summary>
    protected abstract void UpdateMovement(Vector3 target, float dt);

    /// <summary>
    /// Turns by a share of the remaining angle: at RotationSpeed 5 and a step of 0.02, a tenth of
    /// it each step.
    /// </summary>
    protected void TurnTowards(Vector3 direction, float dt) =>
        Transform.Rotation = Quaternion.SlerpClamped(Transform.Rotation, Quaternion.LookRotation(direction), RotationSpeed * dt);
}
