using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Targeting;

namespace Fivefold.Game.Skills.Drones;

/// <summary>A skill's damage to everything within its radius, shared by all that the skill throws.</summary>
public sealed class AreaDamage(ICollisionService collisionService, LayerMask mask, float radius)
{
    private readonly List<IDamageable> _targets = [];

    /// <summary>Returns whether anything was there.</summary>
    public bool Deal(Vector3 position, int damage)
    {
        var count = collisionService.OverlapSphere(position, radius, mask, _targets);
        foreach (var target in _targets)
            target.TakeDroneDamage(damage);
        return count > 0;
    }
}
