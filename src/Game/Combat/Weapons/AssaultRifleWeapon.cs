/*
 * Turns one attack into a timed burst. Attack checks CanFire once, then AttackLogic replaces the
 * running routine with a new FireBurst, which launches a projectile, spends ammunition and ejects
 * a shell for each shot. Disabling the weapon ends the burst too.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons.Data;

namespace Fivefold.Game.Combat.Weapons;

/// <summary>Fires bursts. A new attack cuts the last burst short; an empty magazine doesn't.</summary>
public sealed class AssaultRifleWeapon : Weapon
{
    private Routine? _burstCoroutine;

    /// <summary>
    /// Leaves out the base version's ammunition cost, because FireBurst spends AmmoCount for each
    /// shot instead of once for the attack.
    /// </summary>
    public override void Attack(DamageArgs args)
    {
        if (CanFire)
            AttackLogic(args);
    }

    protected override void AttackLogic(DamageArgs args)
    {
        StopBurst();
        _burstCoroutine = StartRoutine(FireBurst(args));
    }

    protected override void OnDisabled() => StopBurst();

    private void StopBurst()
    {
        _burstCoroutine?.Stop();
        _burstCoroutine = null;
    }

    private IEnumerator<Wait?> FireBurst(DamageArgs args)
    {
        if (StatsData is not AssaultRifleStatsData data)
        {
            Log.Error("Invalid stats data for AssaultRifleWeapon. Please assign an AssaultRifleStatsData.");
            yield break;
        }

        WeaponAnimatorController?.AttackAnimation();
        var soundId = data.BurstCount > 1 ? data.ShotRowId : data.ShotSoundId;
        AudioService.PlaySound(soundId);
        for (var shots = 1; shots <= data.BurstCount; shots++)
        {
            Launch(args, AimDirection, FirePointYaw, spread: 0f);
            Stats.Ammo.UseAmmo(data.AmmoCount);
            ShellEjector?.Eject();
            // No wait follows the last shot: 3 shots with a delay of 0.15 s leave at about 0, 0.15
            // and 0.3 s.
            if (shots < data.BurstCount)
                yield return ScaledWaitCache.Get(data.BurstDelay);
        }
        AudioService.StopSound(soundId);
    }
}
