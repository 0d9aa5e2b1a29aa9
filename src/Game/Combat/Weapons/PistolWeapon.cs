/*
 * Fires one projectile for each attack through the base class, provided that its data is
 * PistolStatsData.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons.Data;

namespace Fivefold.Game.Combat.Weapons;

public sealed class PistolWeapon : Weapon
{
    protected override void AttackLogic(DamageArgs args)
    {
        if (TryGetStatsData<PistolStatsData>(out _))
            FireSingleShot(args);
    }
}
