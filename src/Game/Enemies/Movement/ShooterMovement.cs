/*
 * Picks one of three behaviours by the flat distance to the target. Beyond AttackRange it walks at
 * the target, between the two distances it stands and turns to aim, and inside SafeDistance it
 * heads for a random point on the far side from the target. Each step ends by reporting whether it
 * stands aimed, which RangedEnemy turns into states.
 */
namespace Fivefold.Game.Enemies.Movement;

/// <summary>Keeps a shooter between its safe distance and its firing distance.</summary>
public sealed class ShooterMovement : RangeMovement
{
    /// <summary>
    /// Compared with a squared length, so the point counts as reached within about 0.32 units.
    /// </summary>
    private const float ReachedPointThresh = 0.1f;
    private const float RotationThresh = 0.1f;
    private const int FramesIntervalUpdate = 150;
    private const float MinRadiusThresh = 0.1f;
    private const float AimedDegrees = 1f;

    private Vector3? _safePoint;
    /// <summary>
    /// Counts physics steps spent on the current safe point, not drawn frames.
    /// </summary>
    private int _framesPassed;

    public required float SafeDistance { get; init; }
    public required float AttackRange { get; init; }

    /// <summary>Degrees off the straight way back.</summary>
    public float MinAngle { get; init; }

    /// <inheritdoc cref="MinAngle"/>
    public float MaxAngle { get; init; }

    public override void Init(NearestTarget nearestTarget)
    {
        base.Init(nearestTarget);
        _safePoint = null;
    }

    protected override void UpdateMovement(Vector3 target, float dt)
    {
        var look = (target - Transform.Position).Flat();
        var distanceSqr = look.LengthSquared();
        var speed = CurrentMovementSpeed;
        var isOnPosition = false;

        if (distanceSqr < SafeDistance * SafeDistance)
        {
            look = Retreat(look, speed);
        }
        else if (distanceSqr <= AttackRange * AttackRange)
        {
            _safePoint = null;
            // Measured before this step's turn, so a turn that completes the aim is reported one
            // step later.
            isOnPosition = Vector3.Angle(look, Transform.Forward) < AimedDegrees;
            speed = 0f;
        }

        if (look.LengthSquared() > RotationThresh)
            TurnTowards(look, dt);
        ReportPosition(isOnPosition);
        Rigidbody.Velocity = Transform.Forward * speed;
    }

    /// <summary>The way to the safe point, which is given up once reached or after three seconds.</summary>
    private Vector3 Retreat(Vector3 toTarget, float speed)
    {
        if (_safePoint is null)
        {
            _framesPassed = 0;
            var radius = SafeDistance - toTarget.Length();
            // With SafeDistance 5 and the target 3 away, the point lies 2 units off. A gap under a
            // tenth of a second's walk becomes 0.
            _safePoint = GetRandomPoint(Transform.Position, toTarget, radius < speed * MinRadiusThresh ? 0f : radius);
        }

        var look = _safePoint.Value - Transform.Position;
        _framesPassed++;
        if (look.LengthSquared() <= ReachedPointThresh || _framesPassed >= FramesIntervalUpdate)
            _safePoint = null;
        return look;
    }

    private Vector3 GetRandomPoint(Vector3 center, Vector3 toTarget, float radius)
    {
        // For a target 3 units along +Z, away is -90 degrees; with no extra angle and radius 2 the
        // point lies 2 units along -Z.
        var away = MathF.Atan2(-toTarget.Z, -toTarget.X) * Maths.RadToDeg;
        var (sin, cos) = MathF.SinCos(Rng.Range(away + MinAngle, away + MaxAngle) * Maths.DegToRad);
        return center + new Vector3(cos * radius, 0f, sin * radius);
    }
}
