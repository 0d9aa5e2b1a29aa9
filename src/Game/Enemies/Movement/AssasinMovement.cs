/*
 * Steers in legs: a heading is taken once, held until the body has covered the leg's length, then
 * taken afresh from where the target stands. MoveAway, which EnemySwarm calls after an attack,
 * starts a longer or shorter leg without a new heading, so the flight carries on past the target.
 */
namespace Fivefold.Game.Enemies.Movement;

/// <summary>Flies a swarm at the target in straight legs; after an attack it flies on past before turning back.</summary>
public sealed class AssasinMovement : EnemyMovement
{
    private Vector3 _targetDir;
    /// <summary>
    /// Where the current leg began; null after Init, so that the first step picks a heading at
    /// once.
    /// </summary>
    private Vector3? _prevPos;

    public required float RefreshDirectionEveryMeters { get; init; }
    public required float MoveAwayDistance { get; init; }

    public bool IsMovingAway { get; private set; }

    public override void Init(NearestTarget nearestTarget)
    {
        base.Init(nearestTarget);
        IsMovingAway = false;
        _prevPos = null;
    }

    public void MoveAway()
    {
        IsMovingAway = true;
        _prevPos = Transform.Position;
    }

    protected override void UpdateMovement(Vector3 target, float dt)
    {
        var leg = IsMovingAway ? MoveAwayDistance : RefreshDirectionEveryMeters;
        if (_prevPos is not { } start || Vector3.DistanceSquared(start, Transform.Position) >= leg * leg)
            MoveToTarget(target);

        TurnTowards(_targetDir, dt);
        Rigidbody.Velocity = Transform.Forward * CurrentMovementSpeed;
    }

    private void MoveToTarget(Vector3 target)
    {
        IsMovingAway = false;
        _prevPos = Transform.Position;
        // Also ends a flight away, as the next leg aims at the target again.
        _targetDir = (target - Transform.Position).Normalized().Flat();
    }
}
