/*
 * Flies straight until it touches an enemy or has covered its range, then reports its position and
 * retires. It must be placed and aimed before Initialize, which reads both from the transform.
 */
namespace Fivefold.Game.Skills.Drones.Shots;

/// <summary>Explodes on the first enemy, or at the end of its range.</summary>
public sealed class RocketProjectile : DroneProjectile
{
    private RocketDroneSkillData _data = null!;
    private Action<Vector3> _onExplode = null!;
    private Vector3 _startPosition;

    public void Initialize(RocketDroneSkillData data, Action<Vector3> onExplode)
    {
        (_data, _onExplode, _startPosition) = (data, onExplode, Transform.Position);
        Move(Transform.Forward, data.Speed);
    }

    public override void OnTriggerEnter(Collider other)
    {
        // Touching a second enemy after the explosion must not set it off again.
        if (IsCommissioned && _data.EnemyLayerMask.Contains(other.Layer))
            Explode();
    }

    protected override void OnPhysicsStep()
    {
        if (Vector3.Distance(_startPosition, Transform.Position) >= _data.Range)
            Explode();
    }

    private void Explode()
    {
        // Comes before Decommission, while the rocket still stands where it blew up.
        _onExplode(Transform.Position);
        Decommission();
    }
}
