using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Skills.Drones;

/// <summary>The drone's hits have no element and are credited to no hero.</summary>
public static class DroneDamage
{
    private const int NoOwner = -1;

    public static void TakeDroneDamage(this IDamageable target, int damage) =>
        target.TakeDamage(new DamageArgs(damage, EElementalType.None), NoOwner);
}
