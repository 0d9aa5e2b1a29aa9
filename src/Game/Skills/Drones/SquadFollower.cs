/*
 * Places an object at the squad's position plus Offset in Init, then on each physics step springs
 * it towards that moving point.
 */
namespace Fivefold.Game.Skills.Drones;

/// <summary>Trails a point of the squad as if on a spring.</summary>
public sealed class SquadFollower : InterpolatedMotion
{
    public Vector3 Offset { get; init; }

    /// <summary>The top speed.</summary>
    public float MoveSpeed { get; init; } = 8f;

    public float SmoothTime { get; init; } = 0.2f;

    private Transform? _squadTransform;
    /// <summary>
    /// Passed by reference and kept between steps; resetting it would make the motion jerk.
    /// </summary>
    private Vector3 _currentVelocity;

    public void Init(Transform squadTransform)
    {
        _squadTransform = squadTransform;
        Transform.Position = squadTransform.Position + Offset;
    }

    protected override void OnPhysicsStep()
    {
        // Holds still until Init has supplied a transform, and once that transform is gone.
        if (!_squadTransform.Exists())
            return;
        var target = _squadTransform.Position + Offset;
        Transform.Position = Vector3.SpringTowards(Transform.Position, target, ref _currentVelocity, SmoothTime, MoveSpeed, Time.PhysicsStep);
    }
}
