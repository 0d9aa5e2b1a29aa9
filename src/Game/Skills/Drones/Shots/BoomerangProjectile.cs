/*
 * Flies straight out, turns back at its range or after its delay, then steers for the drone until
 * it is caught. It must be placed and aimed before Initialize, which takes the start point and the
 * direction from the transform. The spin in each physics step doesn't bend the path, because the
 * velocity is set apart from the rotation.
 */
namespace Fivefold.Game.Skills.Drones.Shots;

/// <summary>Cuts through enemies on its way out, and again on its way back to the drone.</summary>
public sealed class BoomerangProjectile : DroneProjectile
{
    private const float CatchDistance = 0.5f;

    private BoomerangDroneSkillData _data = null!;
    private Transform _droneTransform = null!;
    private int _damage;
    private float _startTime;
    private bool _returning;
    private Vector3 _initialPosition;
    private float _currentReturnSpeed;

    public void Initialize(BoomerangDroneSkillData data, Transform droneTransform, int damage)
    {
        (_data, _droneTransform, _damage) = (data, droneTransform, damage);
        (_returning, _startTime, _initialPosition) = (false, Time.Now, Transform.Position);
        Move(Transform.Forward, data.Speed);
    }

    public override void OnTriggerEnter(Collider other) => TryHit(other, _data.EnemyLayerMask, _damage);

    protected override void OnPhysicsStep()
    {
        Transform.Rotate(Vector3.Up * (_data.RotationSpeed * Time.PhysicsStep));
        if (_returning)
            FlyBack();
        else if (Vector3.Distance(_initialPosition, Transform.Position) >= _data.Range || Interval.HasElapsed(Time.Now - _startTime, _data.Delay))
            StartReturn();
    }

    private void StartReturn()
    {
        (_returning, _currentReturnSpeed) = (true, _data.Speed);
        // The return velocity is first set in the next physics step, by FlyBack.
        Body.Stop();
    }

    private void FlyBack()
    {
        // From a Speed of 10 with an acceleration of 5 and a step of 0.02 s, the first step back
        // runs at 10.1.
        _currentReturnSpeed += _data.ReturnAcceleration * Time.PhysicsStep;
        if (_data.MaxReturnSpeed > 0f)
            _currentReturnSpeed = MathF.Min(_currentReturnSpeed, _data.MaxReturnSpeed);

        // Read afresh in each step, so the boomerang follows a drone that moves.
        var toDrone = _droneTransform.Position - Transform.Position;
        Move(toDrone.Normalized(), _currentReturnSpeed);
        // Height is left out, so a drone hovering above can still catch it. Offsets of 0.3 and 0.3
        // give 0.18, which is under 0.25.
        if (toDrone.XZ().LengthSquared() < CatchDistance * CatchDistance)
            Decommission();
    }
}
