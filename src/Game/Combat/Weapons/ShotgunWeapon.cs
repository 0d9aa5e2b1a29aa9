/*
 * Scatters pellets at random around one aim direction. The base Attack spends AmmoCount once for
 * the whole fan, and one shell and one sound follow the pellets.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons.Data;

namespace Fivefold.Game.Combat.Weapons;

/// <summary>Fires a fan of pellets, each with the attack's full damage.</summary>
public sealed class ShotgunWeapon : Weapon
{
    protected override void AttackLogic(DamageArgs args)
    {
        if (!TryGetStatsData<ShotgunStatsData>(out var data))
            return;

        var aim = AimDirection;
        for (var i = 0; i < data.Pellets; i++)
        {
            // Spread is the full angle, so 30 degrees turns each pellet by -15 to 15 about the
            // vertical axis.
            var direction = Quaternion.Euler(0f, Rng.Range(-data.Spread / 2f, data.Spread / 2f), 0f).Rotate(aim);
            Launch(args, direction, Quaternion.LookRotation(direction), data.Spread);
            WeaponAnimatorController?.AttackAnimation();
        }
        ShellEjector?.Eject();
        AudioService.PlaySound(data.ShotSoundId);
    }
}
