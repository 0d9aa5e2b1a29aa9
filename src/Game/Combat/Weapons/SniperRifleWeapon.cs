/*
 * Delays the shot by a charge. Attack picks the charge effect for the element and starts
 * AimingCoroutine, which grows the effect frame by frame, removes it, and only then spends
 * ammunition and fires. While that routine runs, IsAiming turns further attacks away.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons.Data;

namespace Fivefold.Game.Combat.Weapons;

/// <summary>Charges before each shot, and spends the round only when the shot leaves.</summary>
public sealed class SniperRifleWeapon : Weapon
{
    public required WeaponVfxElementalStaticData ChargeVfxElementalData { get; init; }

    private Template<SimpleVfx>? _chargeVfxPrefab;
    private SimpleVfx? _activeChargeVfx;
    private Routine? _aimingCoroutine;

    public bool IsAiming => _aimingCoroutine is { IsRunning: true };

    public override void Attack(DamageArgs args)
    {
        if (!CanFire || IsAiming)
            return;
        // An element without an entry leaves this null, and the shot then charges with no effect.
        _chargeVfxPrefab = ChargeVfxElementalData.ElementalVfxs.GetValueOrDefault(args.Elemental);
        AttackLogic(args);
    }

    protected override void AttackLogic(DamageArgs args) => _aimingCoroutine = StartRoutine(AimingCoroutine(args));

    protected override void OnDisabled() => RemoveChargeVfx();

    private IEnumerator<Wait?> AimingCoroutine(DamageArgs args)
    {
        if (!TryGetStatsData<SniperRifleStatsData>(out var data))
            yield break;

        RemoveChargeVfx();
        _activeChargeVfx = _chargeVfxPrefab?.Play(new DespawnWithTargetDeath(FirePoint, reposition: true));
        for (var elapsed = 0f; !Interval.HasElapsed(elapsed, data.ChargeTime);)
        {
            // The curve takes the charged fraction: 0.5 s of a 2 s charge evaluates it at 0.25.
            _activeChargeVfx?.SetScale(data.ChargeScaleAnimationCurve.Evaluate(elapsed / data.ChargeTime));
            elapsed += Time.Delta;
            yield return null;
        }
        RemoveChargeVfx();

        Stats.Ammo.UseAmmo(data.AmmoCount);
        FireSingleShot(args);
    }

    private void RemoveChargeVfx()
    {
        // The effect may already be gone by its own despawn rule, so it is checked before it is
        // sent away.
        if (_activeChargeVfx.Exists())
            _activeChargeVfx.Decommission();
        _activeChargeVfx = null;
    }
}
