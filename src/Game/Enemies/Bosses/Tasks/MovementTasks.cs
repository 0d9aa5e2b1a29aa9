/*
 * Turns and moves a boss from its behaviour tree. The lasting tasks work in physics steps: each
 * step checks whether the goal is reached, and if not sets rotation or velocity and keeps running.
 * The movement tasks drive the shared body along the boss's forward direction, so the heading
 * decides where it goes. The tasks at the end only pass orders to an EnemyMovement.
 */
using Fivefold.Game.Enemies.Movement;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Enemies.Bosses.Tasks;

/// <summary>Turns the boss until it faces a target.</summary>
public sealed class AimToTarget : LastingTask
{
    public Shared<Transform> TargetTr { get; init; } = Shared<Transform>.Variable(BossVariables.TargetTransform);
    public required float RotationSpeed { get; init; }

    /// <summary>Degrees.</summary>
    public required float AngleThresh { get; init; }

    protected override TreeStatus Step()
    {
        // The target's own height is left out, so a taller or raised target doesn't change the
        // aim.
        var direction = (TargetTr.Value.Position - Transform.Position) with { Y = Transform.Position.Y };
        // Checked before turning, so a turn that brings the boss into the threshold counts one
        // step later.
        if (Vector3.Angle(direction, Transform.Forward) <= AngleThresh)
            return TreeStatus.Success;
        Transform.Rotation = Quaternion.SlerpClamped(Transform.Rotation, Quaternion.LookRotation(direction), RotationSpeed * Time.SmoothDelta);
        return TreeStatus.Running;
    }
}

/// <summary>Drives the boss's body. One that is cut short leaves it moving: follow it with <see cref="StopMovement"/>.</summary>
public abstract class BasicMovement : LastingTask
{
    public Shared<Body> Rigidbody { get; init; } = Shared<Body>.Variable(BossVariables.Rigidbody);
    public Shared<float> MovementSpeed { get; init; } = Shared<float>.Variable(BossVariables.MovementSpeed);
    public Shared<float> MovementMultiplier { get; init; } = 1f;

    /// <summary>A squared distance.</summary>
    public float StopThresh { get; init; }

    /// <summary>
    /// Follows the current rotation, so a task that never turns the boss needs it aimed beforehand.
    /// </summary>
    protected Vector3 VelocityAhead => Transform.Forward * (MovementSpeed.Value * MovementMultiplier.Value);

    protected TreeStatus Stop()
    {
        // The body would otherwise keep its last velocity after the task succeeds.
        Rigidbody.Value.Stop();
        return TreeStatus.Success;
    }
}

/// <summary>Runs straight ahead until a point is reached or passed.</summary>
public sealed class StraightMovement : BasicMovement
{
    private float _lastDistSqr;

    public Shared<Vector3> TargetPoint { get; init; } = Shared<Vector3>.Variable(BossVariables.TargetPoint);

    protected override void OnStart()
    {
        base.OnStart();
        // The task can run again, and a distance left from the last run could make its first step
        // look like an overshoot.
        _lastDistSqr = int.MaxValue;
    }

    protected override TreeStatus Step()
    {
        var distSqr = ((TargetPoint.Value - Transform.Position) with { Y = Transform.Position.Y }).LengthSquared();
        // A growing distance means that the point was passed. At 0.4 metres a step, a boss 0.5
        // away is next 0.1 short and then 0.3 past; the squares 0.25, 0.01 and 0.09 rise at the
        // third, and it stops there even with a StopThresh of 0.
        if (distSqr <= StopThresh || distSqr > _lastDistSqr)
            return Stop();
        Rigidbody.Value.Velocity = VelocityAhead;
        _lastDistSqr = distSqr;
        return TreeStatus.Running;
    }
}

/// <summary>Chases a moving target.</summary>
public sealed class FollowUpMovement : BasicMovement
{
    public Shared<Transform> TargetTr { get; init; } = Shared<Transform>.Variable(BossVariables.TargetTransform);
    public required Shared<float> RotationSpeed { get; init; }

    protected override TreeStatus Step()
    {
        var (way, velocity) = (TargetTr.Value.Position - Transform.Position, VelocityAhead);
        // Also stops when one step would reach or overshoot the target: at speed 10 and steps of
        // 0.02 seconds, that is within 0.2 metres.
        if (way.LengthSquared() <= StopThresh || way.LengthSquared() <= (velocity * Time.PhysicsStep).LengthSquared())
            return Stop();

        var look = Quaternion.LookRotation(way with { Y = Transform.Position.Y });
        // Turns by a share of the angle that is left, so the turn slows towards its end: a
        // RotationSpeed of 5 with steps of 0.02 takes a tenth, from 60 degrees to 54 and then
        // 48.6.
        Transform.Rotation = Quaternion.SlerpClamped(Transform.Rotation, look, RotationSpeed.Value * Time.PhysicsStep);
        // Computed before the turn above, so a new heading reaches the velocity one step later.
        Rigidbody.Value.Velocity = velocity;
        return TreeStatus.Running;
    }
}

public sealed class StopMovement : BasicMovement
{
    /// <summary>
    /// Sets the result at the start, so no physics step is needed and the tree's first update sees
    /// success.
    /// </summary>
    protected override void OnStart() => TaskStatus = Stop();
}

/// <summary>For an owner with a movement part that steers by itself; a boss's own ignores these.</summary>
public abstract class EnemyMovementTask : InstantTask
{
    public Shared<EnemyMovement> EnemyMovement { get; init; } = Shared<EnemyMovement>.Variable(BossVariables.EnemyMovement);
}

public sealed class StartMoveToTarget : EnemyMovementTask
{
    protected override void Act() => EnemyMovement.Value.StartMoving();
}

public sealed class StopMoveToTarget : EnemyMovementTask
{
    protected override void Act() => EnemyMovement.Value.StopMoving();
}

public sealed class SetMovementMultiplier : EnemyMovementTask
{
    public required float SpeedMultiplier { get; init; }

    /// <summary>
    /// Nothing here puts the old value back; a tree that wants it must set it again.
    /// </summary>
    protected override void Act() => EnemyMovement.Value.MovementSpeedMultiplier = SpeedMultiplier;
}
