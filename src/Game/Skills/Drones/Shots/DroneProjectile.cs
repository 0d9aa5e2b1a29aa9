/*
 * Shared base of the drone's shots, which gives them their velocity and their way of hurting what
 * they touch.
 */
using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Skills.Drones.Shots;

/// <summary>A pooled shot of the drone, with a trigger on its object.</summary>
public abstract class DroneProjectile : PoolElement, ITriggerListener
{
    public required Body Body { get; init; }

    public abstract void OnTriggerEnter(Collider other);

    /// <summary>
    /// The direction must have length 1, or the shot won't fly at the given speed.
    /// </summary>
    protected void Move(Vector3 direction, float speed) => Body.Velocity = direction * speed;

    protected static void TryHit(Collider other, LayerMask enemies, int damage)
    {
        // An object on an enemy layer that can't take damage is passed over.
        if (enemies.Contains(other.Layer) && other.SceneObject.TryGet<IDamageable>(out var target))
            target.TakeDroneDamage(damage);
    }
}
