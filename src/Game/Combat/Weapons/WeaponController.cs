/*
 * Holds the weapon that a hero carries and passes attacks on to it. Construct must supply the
 * factory before EquipWeapon is called. EquipWeapon keeps whatever the factory returns, so without
 * a weapon Attack and Dispose do nothing.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Combat.Weapons;

public interface IWeaponController
{
    void EquipWeapon(EWeaponType weaponType, Character ownerCharacter);

    void Attack(DamageArgs damageArgs);
}

/// <summary>A hero's hand.</summary>
public sealed class WeaponController : Component, IWeaponController
{
    public Transform? AttachPoint { get; init; }

    private IWeaponFactory _weaponFactory = null!;

    public Weapon? Weapon { get; private set; }

    public void Construct(IWeaponFactory weaponFactory) => _weaponFactory = weaponFactory;

    public void EquipWeapon(EWeaponType weaponType, Character ownerCharacter)
    {
        Weapon = _weaponFactory.CreateWeapon(weaponType, ownerCharacter);
        // A missing attach point costs only the placement: the weapon stays equipped and can still
        // attack.
        if (Weapon is null)
            Log.Warning($"Weapon creation failed for type {weaponType}");
        else if (AttachPoint is null)
            Log.Warning("Attach point is null");
        else
            Weapon.AttachTo(AttachPoint);
    }

    public void Attack(DamageArgs damageArgs) => Weapon?.Attack(damageArgs);

    public void Dispose() => Weapon?.Dispose();
}
