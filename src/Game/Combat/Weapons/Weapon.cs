/*
 * Carries an attack from the ammunition check to launched projectiles. Initialize must run first:
 * it fills the state that firing reads, and subscribes to the stats and to the owner's selection.
 * Attack spends ammunition and calls the subclass's AttackLogic, which fires through
 * FireSingleShot or Launch. When the ammunition ends, a reload starts, and its finish refills the
 * magazine. Dispose releases the stats and the owner.
 */
using System.Diagnostics.CodeAnalysis;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Heroes.Presentation;
using Fivefold.Game.Combat.Projectiles;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons.Data;

namespace Fivefold.Game.Combat.Weapons;

/// <summary>A hero's gun: spends ammunition, reloads, and leaves it to its kind to turn an attack into projectiles.</summary>
public abstract class Weapon : PoolElement
{
    public required Transform FirePoint { get; init; }
    public ShellEjector? ShellEjector { get; init; }

    /// <summary>
    /// The very object given to Stats.Reload, kept so that the same one can be removed; null while
    /// none is applied.
    /// </summary>
    private StatModifier? _reloadModifier;

    public WeaponStats Stats { get; private set; } = null!;
    public WeaponStatsData StatsData { get; private set; } = null!;
    public WeaponData WeaponData { get; private set; } = null!;
    public Character OwnerCharacter { get; private set; } = null!;
    public WeaponAnimatorController? WeaponAnimatorController { get; private set; }

    protected AudioService AudioService { get; private set; } = null!;
    protected bool CanFire => !Stats.Reload.IsReloading && !Stats.Ammo.IsAmmoEnded;
    protected Vector3 AimDirection => OwnerCharacter.CharRotation.AimDirection;
    /// <summary>
    /// Keeps only the fire point's turn about the vertical axis, so its pitch and roll don't tilt
    /// the projectile.
    /// </summary>
    protected Quaternion FirePointYaw => Quaternion.Euler(0f, FirePoint.EulerAngles.Y, 0f);

    public virtual void Initialize(
        WeaponStatsData statsData, Character ownerCharacter, TimeService timeService, WeaponData weaponData, AudioService audioService)
    {
        (StatsData, WeaponData, OwnerCharacter, AudioService) = (statsData, weaponData, ownerCharacter, audioService);
        Stats = new WeaponStats(statsData, timeService);
        // The stats above are new and carry no modifier, so one remembered from an earlier use
        // must be forgotten, or ApplyReloadModifier would return early.
        _reloadModifier = null;
        Stats.Reload.ReloadFinished += OnReloadFinished;
        Stats.Ammo.AmmoEnded += OnAmmoEnded;
        ownerCharacter.Selection.OnSelectionChanged += OnSelectionChanged;
    }

    public void SetWeaponAnimatorController(WeaponAnimatorController? controller) => WeaponAnimatorController = controller;

    /// <summary>The attack that empties the magazine still fires, after the reload has begun.</summary>
    public virtual void Attack(DamageArgs args)
    {
        if (!CanFire)
            return;
        // May raise AmmoEnded and so start the reload within this call, which is why CanFire is
        // tested before it and not again after.
        Stats.Ammo.UseAmmo(StatsData.AmmoCount);
        AttackLogic(args);
    }

    public void Dispose()
    {
        Stats.Dispose();
        // The owner's Selection would otherwise keep a reference to this weapon and go on changing
        // its reload.
        OwnerCharacter.Selection.OnSelectionChanged -= OnSelectionChanged;
    }

    /// <summary>
    /// Runs after the checks in Attack. Ammunition is already spent here, unless the subclass
    /// overrides Attack and spends it itself.
    /// </summary>
    protected abstract void AttackLogic(DamageArgs args);

    /// <summary>Logs an error if the gun was given another kind's numbers.</summary>
    protected bool TryGetStatsData<T>([NotNullWhen(true)] out T? data) where T : WeaponStatsData
    {
        data = StatsData as T;
        if (data is null)
            Log.Error($"Invalid stats data for {GetType().Name}");
        return data is not null;
    }

    /// <summary>Speed, range and the rest come from the gun's data, not from its buffed stats.</summary>
    protected BaseProjectile Launch(DamageArgs args, Vector3 direction, Quaternion rotation, float spread)
    {
        // Read as the base type, so a subclass needs no cast to launch.
        var data = StatsData;
        var projectile = PoolingExt.Pool(data.ProjectilePrefab);
        projectile.Transform.SetPositionAndRotation(FirePoint.Position, rotation);
        projectile.Init(
            args, direction, data.ProjectileSpeed, data.Range, data.Accuracy, spread, FirePoint,
            data.KnockBackForce, data.SlowPercent, data.SlowDuration, EProjectileOwner.Player, (int)OwnerCharacter.Id);
        return projectile;
    }

    protected BaseProjectile FireSingleShot(DamageArgs args)
    {
        var projectile = Launch(args, AimDirection, FirePointYaw, StatsData.Spread);
        ShellEjector?.Eject();
        // The shot sound goes with the animation: without a controller, neither plays.
        if (WeaponAnimatorController is not null)
        {
            WeaponAnimatorController.AttackAnimation();
            AudioService.PlaySound(StatsData.ShotSoundId);
        }
        return projectile;
    }

    private void OnReloadFinished() => Stats.Ammo.Refill();

    private void OnAmmoEnded()
    {
        Stats.Reload.StartReload();
        AudioService.PlaySound(StatsData.ReloadSoundId);
    }

    /// <summary>
    /// The owner's reload bonus counts only while the owner leads.
    /// </summary>
    private void OnSelectionChanged(bool isLeader)
    {
        if (isLeader)
            ApplyReloadModifier();
        else
            RemoveReloadModifier();
    }

    private void ApplyReloadModifier()
    {
        // A repeated leader event must not stack a second modifier.
        if (_reloadModifier is not null)
            return;
        // The percentage is read once, here; a later change of the owner's ReloadModifier reaches
        // the weapon only when the modifier is applied anew.
        _reloadModifier = new StatModifier { StatType = EStatType.Reload, Percent = OwnerCharacter.Stats.ReloadModifier };
        Stats.Reload.AddModifier(_reloadModifier);
    }

    private void RemoveReloadModifier()
    {
        if (_reloadModifier is not null)
            Stats.Reload.RemoveModifier(_reloadModifier);
        _reloadModifier = null;
    }
}
