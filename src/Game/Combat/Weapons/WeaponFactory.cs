/*
 * Builds ready-to-use weapons from static data. CreateWeapon looks up the type, pools the prefab
 * found there and initializes it with the numbers from the same entry.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Combat.Weapons;

public interface IWeaponFactory
{
    /// <summary>Null for a type that the catalogue lacks.</summary>
    Weapon? CreateWeapon(EWeaponType weaponType, Character ownerCharacter);
}

public sealed class WeaponFactory(IStaticDataService staticData, TimeService timeService, AudioService audioService) : IWeaponFactory
{
    public Weapon? CreateWeapon(EWeaponType weaponType, Character ownerCharacter)
    {
        if (!staticData.WeaponsStaticData.GetWeaponData(weaponType, out var data))
            return null;
        var weapon = PoolingExt.Pool(data.WeaponPrefab);
        // A pooled weapon may hold an earlier user's state, so it is initialized before the caller
        // gets it.
        weapon.Initialize(data.StatsData, ownerCharacter, timeService, data, audioService);
        return weapon;
    }
}
