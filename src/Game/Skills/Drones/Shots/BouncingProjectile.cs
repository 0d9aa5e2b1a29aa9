namespace Fivefold.Game.Skills.Drones.Shots;

public abstract class BouncingDroneSkillData : CooldownDroneSkillData
{
    /// <summary>A physics step must move the shot less than its radius, or it passes through walls.</summary>
    public float Speed { get; init; }

    public float Lifetime { get; init; }
    public LayerMask ScreenEdgeLayerMask { get; init; } = LayerMask.Of(Layers.ScreenEdge);
    public LayerMask ObstacleLayerMask { get; init; } = Layers.ObstacleMask;
}

/// <summary>Pierces enemies and bounces off obstacles and the screen's edges until its time is up.</summary>
public abstract class BouncingProjectile : DroneProjectile
{
    private BouncingDroneSkillData _data = null!;
    private int _damage;
    private Action<Vector3>? _onBounce;
    private float _lifetime;

    public void Initialize(BouncingDroneSkillData data, int damage, Action<Vector3>? onBounce = null)
    {
        (_data, _damage, _onBounce, _lifetime) = (data, damage, onBounce, 0f);
        Move(Transform.Forward, data.Speed);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if ((_data.ScreenEdgeLayerMask | _data.ObstacleLayerMask).Contains(other.Layer))
            BounceOff(other.ClosestPoint(Transform.Position));
        else
            TryHit(other, _data.EnemyLayerMask, _damage);
    }

    protected override void OnUpdate()
    {
        if (Interval.HasElapsed(_lifetime += Time.Delta, _data.Lifetime))
            Decommission();
    }

    protected override void OnPhysicsStep() => Move(Body.Velocity.Normalized(), _data.Speed);

    private void BounceOff(Vector3 hitPoint)
    {
        // Level, so that the top of a low obstacle doesn't throw the shot over the enemies' heads.
        var normal = (Transform.Position - hitPoint).Flat().Normalized();
        var direction = Vector3.Reflect(Body.Velocity.Normalized(), normal);
        Transform.Forward = direction;
        Move(direction, _data.Speed);
        _onBounce?.Invoke(hitPoint);
    }
}
